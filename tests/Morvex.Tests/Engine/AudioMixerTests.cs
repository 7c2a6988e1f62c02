namespace Morvex.Tests.Engine;

public class AudioMixerTests
{
    [Fact]
    public void SoundsAddUpAndAStoppedLoopFadesInsteadOfClicking()
    {
        var mixer = new AudioMixer();
        var clip = new AudioClip("level", () => [.. Enumerable.Repeat(0.1f, 100)]);
        var (loop, output) = (new AudioSource { Loop = true }, new float[500]);
        mixer.Play(loop, clip);
        mixer.Play(new AudioSource { Volume = 0.5f }, clip);

        mixer.Mix(output);
        Assert.Equal(0.15, output[50], 2);
        Assert.Equal(0.1, output[450], 2);

        mixer.Stop(loop);
        mixer.Mix(output);
        Assert.Equal(0, output[^1]);
        Assert.All(output.Prepend(0.1f).Zip(output), pair => Assert.InRange(pair.First - pair.Second, 0, 0.001));
    }
}
