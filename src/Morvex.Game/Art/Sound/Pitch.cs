namespace Morvex.Game.Art;

/// <summary>The notes of C major pentatonic. No two of them clash, so any sounds may overlap.</summary>
internal enum Pitch
{
    C2, D2, E2, G2, A2,
    C3, D3, E3, G3, A3,
    C4, D4, E4, G4, A4,
    C5, D5, E5, G5, A5,
    C6, D6, E6, G6, A6,
    C7,
}

internal static class PitchExtensions
{
    private const double LowestHertz = 65.406;
    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    public static double Hertz(this Pitch pitch)
    {
        var (octave, degree) = Math.DivRem((int)pitch, Semitones.Length);
        return LowestHertz * Math.Pow(2, octave + Semitones[degree] / 12.0);
    }
}
