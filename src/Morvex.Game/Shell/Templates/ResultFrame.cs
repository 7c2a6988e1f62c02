namespace Morvex.Game.Shell;

/// <summary>The card of a result: a coloured head with the headline, and an emblem rocking on its upper edge.</summary>
public static class ResultFrame
{
    public const float Width = 900, InnerWidth = 780;

    /// <summary>How much of the card's height the head takes. The emblem stands another 150 above the card.</summary>
    public const float HeadHeight = 230;

    /// <summary>The content is placed from the middle of the card.</summary>
    public static SceneObject Create(
        float height, Color color, string emblem, out Label headline, params IEnumerable<IScenePart> content)
    {
        const float rim = 20;
        return Ui.Card(Width, height,
            Ui.Panel(Width - 2 * rim, HeadHeight - rim, color, 48,
                Ui.Text("", 76, InnerWidth, 110, Palette.On(color)).Label(out headline).At(0, -36))
                    .At(0, (height - HeadHeight - rim) / 2),
            Ui.Icon(emblem, 240).With(new Bob { Rock = 5, Swell = 0.03f }).At(0, height / 2 + 30)).Named("Result").With(content);
    }
}
