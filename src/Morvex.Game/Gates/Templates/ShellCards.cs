/*
 * Builds the shell game's card. Boxes works out the places, makes a box on each and gives the
 * array to BoxShuffle, then puts timer, tray, boxes and tap hint into a gate. The pale panels
 * under the boxes are laid out from the places and are not part of the shuffle, so they stay while
 * the boxes move.
 */
using static Morvex.Game.Gates.CardParts;

namespace Morvex.Game.Gates;

/// <summary>The gates of the shell game.</summary>
public static class ShellCards
{
    /// <summary>For a box that the question leaves empty; above any number that the game asks for.</summary>
    private const string Decoy = "20";

    private const float BoxSize = 176;

    public static SceneObject Boxes(ShellGamePresenter presenter, int count)
    {
        // Fewer boxes have room to be larger.
        var scale = 1 + (4 - count) * 0.15f;
        // Four boxes stand 200 apart and three about 267. For two the divisor is 2.3 and not 2,
        // which brings them closer, to about 348 instead of 400.
        var spacing = (Width - 30) / Math.Max(count, 2.3f);
        var labels = presenter.m_TextField_Option = new Label[count];
        var places = Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * spacing).ToArray();
        // ToArray matters: a lazy query would build new boxes, and replace the labels, each time
        // it was read.
        var boxes = places.Select((x, i) => Box(presenter, i, out labels[i]).Scaled(scale).At(x, 0)).ToArray();
        // The arc keeps a box 6 clear of the tray's edge: (534 - 176) / 2 - 6 = 173 for four
        // boxes.
        presenter.Shuffle = new BoxShuffle { Boxes = boxes, ArcHeight = (BodyHeight - BoxSize * scale) / 2 - 6 };

        return GateWindow.Gate(presenter,
            TitleAndNumber(presenter, Timer(presenter)),
            Tile(BodyHeight, presenter.Shuffle)
                .With(places.Select(x =>
                    Ui.Panel(BoxSize * scale, 40, Palette.Ink.WithAlpha(0.1f), 20).At(x, -BoxSize * scale / 2)))
                .With(boxes)
                .With(Ui.Icon("hand", 130).With(new Bob { Travel = new Vector3(spacing * (count - 1) / 2, 0, 0), Period = 3 })
                    .At(0, -196).Hidden().As(out presenter.TapHint))
                .At(0, BodyY));
    }

    private static SceneObject Timer(ShellGamePresenter presenter) => new("Timer",
        Ring(Palette.Muted.WithAlpha(0.25f)), Ring(Palette.Orange).Image(out presenter.m_TimerImage), Ui.Icon("hourglass", 54));

    private static SceneObject Ring(Color color) =>
        new("Ring", new Image(108, 108) { FillMode = FillMode.Radial, Border = 16, Color = color });

    /// <summary>A parcel whose number is on a round tag.</summary>
    private static SceneObject Box(ShellGamePresenter presenter, int index, out Label label)
    {
        // The label sits on the tag itself, so hiding the label's owner takes the tag away and
        // uncovers the question mark.
        var tag = Ui.Disc(122, Color.White).With(new Label(Decoy, 78, 110, 90) { Color = Palette.Ink }.As(out label));
        var box = Ui.Pressable($"Box {index + 1}", BoxSize, BoxSize, Palette.Violet,
            Ui.Panel(34, BoxSize - Ui.Lip, Palette.Gold, 0),
            Ui.Panel(BoxSize, 34, Palette.Gold, 0),
            Ui.Disc(84, Palette.Gold, Ui.Text("?", 68, 70, 76)),
            tag,
            Mark(BoxSize, BoxSize - Ui.Lip).As(out var mark));
        return box.With(new Option_Select_Match(presenter) { m_TextField = label, Mark = mark });
    }
}
