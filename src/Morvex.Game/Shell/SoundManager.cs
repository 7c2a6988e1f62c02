namespace Morvex.Game.Shell;

public sealed class SoundManager : Behaviour
{
    public static bool isSoundOn;

    public static void playButtonClickClip() { }
}
