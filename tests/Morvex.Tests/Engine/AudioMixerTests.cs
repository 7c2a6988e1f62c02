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

    [Fact]
    public void WhenTheVoicesRunOutTheOldestFadesOutInsteadOfBreakingOff()
    {
        var mixer = new AudioMixer();
        AudioClip Steady(float level) => new($"{level}", () => [.. Enumerable.Repeat(level, 1000)]);
        var (oldest, output) = (Steady(0.1f), new float[500]);

        // The device takes a sample before each start, as it would between sounds that come a few milliseconds apart.
        foreach (var clip in Enumerable.Repeat(Steady(0.01f), 32).Prepend(oldest))
        {
            mixer.Mix(new float[1]);
            mixer.Play(new AudioSource(), clip);
        }

        mixer.Mix(output);
        Assert.Equal(MathF.Tanh(0.42f), output[0], 4);
        Assert.Equal(MathF.Tanh(0.32f), output[^1], 4);
        Assert.All(output.Zip(output[1..]), pair => Assert.InRange(pair.First - pair.Second, 0, 0.001));
    }

    /// <summary>
    /// A device that takes nothing, one that takes a sample at a time, and one that takes its usual pieces, while the game
    /// starts a sound every frame.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(256)]
    public void HoweverTheDeviceTakesSamplesTheVoicesNeverPassAFewDozen(int pull)
    {
        var now = TimeSpan.Zero;
        var mixer = new AudioMixer(() => now);
        AudioClip[] clips = [new("long", () => new float[44100]), new("short", () => new float[2000])];
        var most = 0;
        for (var i = 0; i < 10_000; i++)
        {
            mixer.Play(new AudioSource { Loop = i % 100 == 0 }, clips[i % 2]);
            mixer.Mix(new float[pull]);
            most = Math.Max(most, mixer.VoiceCount);
            now += TimeSpan.FromSeconds(1 / 60.0);
        }
        Assert.InRange(most, 1, 64);
    }

    /// <summary>
    /// Nine ticks and a loop start while the device takes no samples, spread over the time until its next pull. From a device
    /// that keeps up, even a slow one, every tick is heard; from one that stood still, only the newest tick and the loop.
    /// </summary>
    [Theory]
    [InlineData(0.006, 9)]
    [InlineData(0.2, 9)]
    [InlineData(1, 1)]
    [InlineData(30, 1)]
    public void SoundsStartedBetweenTwoPullsAllPlayUnlessTheDeviceStoodStill(double seconds, int ticksHeard)
    {
        var now = TimeSpan.Zero;
        var mixer = new AudioMixer(() => now);
        AudioClip Steady(string name, float level) => new(name, () => [.. Enumerable.Repeat(level, 1000)]);
        var (tick, music, output) = (Steady("tick", 0.01f), Steady("music", 0.1f), new float[256]);
        mixer.Mix(output);

        for (var i = 0; i < 9; i++)
        {
            now += TimeSpan.FromSeconds(seconds / 9);
            mixer.Play(new AudioSource(), tick);
            if (i == 4)
                mixer.Play(new AudioSource { Loop = true }, music);
        }

        mixer.Mix(output);
        Assert.Equal(MathF.Tanh(0.1f + ticksHeard * 0.01f), output[0], 5);
        Assert.Equal(ticksHeard + 1, mixer.VoiceCount);
    }
}
