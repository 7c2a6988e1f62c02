namespace Morvex.Game.Shell;

/// <summary>The order of the screen layers, from the back.</summary>
public static class Layers
{
    public const int Hud = 10, Keypad = 20, Panels = 30, Effects = 40, Windows = 50, Network = 60, FloatingTexts = 70;
}
