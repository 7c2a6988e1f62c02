using SkiaSharp;

namespace Morvex.Game.Shell;

/// <summary>The floating-text layer, its items and its styles.</summary>
public static class FloatingTexts
{
    /// <summary>Lies behind a status message, which has to be read over whatever is on the screen.</summary>
    private static readonly Picture Plate = Picture.Drawn("Plate", 1000, 170, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Palette.Ink.ToSkia() };
        canvas.DrawRoundRect(2, 2, 996, 166, 83, 83, paint);
    });

    public static SceneObject Create() => new("FloatingTexts", new ScreenLayer(Layers.FloatingTexts), new FloatingText
    {
        poolSize = 2,
        objectToPool = Item,

        // A notch pushes the top of the interface down, and the praise with it.
        m_textTypeListArray =
            [.. Enum.GetValues<DeviceClass>().Select(d => Styles(d == DeviceClass.NotchedPhone ? 0.68f : 0.72f))],
    });

    private static SceneObject Item() => new("FloatingText",
        Ui.Outlined("", 0, 900, 200).Label(out var text)
            .With(new SceneObject("Icon", new Image(0, 0) { Enabled = false }.As(out var icon)).Ordered(-1)),
        new FloatingTextComponent { text = text, icon = icon });

    /// <summary>Praise has a place on the screen, since a climbing runner's camera leaves any point behind at once.</summary>
    private static ScriptableTextTypeList Styles(float praiseHeight) => new(
    [
        Rising("Plain", Color.White, 56),
        Rising("Gain", Palette.Right, 64),
        Rising("Praise", Palette.Gold, 124, 1.3f) with { onScreen = true, yAxis = praiseHeight },
        Rising("Loss", Palette.Wrong, 64) with { animationDirection = new(0, -120) },
        WithIcon(Rising("Coin", Palette.Gold, 64), "coin"),
        WithIcon(Rising("Star", Palette.Gold, 64), "star"),
        Rising("Spark", Palette.Pink, 52, 0.8f) with { min = new(-1, 0), max = new(1, 1) },
        Rising("Aside", Palette.Teal, 52) with { animationDirection = new(180, 60) },
        Rising("Headline", Color.White, 110, 1.6f) with { onScreen = true },
        Rising("Status", Color.White, 60, 2.2f) with
        {
            onScreen = true,
            yAxis = 0.19f,
            animationDirection = new(0, 50),
            useOutline = false,
            useIcon = true,
            icon = Plate,
            iconSize = new(1000, 170),
        },
        WithIcon(Rising("Hint", Palette.Gold, 64, 1.6f), "bulb"),
        Rising("Answer", Palette.Blue, 110),
    ]);

    /// <summary>Pops to its size, floats up and fades.</summary>
    private static ScriptableText Rising(string name, Color color, int size, float seconds = 1) => new()
    {
        textTypeName = name,
        offset = new(0, 3),
        animationDirection = new(0, 110),
        animCurveX = new((0, 0), (seconds, 1)),
        animCurveY = new((0, 0), (0.2f, 0.5f), (seconds, 1)),
        fontSize = size - size / 3,
        increaseAmount = size / 3,
        fontSizeAnimation = new((0, 0), (0.1f, 1), (0.2f, 0.8f)),
        colorGradient = new((0, color.WithAlpha(0.4f)), (0.08f, color), (seconds - 0.3f, color), (seconds, color.WithAlpha(0))),
        useOutline = true,
        outlineColor = Palette.Ink,
        outlineEffectDistance = new(0, -4),
    };

    private static ScriptableText WithIcon(ScriptableText style, string icon) =>
        style with { useIcon = true, icon = Icons.Named(icon), iconPosition = new(0, 96) };
}
