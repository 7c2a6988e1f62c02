namespace Morvex.Game.Art;

/// <summary>Single notes. Each rises from silence and returns to it, so none can click.</summary>
internal static class Instruments
{
    /// <summary>A wooden bar: tuned overtones at four and ten times the note, which die away first.</summary>
    public static float[] Marimba(Pitch pitch, double seconds = 0.4) =>
        Struck(pitch, seconds, attack: 0.002, (1, 1, 1), (4, 0.35, 3.5), (10, 0.06, 12));

    /// <summary>A small chime. Its slightly detuned twin makes it shimmer.</summary>
    public static float[] Bell(Pitch pitch, double seconds = 0.6) =>
        Struck(pitch, seconds, attack: 0.002, (1, 0.75, 1), (1.003, 0.25, 1), (2, 0.2, 2), (3, 0.08, 3), (5.4, 0.03, 8));

    /// <summary>A round, plucked tone, with enough overtones for its low notes to carry on small speakers.</summary>
    public static float[] Pluck(Pitch pitch, double seconds) =>
        Struck(pitch, seconds, attack: 0.008, (1, 1, 0.7), (2, 0.4, 1.1), (3, 0.15, 1.8));

    /// <summary>A tone that slides quickly to its note: upwards a bubble, downwards a thud.</summary>
    public static float[] Glide(Pitch from, Pitch to, double seconds)
    {
        double start = from.Hertz(), end = to.Hertz(), slide = seconds / 7;
        return Render(seconds, attack: 0.003, t =>
        {
            var cycles = end * t + (start - end) * slide * (1 - Math.Exp(-t / slide));
            return Math.Sin(Math.Tau * cycles) * Decay(t / seconds);
        });
    }

    /// <summary>Rushing air: a band of noise whose centre sweeps between two frequencies.</summary>
    public static float[] Swish(double fromHertz, double toHertz, double seconds, double attack)
    {
        var noise = new Random(1);
        double low = 0, band = 0, soft = 0;
        return Render(seconds, attack, t =>
        {
            var tuning = Math.Tau * fromHertz * Math.Pow(toHertz / fromHertz, t / seconds) / AudioClip.SampleRate;
            low += tuning * band;
            band += tuning * (noise.NextDouble() * 2 - 1 - low - 0.7 * band);
            soft += tuning * (band - soft); // Takes off the hiss.
            return 3 * soft * (1 - t / seconds);
        });
    }

    private static float[] Struck(
        Pitch pitch, double seconds, double attack, params (double Ratio, double Level, double Damping)[] partials)
    {
        var hertz = pitch.Hertz();
        return Render(seconds, attack, t =>
        {
            double sum = 0;
            foreach (var (ratio, level, damping) in partials)
            {
                sum += level * Math.Sin(Math.Tau * hertz * ratio * t) * Decay(damping * t / seconds);
            }

            return sum;
        });
    }

    private static float[] Render(double seconds, double attack, Func<double, double> wave)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        var release = seconds / 4;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (double)i / AudioClip.SampleRate;
            samples[i] = (float)(wave(t) * Ease(t / attack) * Ease((seconds - t) / release));
        }

        return samples;
    }

    private static double Decay(double progress) => Math.Exp(-4.5 * progress);

    private static double Ease(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
}
