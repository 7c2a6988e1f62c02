using static Morvex.Game.Art.Instruments;
using static Morvex.Game.Art.Pitch;

namespace Morvex.Game.Art;

/// <summary>Every sound of the game. All peak at the same level; the source that plays one sets its volume.</summary>
public static class Sounds
{
    /// <summary>What a sound plays at on a source of its own, as on the shared one.</summary>
    public const float Volume = 0.25f;

    /// <summary>
    /// A climb's steps ring one into the next, and a quick run of them adds up to half as loud again as one alone. Played a
    /// little softer than the rest, the run stays level with the other sounds and well under full scale.
    /// </summary>
    public const float StepVolume = 0.2f;

    private const int StepNotes = 15;

    private static readonly AudioClip[] Steps =
        [.. Enumerable.Range(0, StepNotes).Select(i => Effect($"Step{i + 1}", score => score.Add(Marimba(G3 + i))))];

    public static AudioClip Music { get; } = new(nameof(Music), Loops.Music);

    public static AudioClip WaterSplash { get; } = new(nameof(WaterSplash), Loops.Water);

    public static AudioClip LevelComplete { get; } = Effect(nameof(LevelComplete), score => score
        .Run(pitch => Marimba(pitch), [G4, C5, E5, G5, E5, G5], gap: 0.1)
        .Run(pitch => Bell(pitch, 1.2), [E5, G5, C6], gap: 0.02, at: 0.65, level: 0.6)
        .Add(Pluck(C4, 1), at: 0.65, level: 0.5));

    public static AudioClip CoinCollect { get; } = Effect(nameof(CoinCollect), score => score
        .Add(Bell(G5, 0.15), level: 0.7)
        .Add(Bell(D6, 0.4), at: 0.06));

    public static AudioClip CuboidCollect { get; } = Effect(nameof(CuboidCollect), score => score
        .Add(Glide(C4, C5, 0.12))
        .Add(Marimba(G5, 0.25), at: 0.05, level: 0.7));

    public static AudioClip CuboidDestroy { get; } = Effect(nameof(CuboidDestroy), score => score
        .Run(pitch => Marimba(pitch, 0.15), [A4, E4, C4], gap: 0.045)
        .Add(Swish(1800, 500, 0.2, attack: 0.004), level: 0.6));

    public static AudioClip FeverObjectCollect { get; } = Effect(nameof(FeverObjectCollect), score => score
        .Run(pitch => Bell(pitch, 0.4), [C5, E5, G5, A5, C6, E6, G6], gap: 0.045));

    public static AudioClip DestroyObjectCollect { get; } = Effect(nameof(DestroyObjectCollect), score => score
        .Add(Glide(G4, G2, 0.35))
        .Add(Swish(1200, 250, 0.3, attack: 0.004), level: 0.7));

    public static AudioClip ButtonClick { get; } = Effect(nameof(ButtonClick), score => score.Add(Glide(C5, G5, 0.08)));

    public static AudioClip Cut { get; } = Effect(nameof(Cut), score => score
        .Add(Swish(900, 3200, 0.13, attack: 0.04))
        .Add(Marimba(C6, 0.12), at: 0.06, level: 0.5));

    public static AudioClip CountDownTick { get; } = Effect(nameof(CountDownTick), score => score
        .Add(Pluck(G5, 0.3))
        .Add(Marimba(G4, 0.3), level: 0.5));

    /// <summary>Short enough to be heard a dozen times a second.</summary>
    public static AudioClip CountingTick { get; } = Effect(nameof(CountingTick), score => score.Add(Marimba(C6, 0.05)));

    public static AudioClip GoldenTile { get; } = Effect(nameof(GoldenTile), score => score
        .Run(pitch => Bell(pitch, 0.5), [C6, E6, G6], gap: 0.035));

    /// <summary>The note of a staircase's step, counted from 1: each is higher, until the scale starts over.</summary>
    public static AudioClip Step(int number) => Steps[Math.Max(number - 1, 0) % StepNotes];

    private static AudioClip Effect(string name, Func<Score, Score> compose) => new(name, () => compose(new Score()).Once());
}
