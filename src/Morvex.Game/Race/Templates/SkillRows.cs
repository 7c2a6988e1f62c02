namespace Morvex.Game.Race;

/// <summary>The three skills that the goal window promises to measure and the tournament panel gives marks for.</summary>
public static class SkillRows
{
    public static SceneObject Calculation() => Row("abacus", Palette.Orange);

    public static SceneObject Perfection() => Row("target", Palette.Teal);

    public static SceneObject Decision() => Row("lightning", Palette.Violet);

    private static SceneObject Row(string icon, Color color) => Ui.Panel(ResultFrame.InnerWidth, 120, color.Lighter(0.8f), 40,
        Ui.Icon(icon, 88).At(-316, 0),
        Ui.Text("", 52, 600, 90, alignment: Alignment.Left).At(60, 0));
}
