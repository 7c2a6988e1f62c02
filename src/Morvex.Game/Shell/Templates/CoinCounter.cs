namespace Morvex.Game.Shell;

/// <summary>The coin total in the screen's top right corner.</summary>
public static class CoinCounter
{
    /// <param name="total">The label of the number.</param>
    /// <param name="coin">What flying coins aim at.</param>
    public static SceneObject Create(out Label total, out SceneObject coin) => Ui.Pill(290, 92,
        new Anchor(1, 1),
        Ui.Text("0", 52, 180, 70, Color.White).Label(out total).At(34, 0),
        Ui.Icon("coin", 108).At(-116, 0).As(out coin)).Named("Coins").At(362, 872);
}
