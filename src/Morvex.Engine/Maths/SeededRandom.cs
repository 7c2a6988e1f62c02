namespace Morvex.Engine;

/// <summary>Uniform draws that repeat for the same seed.</summary>
public sealed class SeededRandom(int seed)
{
    private readonly Random source = new(seed);

    /// <summary>Both ends can come up.</summary>
    public int Between(int lowest, int highest) => source.Next(lowest, highest + 1);

    public float Between(float lowest, float highest) => float.Lerp(lowest, highest, source.NextSingle());

    public bool Chance(float probability) => source.NextSingle() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];

    public void Shuffle<T>(Span<T> items) => source.Shuffle(items);
}
