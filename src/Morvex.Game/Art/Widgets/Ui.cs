namespace Morvex.Game.Art;

/// <summary>
/// The game's widget styles, in the units of the 1080×1920 screen. A card in the world uses them too, under an object
/// that scales them down. Text should stay at 28 or more, and a control at 88 or more.
/// </summary>
public static partial class Ui
{
    /// <summary>The banner lies along the bottom edge; no control may go under it.</summary>
    public const float BannerHeight = 112;

    /// <summary>Text on a card.</summary>
    public static SceneObject Text(
        string text, float fontSize, float width, float height, Color? color = null, Alignment alignment = default) =>
        new("Text", new Label(text, fontSize, width, height) { Color = color ?? Palette.Ink, Alignment = alignment });

    /// <summary>Text over the world, with an ink outline.</summary>
    public static SceneObject Outlined(string text, float fontSize, float width, float height, Color? color = null) =>
        new("Text", new Label(text, fontSize, width, height)
        {
            Color = color ?? Color.White,
            Outline = 0.11f,
            OutlineColor = Palette.Ink,
        });

    public static SceneObject Icon(string name, float size) => Icon(Icons.Named(name), size);

    public static SceneObject Icon(Picture? picture, float size, Color? tint = null) =>
        new("Icon", new Image(size, size) { Picture = picture, Color = tint ?? Color.White });

    public static SceneObject Panel(
        float width, float height, Color color, float radius = 36, params IEnumerable<IScenePart> content) =>
        new SceneObject("Panel", new Image(width, height) { Color = color, CornerRadius = radius }).With(content);

    public static SceneObject Disc(float diameter, Color color, params IEnumerable<IScenePart> content) =>
        Panel(diameter, diameter, color, diameter, content);

    /// <summary>A dark see-through lozenge that carries white text over the sky. Its pale rim shows it at night.</summary>
    public static SceneObject Pill(float width, float height, params IEnumerable<IScenePart> content) =>
        Panel(width, height, Palette.Ink.WithAlpha(0.66f), height,
            new Image(width + 6, height + 6) { Color = Color.White.WithAlpha(0.5f), CornerRadius = height, Border = 4 })
            .With(content);

    /// <summary>A cream card with a soft shadow. It keeps the pointer from what is behind it.</summary>
    public static SceneObject Card(float width, float height, params IEnumerable<IScenePart> content)
    {
        const float radius = 64, blur = 44, drop = 14;

        // Only the shadow's rim can be seen, so only that is drawn.
        var shadow = new Image(width, height)
        {
            Color = Palette.Ink.WithAlpha(0.2f),
            CornerRadius = radius,
            Softness = blur,
            Border = blur + drop,
        };
        return new SceneObject("Card", new HitBox(width, height), new SceneObject("Shadow", shadow).At(0, -drop),
            Panel(width, height, Palette.Card, radius))
            .With(content);
    }

    /// <summary>Moves the lower edge of a <see cref="Card"/> to give it this height. Everything on it stays put.</summary>
    public static void ResizeCard(SceneObject card, float height)
    {
        foreach (var ground in new[] { card[0], card[1] })
        {
            var image = ground.Get<Image>();
            ground.LocalPosition += Vector3.UnitY * (image.Size.Y - height) / 2;
            image.Size = image.Size with { Y = height };
        }
    }

    /// <summary>Dims the whole screen, blocks the pointer and eases its content in whenever it is shown.</summary>
    public static SceneObject Modal(string name, params IEnumerable<IScenePart> content)
    {
        const float beyondAnyScreen = 8000;
        return new SceneObject(name,
            new HitBox(beyondAnyScreen, beyondAnyScreen),
            new SceneObject("Dim", new Image(beyondAnyScreen, beyondAnyScreen) { Color = Palette.Dim },
                new PopIn { FromScale = 1 }),
            new SceneObject("Window", new PopIn()).With(content));
    }

    /// <summary>Keeps a reference to the label on this object, or the first one under it.</summary>
    public static SceneObject Label(this SceneObject target, out Label label)
    {
        label = target.FindAll<Label>().First();
        return target;
    }

    /// <summary>A name stays on one line, shrunk where it must be, as it does in any script.</summary>
    public static SceneObject OnOneLine(this SceneObject target)
    {
        target.FindAll<Label>().First().OneLine = true;
        return target;
    }

    /// <summary>Keeps a reference to the image on this object, or the first one under it.</summary>
    public static SceneObject Image(this SceneObject target, out Image image)
    {
        image = target.FindAll<Image>().First();
        return target;
    }
}
