using Morvex.Desktop.Windowing;

namespace Morvex.Playtest;

/// <summary>Saves frames of the real renderer into a folder. It needs a display, and shows nothing on it.</summary>
public sealed class Photographer(string folder) : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenForTools(new Vector2(64), visible: false);

    /// <summary>The size of the window that the pictures stand for.</summary>
    public Vector2 Size { get; init; } = new(540, 960);

    public void Save(Driver driver, string name)
    {
        Directory.CreateDirectory(folder);
        window.SavePng(driver.Stage, Size, Path.Combine(folder, $"{name}.png"));
    }

    public void Dispose() => window.Dispose();
}
