using Morvex.Game.Art;
using Morvex.Game.Track;
using Morvex.Tests.Track;

namespace Morvex.Tests.Art;

public class LoudnessTests
{
    /// <summary>What a sound device would play, frame by frame, with where each sound began.</summary>
    private sealed class Listener : ISpeaker
    {
        private double owed;

        public Listener() => Mixer = new(() => Now);

        public AudioMixer Mixer { get; }

        /// <summary>Goes on with the frames, and goes on without them while a test keeps the device from taking samples.</summary>
        public TimeSpan Now { get; set; }

        public List<float> Heard { get; } = [];

        public List<(int At, AudioSource Source, AudioClip Clip)> Onsets { get; } = [];

        public Session Start()
        {
            var session = new Session(new SessionSetup { Speaker = this });
            session.FrameEnded += () =>
            {
                Now += TimeSpan.FromSeconds(session.FrameSeconds);
                owed += session.FrameSeconds * AudioClip.SampleRate;
                var frame = new float[(int)owed];
                owed -= frame.Length;
                Mixer.Mix(frame);
                Heard.AddRange(frame);
            };
            return session;
        }

        /// <summary>The bot wins a race round, goes home and wins an IQ level.</summary>
        public void PlayARoundAndALevel()
        {
            var session = Start();
            var race = new RaceBot(session);
            race.WinRound();
            race.GoHome();
            new IqBot(session).WinLevel();
        }

        public float Peak => Heard.Max(MathF.Abs);

        /// <summary>The loudest the mix gets from each onset of a step, or of any other sound, until the next sound.</summary>
        public (double Steps, double Others) Levels()
        {
            var starts = Onsets.Select(onset => onset.At).Append(Heard.Count).ToArray();
            var levels = Onsets.Select((onset, i) =>
            {
                var next = starts.Skip(i + 1).First(at => at > onset.At);
                var end = Math.Min(Math.Clamp(next, onset.At + Milliseconds(20), onset.At + Milliseconds(100)), Heard.Count);
                return (Step: IsStep(onset.Clip), Level: Decibels(Heard[onset.At..end].Max(MathF.Abs)));
            }).ToLookup(sound => sound.Step, sound => sound.Level);
            return (Median(levels[true]), Median(levels[false]));
        }

        public void Play(AudioSource source, AudioClip clip)
        {
            Onsets.Add((Heard.Count, source, clip));
            Mixer.Play(source, clip);
        }

        public void Stop(AudioSource source) => Mixer.Stop(source);

        public static bool IsStep(AudioClip clip) => clip.Name.StartsWith("Step");

        private static int Milliseconds(int ms) => ms * AudioClip.SampleRate / 1000;

        private static double Median(IEnumerable<double> levels) => levels.Order().ElementAt(levels.Count() / 2);
    }

    /// <summary>A level louder than the mix may go, so that even a dense moment stays clean.</summary>
    private const float Ceiling = 0.7f;

    [Fact]
    public void ThroughARaceRoundAndAnIqLevelTheStepsSoundAsLoudAsTheRestAndTheMixStaysClean()
    {
        var listener = new Listener();
        listener.PlayARoundAndALevel();

        var (steps, others) = listener.Levels();
        Assert.InRange(steps - others, -3, 3);
        Assert.InRange(listener.Peak, 0.1f, Ceiling);
        Assert.Contains(listener.Onsets, onset => onset.Clip == Sounds.GoldenTile);
    }

    [Fact]
    public void TheFastestClimbLeavesRoomForAnotherSoundOnTop()
    {
        var listener = new Listener();
        var rig = new RaceRig(listener.Start(), 1, 30, 1, 1);
        rig.Script(Lane.Player, 30);
        rig.RunUntil(() => rig.Player.isLengthCalculated && !rig.Player.m_IsPlayerPause);
        Assert.Equal(90, rig.Player.speed);
        rig.RunUntil(() => rig.Player.questionCounter == 2);

        var another = Sounds.ButtonClick.Samples.Max(MathF.Abs) * Sounds.Volume;
        Assert.Equal(30, listener.Onsets.Count(onset => Listener.IsStep(onset.Clip)));
        Assert.InRange(listener.Peak + another, 0, Ceiling);
    }

    [Fact]
    public void AfterTheDeviceStallsThroughTenThousandSoundsAFewVoicesAreLeftAndTheyAreNoLouderThanARound()
    {
        var listener = new Listener();
        listener.PlayARoundAndALevel();
        var loudest = listener.Peak;

        // The round's sounds start over and over on their own sources, one a frame, while the device takes nothing.
        var sounds = listener.Onsets.ToArray();
        for (var i = 0; i < 10_000; i++)
        {
            listener.Now += TimeSpan.FromSeconds(1 / 60.0);
            listener.Mixer.Play(sounds[i % sounds.Length].Source, sounds[i % sounds.Length].Clip);
        }
        Assert.InRange(listener.Mixer.VoiceCount, 1, 32);

        // The device comes back, and takes a second in its own pieces.
        var heard = new float[AudioClip.SampleRate];
        foreach (var start in Enumerable.Range(0, heard.Length / 256))
            listener.Mixer.Mix(heard.AsSpan(start * 256, 256));
        Assert.InRange(heard[..256].Max(MathF.Abs), 0.01f, loudest);
        Assert.InRange(heard.Max(MathF.Abs), 0, loudest);
    }

    private static double Decibels(float level) => 20 * Math.Log10(level);
}
