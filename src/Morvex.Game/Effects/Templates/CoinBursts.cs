namespace Morvex.Game.Effects;

/// <summary>The handful of coins that springs out of a winner panel. Every child of a burst is a coin.</summary>
public static class CoinBursts
{
    /// <summary>In the IQ mode each coin pays, so this also decides what a level earns.</summary>
    public const int Coins = 10;

    private const float CoinSize = 104, Radius = 250, GoldenAngle = 2.4f;

    public static SceneObject Race() => Burst(new CountingSoundPrefab_RACE(), () => Coin(CoinSize, new CoinFlyScript_RACE()));

    /// <summary>These coins start at half size, since they swell.</summary>
    public static SceneObject Iq() => Burst(new CountingSoundPrefab(), () => Coin(CoinSize / 2, new CoinFlyScript()));

    private static SceneObject Burst(SoundOnStart jingle, Template coin) =>
        new SceneObject("Coins", new PopIn { FromScale = 0.1f }, TickSounds.Source(Sounds.CoinCollect), jingle)
            .With(Enumerable.Range(0, Coins).Select(n => coin().At(Place(n))));

    private static SceneObject Coin(float size, Flyer flyer) => Ui.Icon("coin", size).Named("Coin").With(flyer);

    /// <summary>Like the seeds of a sunflower: evenly spread, and each at its own distance from the counter.</summary>
    private static Vector3 Place(int n)
    {
        var (sin, cos) = MathF.SinCos(n * GoldenAngle);
        return new Vector3(cos, sin, 0) * Radius * MathF.Sqrt((n + 0.5f) / Coins);
    }
}
