/*
 * Composes two seamless loops by placing notes from Instruments in a Score and mixing them down
 * with its Loop method. That method wraps whatever rings past the end onto the start and scales
 * the mix to a fixed peak, so the levels here only balance notes within one loop.
 */
using static Morvex.Game.Art.Instruments;
using static Morvex.Game.Art.Pitch;

namespace Morvex.Game.Art;

/// <summary>The two sounds that play round and round.</summary>
internal static class Loops
{
    private const double Eighth = 0.25;
    private const double Bar = 8 * Eighth;

    // C, A minor, D minor seventh, G sixth: the last bar leans back into the first.
    private static readonly (Pitch Bass, Pitch Fifth, Pitch[] Chord, Pitch?[] Melody)[] Bars =
    [
        (C3, G2, [E4, G4], [E5, null, G5, E5, null, D5, C5, null]),
        (A2, E2, [C4, E4], [A4, null, C5, E5, null, null, D5, C5]),
        (D3, A2, [C4, A4], [D5, null, E5, A5, null, G5, E5, null]),
        (G2, D3, [D4, G4], [G5, null, E5, D5, null, null, C5, D5]),
    ];

    /// <summary>Four bars of marimba over a plucked bass, with chords and a shaker off the beat.</summary>
    public static float[] Music()
    {
        var score = new Score();
        var shaker = Swish(4500, 3500, 0.06, attack: 0.012);
        foreach (var (index, (bass, fifth, chord, melody)) in Bars.Index())
        {
            var start = index * Bar;
            score.Run(pitch => Pluck(pitch, 0.9), [bass, fifth], 4 * Eighth, start, 0.55);
            for (var eighth = 0; eighth < melody.Length; eighth++)
            {
                var at = start + eighth * Eighth;
                if (melody[eighth] is { } pitch)
                {
                    var note = Marimba(pitch, 0.7);
                    // The quiet copy is an echo three eighths later. From the last eighth, at 7.75
                    // seconds, it falls at 8.5 and wraps to 0.5.
                    score.Add(note, at, 0.8).Add(note, at + 3 * Eighth, 0.12);
                }

                // Eighths 2 and 6 take the chord and odd ones the shaker, which leaves 0 and 4 to
                // the bass.
                if (eighth % 4 == 2)
                {
                    score.Run(pitch => Pluck(pitch, 0.4), chord, 0.012, at, 0.22);
                }
                else if (eighth % 2 == 1)
                {
                    score.Add(shaker, at, 0.04);
                }
            }
        }

        return score.Loop(Bars.Length * Bar);
    }

    /// <summary>Bubbles scattered over a lapping wash.</summary>
    public static float[] Water()
    {
        const double seconds = 2;
        const int bubbles = 28;
        var random = new Random(7);
        var score = new Score()
            .Add(Swish(600, 1400, 1.9, attack: 0.6), level: 0.6)
            .Add(Swish(1300, 500, 1.7, attack: 0.5), at: 1, level: 0.6);
        for (var i = 0; i < bubbles; i++)
        {
            // Reaches C6 at most, so the slide three steps up ends no higher than G6, inside the
            // enum.
            var pitch = G4 + random.Next(8);
            // Each bubble falls at random within its own slot of 2/28 second, which prevents long
            // gaps.
            score.Add(Glide(pitch, pitch + 3, 0.1), (i + random.NextDouble()) * seconds / bubbles, 0.3 + random.NextDouble() / 2);
        }

        return score.Loop(seconds);
    }
}
