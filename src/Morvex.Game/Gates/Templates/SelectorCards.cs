/*
 * Builds the cards on which the player stops something on a number. Dial sweeps a needle over
 * numbers on a half circle, and Counter shows six numbers in turn; both get their title from Gate.
 * Gate and RipplingStopButton also serve the shape cards. The label array has to exist before the
 * labels are made, because they are written straight into it.
 */
using Morvex.Game.Track;
using static Morvex.Game.Gates.CardParts;

namespace Morvex.Game.Gates;

/// <summary>The gates at which something is stopped on a number: their stop button, the dial and the counter.</summary>
public static class SelectorCards
{
    private const int DialNumbers = 11;
    /// <summary>
    /// The reach is half the arc: 18 * 10 / 2 = 90, so the numbers run from -90 to 90 degrees.
    /// </summary>
    private const float DialRadius = 352, DialStep = 18, DialReach = DialStep * (DialNumbers - 1) / 2;

    /// <summary>Long enough for someone who sees the arrow reach a number to stop it there.</summary>
    private const float SecondsOnANumber = 0.42f;

    public static SceneObject Dial()
    {
        var presenter = new TM_HORIZONTAL_SELECT_NUMBER();
        var labels = presenter.m_TextField_Option = new Label[DialNumbers];
        // Turned by the reach, the needle starts at the left, on the first number. Its sign is
        // opposite to that of DialNumber's degrees, which grow clockwise.
        var needle = new SceneObject("Needle",
            new SceneObject("Pointer",
                new Image(84, 200) { Polygon = ShapeCards.Triangle, CornerRadius = 6, Color = Palette.Ink })
                .At(0, DialRadius - 132)).Turned(0, 0, DialReach);
        // The script has to be on this very object, because PointedAnswer looks for
        // SET_ArrowScript_RACE on m_SelectionArrowGM. One way over ten steps takes 10 * 0.42 = 4.2
        // seconds.
        needle.With(new SceneObject("Tip",
                new ArrowSweep(needle) { Reach = DialReach, SecondsOneWay = SecondsOnANumber * (DialNumbers - 1) },
                new SET_ArrowScript_RACE(),
                new Collider(new Vector3(2, 2, 40)) { IsTrigger = true },
                new Body { IsKinematic = true })
            .At(0, DialRadius).As(out presenter.m_SelectionArrowGM));

        return Gate(presenter, new SceneObject("Dial")
            .With(Enumerable.Range(0, DialNumbers).Select(i => DialNumber(i * DialStep - DialReach, out labels[i])))
            .With(needle, Ui.Disc(290, Palette.Card), StopButton(presenter, 260))
            .At(0, -160));
    }

    public static SceneObject Counter()
    {
        const float pipSpacing = 52, pipY = -110;
        var presenter = new TM_SET_DYNAMIC_COUNT();
        var labels = presenter.m_TextField_Option = new Label[6];
        var display = Ui.Panel(Width, 300, Palette.Blue, 56, new PaleUntilOpen(presenter));
        for (var i = 0; i < labels.Length; i++)
        {
            // The six pips are centred: x runs from -130 to 130.
            var x = (i - (labels.Length - 1) / 2f) * pipSpacing;
            // TM_SET_DYNAMIC_COUNT shows an option through its label's Owner.Parent, so the number
            // must sit directly in "Turn", with the white pip beside it. The dark pip stays
            // outside and remains visible between turns.
            display.With(
                Ui.Disc(20, Palette.Blue.Darker(0.25f)).At(x, pipY),
                new SceneObject("Turn", Number(220, Color.White).At(0, 24).Label(out labels[i]),
                    Ui.Disc(30, Color.White).At(x, pipY))
                    .Hidden());
        }
        return Gate(presenter, display.At(0, 97), RipplingStopButton(presenter).At(0, -186));
    }

    internal static SceneObject Gate(SelectorPresenter presenter, params IEnumerable<IScenePart> content) =>
        GateWindow.Gate(presenter, content.Prepend(TitleAndNumber(presenter, Ui.Icon("target", 96))));

    /// <summary>For a selector without an arrow, the ripple is what moves while it is open.</summary>
    internal static SceneObject RipplingStopButton(SelectorPresenter presenter)
    {
        const float diameter = 196;
        var ring = new Image(diameter, diameter) { Color = Palette.Wrong, CornerRadius = diameter, Border = 10 };
        presenter.m_SelectionArrowGM = new SceneObject("Ripple", ring, new Ripple()) { Opacity = 0 };
        return new SceneObject("Stop control", presenter.m_SelectionArrowGM, StopButton(presenter, diameter));
    }

    /// <summary>
    /// The hit box reaches 25 beyond the disc on each side.
    /// </summary>
    private static SceneObject StopButton(SelectorPresenter presenter, float diameter) => new("Stop",
        new HitBox(diameter + 50, diameter + 50),
        new BoxSelect().As(out presenter.m_BoxSelect),
        new SceneObject("Button", new PaleUntilOpen(presenter),
            Ui.Disc(diameter, Color.Lerp(Palette.Wrong, Palette.Ink, 0.26f)).At(0, -Ui.Lip / 2),
            Ui.Disc(diameter, Palette.Wrong, Ui.Icon(Icons.Stop, diameter * 0.62f)).At(0, Ui.Lip / 2).As(out var face)),
        new PressLook(face));

    /// <summary>
    /// The collider's side is 352 * 0.314 - 4, about 107, at the top of the dial, and about 85 at
    /// 36 degrees, where the larger part of the direction is 0.81.
    /// </summary>
    private static SceneObject DialNumber(float degrees, out Label label)
    {
        // Sine is x and cosine is y, as the degrees count clockwise from the top: 0 gives (0, 1)
        // and -90 gives (-1, 0).
        var (x, y) = MathF.SinCos(float.DegreesToRadians(degrees));

        // Colliders are upright boxes. One of this size is crossed in exactly one step of the dial, wherever it lies on it.
        var side = DialRadius * float.DegreesToRadians(DialStep) * Math.Max(Math.Abs(x), y) - 4;
        return new SceneObject("Number",
            new Image(126, 126) { Color = Palette.Gold, CornerRadius = 63, Enabled = false },
            new Collider(new Vector3(side, side, 40)) { IsTrigger = true },
            Ui.Disc(100, Palette.Blue),
            Number(58, Color.White).Label(out label)).Tagged(Tags.Number).At(x * DialRadius, y * DialRadius);
    }
}
