namespace Morvex.Game.Race;

/// <summary>The three skills that the goal window promises to measure and the tournament panel gives marks for.</summary>
public static class SkillRows
{
    public static SceneObject Calculation() => Row("abacus", Palette.Orange);

    public static SceneObject Perfection() => Row("target", Palette.Teal);

    public static SceneObject Decision() => Row("lightning", Palette.Violet);

    /// <summary>Holds the place of a row that is still to come.</summary>
    public static SceneObject Empty() => Ground(Palette.Tile.WithAlpha(0.5f));

    private static SceneObject Ground(Color color) => Ui.Panel(ResultFrame.InnerWidth, 120, color, 40);

    private static SceneObject Row(string icon, Color color) => Ground(color.Lighter(0.8f)).With(
        Ui.Icon(icon, 88).At(-316, 0),
        Ui.Text("", 52, 600, 90, alignment: Alignment.Left).At(60, 0));
}
