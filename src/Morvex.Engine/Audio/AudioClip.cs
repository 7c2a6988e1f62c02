namespace Morvex.Engine;

/// <summary>A mono sound, synthesised the first time any thread asks for it.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name { get; } = name;

    /// <summary>The wave, from -1 to 1. Shared by everything that plays the clip, so never written to.</summary>
    public float[] Samples => _samples.Value;

    public float Seconds => (float)Samples.Length / SampleRate;
}
