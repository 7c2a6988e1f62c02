/*
 * Builds the cards with six shapes round a stop button. The public methods pass a presenter and a
 * shape factory to Ring, which fills the presenter's arrays and materials and hands the result to
 * SelectorCards.Gate. Label i and shape i stand at Places[i], so the three must keep one order.
 */
using static Morvex.Game.Gates.CardParts;

namespace Morvex.Game.Gates;

/// <summary>The gates with six numbered shapes in a ring round the stop button.</summary>
public static class ShapeCards
{
    internal static readonly Vector2[] Triangle = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)];

    /// <summary>
    /// 25 points in steps of 7.5 degrees, from the right over the top to the left. The sine is not
    /// halved, so the arc fills the whole height, from -0.5 at its ends to 0.5 at its top.
    /// </summary>
    private static readonly Vector2[] HalfCircle =
    [
        .. Enumerable.Range(0, 25).Select(i => MathF.SinCos(MathF.PI * i / 24)).Select(p => new Vector2(p.Cos / 2, p.Sin - 0.5f)),
    ];

    /// <summary>Clockwise from the top left.</summary>
    private static readonly Vector2[] Places =
        [new(-180, 190), new(180, 190), new(310, 0), new(180, -190), new(-180, -190), new(-310, 0)];

    /// <summary>
    /// SwellWhenLit gets the same Lit instance as the presenter, so replace it in both or in
    /// neither.
    /// </summary>
    private static readonly Material Resting = new(Palette.Blue.Lighter(0.62f)), Lit = new(Palette.Gold);

    public static SceneObject Circles() => Ring(new TM_SET_ENLARGE_CIRCLE(), () => new Image(164, 164) { CornerRadius = 82 });

    public static SceneObject Squares() => Ring(new TM_SET_ENLARGE_SQUARE(), () => new Image(150, 150) { CornerRadius = 18 });

    public static SceneObject Triangles() =>
        Ring(new TM_SET_ENLARGE_TRAINGLE(), () => new Image(210, 180) { Polygon = Triangle, CornerRadius = 24 }, 68, -40);

    public static SceneObject HalfCircles() =>
        Ring(new TM_SET_ENLARGE_HALF_CIRCLE(), () => new Image(200, 112) { Polygon = HalfCircle }, 76, -8);

    /// <summary>
    /// Takes a factory and not an image, since each place needs an image of its own. A negative
    /// numberY lowers the number, as into the wide part of a triangle.
    /// </summary>
    private static SceneObject Ring(ShapeSelector presenter, Func<Image> makeShape, float fontSize = 86, float numberY = 0)
    {
        (presenter.m_OriginalMat, presenter.m_HighlightMat) = (Resting, Lit);
        presenter.m_TextField_Option = new Label[Places.Length];
        presenter.Shapes = new Image[Places.Length];
        var ring = new SceneObject("Shapes", new PaleUntilOpen(presenter));
        for (var i = 0; i < Places.Length; i++)
        {
            var shape = presenter.Shapes[i] = makeShape();
            shape.Material = Resting;
            ring.With(new SceneObject("Option", new SwellWhenLit(shape, Lit),
                new SceneObject("Shape", shape),
                Number(fontSize, Palette.Ink).At(0, numberY).Label(out presenter.m_TextField_Option[i]))
                    .At(Places[i].X, Places[i].Y));
        }
        return SelectorCards.Gate(presenter, SelectorCards.RipplingStopButton(presenter).At(0, BodyY - 4), ring.At(0, BodyY));
    }
}
