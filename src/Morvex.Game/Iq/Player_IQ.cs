namespace Morvex.Game.Iq;

public sealed partial class Player_IQ : GameBehaviour
{
    public static void ResetStatics() { }
}
