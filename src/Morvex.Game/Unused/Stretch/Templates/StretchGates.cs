/*
 * Builds a complete gate: the presenter with its settings, the card in its window and the camera
 * marker. Race and Iq differ in the presenter, the pointer type and the staircase, and both go
 * through Gate. The presenter gets Target and Piece as templates and calls them later, once for
 * each cell that it lays. What they build must therefore keep the child order that the presenter
 * indexes.
 */
using Morvex.Game.Gates;
using Morvex.Game.Track;

namespace Morvex.Game.Unused;

/// <summary>The hold-and-release gates, each with the number to stop on and the row that holds it.</summary>
public static class StretchGates
{
    /// <summary>Card units to one unit of the row.</summary>
    private const float Unit = 114;

    private const float TargetWidth = 1.5f, LabelScale = 0.125f;

    private static readonly Vector2[] LeftArrow = [new(-0.5f, 0), new(0.5f, -0.5f), new(0.5f, 0.5f)];

    public static SceneObject Race(int answer, params int[] row) =>
        Gate<PlayerArrow_RACE>(new TextMeshGenerator_SELECT_NUMBER_RACE(), StaircaseTemplates.Race, answer, row);

    public static SceneObject Iq(int answer, params int[] row) =>
        Gate<PlayerArrow>(new TextMeshGenerator_SELECT_NUMBER(), StaircaseTemplates.Iq, answer, row);

    private static SceneObject Gate<TPointer>(StretchPresenter presenter, Template staircase, int answer, int[] row)
        where TPointer : StretchPointer, new()
    {
        // The same length that Lay gives a cell: four numbers make 5.6 / 4 - 0.1 = 1.3. Target
        // needs it beforehand to undo that stretch on its label.
        var cellLength = StretchPresenter.RowLength / row.Length - StretchPresenter.CellGap;
        (presenter.m_RealAnswer, presenter.maxStretchingStep_Target) = (answer, row);
        presenter.m_IS_MAIN_PLAYER = presenter.m_GenerateTargetStep = true;
        (presenter._PlayerTag, presenter._StepMaterial) = (Lane.Player.RunnerTag, new Material(Lane.Player.Color));
        presenter.m_StepsGenerator = staircase;
        presenter.m_StretchingStepTargetPrefab = () => Target(cellLength);
        presenter.m_StretchingStepPlayerPrefab = () => Piece(new TPointer());

        // The row lies along z, so its frame is stood upright, with the place of the picked number in the middle.
        var frame = new SceneObject("Frame",
            new SceneObject("Row").As(out presenter.m_Step_Target_Default),
            new SceneObject("Bar").As(out presenter.m_Step_Target_Player)).Turned(-90, 0, 0).Scaled(Unit);
        var card = Ui.Card(GateWindow.CardSize, GateWindow.CardSize,
            CardParts.Tile(CardParts.HeaderHeight, Ui.Icon("target", 96).At(-90, 0),
                Ui.Text($"{answer}", 120, 200, 130).At(60, 0))
                .At(0, CardParts.HeaderY),
            Ui.Panel(CardParts.Width, 672, Palette.Blue, 44,
                Ui.Disc(170, Color.White.WithAlpha(0.3f), new Bob { Swell = 0.15f, Period = 1.2f }).At(176, 20),
                Ui.Icon("hand", 190).At(186, -60),
                frame.At(-StretchPresenter.ShownPlace.X * Unit, -StretchPresenter.ShownPlace.Z * Unit + 8)).At(0, -82));
        // The name is the right answer: Judge compares the picked target's name with it, so a
        // right pick is possible only if `answer` is in `row`.
        return new SceneObject($"{answer}", presenter,
            GateWindow.Window(new Sheet { InFront = true }, card).As(out presenter.m_WindowObject),
            GateMarkers.Race().As(out presenter.m_CameraPositionGM));
    }

    /// <summary>
    /// Lay keeps the x scale set here and replaces y and z, so the label is divided by the width
    /// and the length to come out undistorted: 0.125 / 1.5 * 1.5 across and 0.125 / 1.3 * 1.3 along
    /// are both 0.125. The pointer reacts only to the Number tag.
    /// </summary>
    private static SceneObject Target(float length) => new SceneObject("Target",
            new Collider(Vector3.One) { IsTrigger = true },
            Flat(CardParts.Number(4, Palette.Ink)).Scaled(LabelScale / TargetWidth, LabelScale / length, 1).Ordered(1),
            Flat(Ui.Panel(1, 1, Color.White, 0.12f)))
        .Tagged(Tags.Number).Scaled(TargetWidth, 1, 1);

    /// <summary>Its trigger lies on the target of its cell, and it is drawn beside it.</summary>
    private static SceneObject Piece(StretchPointer pointer) => new("Piece",
        pointer,
        new Collider(new Vector3(0.5f)) { IsTrigger = true },
        new Body { IsKinematic = true },
        Flat(Ui.Panel(0.5f, 1, Palette.Gold, 0.12f)).At(1.55f, 0),
        Flat(new SceneObject("Tip", new Image(0.4f, 0.8f) { Color = Palette.Gold, Polygon = LeftArrow })).At(1.06f, 0));

    /// <summary>
    /// Lays a widget in the row's plane, its own y along z. The frame's turn of -90 cancels this
    /// one, so on the card the widget faces forward again.
    /// </summary>
    private static SceneObject Flat(SceneObject widget) => widget.Turned(90, 0, 0);
}
