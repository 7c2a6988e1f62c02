/*
 * Checks the game's clips sample by sample: all for level, one-shot effects for silent ends, and
 * loops for a smooth seam.
 */
using Morvex.Game.Art;

namespace Morvex.Tests.Art;

public class SoundsTests
{
    private static readonly AudioClip[] Loops = [Sounds.Music, Sounds.WaterSplash];

    /// <summary>
    /// The range asks for steps -2 to 49, and Distinct keeps one of those that share a clip.
    /// </summary>
    private static readonly AudioClip[] Effects =
    [
        Sounds.LevelComplete, Sounds.CoinCollect, Sounds.CuboidCollect, Sounds.CuboidDestroy, Sounds.FeverObjectCollect,
        Sounds.ButtonClick, Sounds.Cut, Sounds.DestroyObjectCollect, Sounds.CountDownTick, Sounds.CountingTick,
        Sounds.GoldenTile, .. Enumerable.Range(-2, 52).Select(Sounds.Step).Distinct(),
    ];

    [Fact]
    public void EverySoundIsAudibleAndNeitherClipsNorClicks()
    {
        Assert.All(Effects.Concat(Loops), clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.8f, 0.95f);
            // The root mean square measures the whole clip; the peak alone would let a single
            // spike in near silence pass.
            Assert.InRange(MathF.Sqrt(clip.Samples.Average(sample => sample * sample)), 0.1f, 0.4f);
        });

        // An end away from zero would jump to or from silence, which is heard as a click.
        Assert.All(Effects, clip => Assert.All(clip.Samples[..3].Concat(clip.Samples[^3..]), end => Assert.Equal(0, end, 0.002)));

        // Across the seam the wave goes on the way it was heading.
        Assert.All(Loops, clip => Assert.Equal(2 * clip.Samples[^1] - clip.Samples[^2], clip.Samples[0], 0.01));
    }
}
