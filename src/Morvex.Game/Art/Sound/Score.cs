namespace Morvex.Game.Art;

/// <summary>Notes laid out in time, and mixed down to the samples of a clip.</summary>
internal sealed class Score
{
    private const float Peak = 0.9f;

    private readonly List<(int Start, float[] Samples, float Level)> _notes = [];

    public Score Add(float[] note, double at = 0, double level = 1)
    {
        _notes.Add(((int)(at * AudioClip.SampleRate), note, (float)level));
        return this;
    }

    /// <summary>Adds notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public Score Run(Func<Pitch, float[]> instrument, Pitch[] pitches, double gap, double at = 0, double level = 1)
    {
        for (var i = 0; i < pitches.Length; i++)
        {
            Add(instrument(pitches[i]), at + i * gap, level);
        }

        return this;
    }

    /// <summary>The mix, ending when the last note has died away.</summary>
    public float[] Once() => Mix(_notes.Max(note => note.Start + note.Samples.Length));

    /// <summary>The mix as a loop: what rings on past the end is heard at the start, which hides the seam.</summary>
    public float[] Loop(double seconds) => Mix((int)(seconds * AudioClip.SampleRate));

    private float[] Mix(int length)
    {
        var mix = new float[length];
        foreach (var (start, samples, level) in _notes)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                mix[(start + i) % length] += samples[i] * level;
            }
        }

        var gain = Peak / mix.Max(MathF.Abs);
        for (var i = 0; i < length; i++)
        {
            mix[i] *= gain;
        }

        return mix;
    }
}
