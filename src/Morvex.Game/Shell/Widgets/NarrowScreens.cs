namespace Morvex.Game.Shell;

/// <summary>A camera keeps its height, so on a screen narrower than 9:16 it sees less to either side.</summary>
public static class NarrowScreens
{
    /// <summary>How much of the designed width is in view; 1 on a screen that is wide enough.</summary>
    public static float WidthInView(this Host host) => host.LayoutScale / (host.Screen.Y / Host.DesignScreen.Y);
}
