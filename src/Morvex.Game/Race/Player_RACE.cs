namespace Morvex.Game.Race;

public sealed partial class Player_RACE : GameBehaviour
{
    public static void ResetStatics() { }
}
