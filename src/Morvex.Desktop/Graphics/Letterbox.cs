namespace Morvex.Desktop.Graphics;

/// <summary>
/// Where the game's fixed screen lies in a window: as large as fits, in the middle. All in pixels from the bottom left.
/// </summary>
public readonly record struct Letterbox(Vector2 Screen, Vector2 Window)
{
    public Vector2 Size => Vector2.Max(Vector2.Round(Screen * Math.Min(Window.X / Screen.X, Window.Y / Screen.Y)), Vector2.One);

    public Vector2 Corner => Vector2.Truncate((Window - Size) / 2);

    public Vector2 ToScreen(Vector2 windowPoint) => (windowPoint - Corner) / Size * Screen;

    public Vector2 ToWindow(Vector2 screenPoint) => screenPoint / Screen * Size + Corner;
}
