namespace Morvex.Game.Art;

public static partial class Ui
{
    /// <summary>The thickness of the darker edge under a button.</summary>
    public const float Lip = 14;

    /// <summary>A chunky slab with a darker lower edge; <paramref name="face"/> is its top, which carries the content.</summary>
    public static SceneObject Slab(
        string name, float width, float height, Color color, out SceneObject face, params IEnumerable<IScenePart> content)
    {
        var radius = Math.Min(48, Math.Min(width, height) * 0.28f);
        var edge = Color.Lerp(color, Palette.Ink, 0.26f);
        return new SceneObject(name,
            Panel(width, radius * 2 + Lip, edge, radius).Named("Edge").At(0, radius + Lip / 2 - height / 2),
            Panel(width, height - Lip, color, radius, content).Named("Face").At(0, Lip / 2).As(out face));
    }

    /// <summary>
    /// A slab that sinks while the pointer holds it. Whatever it does is up to the behaviour that is added to it.
    /// </summary>
    public static SceneObject Pressable(
        string name, float width, float height, Color color, params IEnumerable<IScenePart> content) =>
        Slab(name, width, height, color, out var face, content).With(new HitBox(width, height), new PressLook(face));

    public static SceneObject Button(
        string name, float width, float height, Color color, Action? clicked, params IEnumerable<IScenePart> content) =>
        Pressable(name, width, height, color, content).With(new Button(clicked), new ClickSound());

    /// <summary>A button with a caption, and perhaps an icon to the left of it.</summary>
    public static SceneObject TextButton(
        string name, string caption, float width, float height, Color color, Action? clicked, SceneObject? icon = null)
    {
        // A long button has room to keep its caption in the middle, and its icon in line with those of its neighbours.
        var isLong = width > 600;
        var (left, right) = icon is null ? (28, 28) : isLong ? (140, 140) : (28 + height * 0.62f, 28);
        var text = Text(caption, Math.Min(height * 0.4f, 60), width - left - right, height - Lip - 24, Palette.On(color))
            .At((left - right) / 2, 0);
        var iconX = (isLong ? 88 : height * 0.52f) - width / 2;
        return Button(name, width, height, color, clicked, icon is null ? [text] : [text, icon.At(iconX, 0)]);
    }

    /// <summary>The small square button of the screen's corners.</summary>
    public static SceneObject IconButton(string name, SceneObject icon, Action? clicked) =>
        Button(name, 112, 120, Color.White, clicked, icon);

    public static SceneObject CloseButton(string name, Action? clicked) =>
        IconButton(name, Icon(Icons.Cross, 60, Palette.Ink), clicked);
}
