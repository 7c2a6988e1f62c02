using System.Diagnostics;

namespace Morvex.Engine;

/// <summary>
/// Adds up the sounds that are playing. The game starts and stops them; the sound device's thread calls <see cref="Mix"/>.
/// </summary>
public sealed class AudioMixer : ISpeaker
{
    private const int MostVoices = 32;

    /// <summary>
    /// A device that keeps up takes samples a buffer at a time, about every 20 ms, and hardly ever waits more than 100 ms even
    /// behind a sound server's deeper buffers. A quarter of a second without a pull means it has stood still while the game
    /// went on: the sounds started meanwhile would break out together when it comes back, too late to go with what they
    /// belonged to.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(0.25);

    /// <summary>Room for every sound going and as many again fading out, which are gone within a device's pull.</summary>
    private const int MostKept = 2 * MostVoices;

    /// <summary>A sound that is cut off fades over 5 ms, so that it does not click.</summary>
    private const float FadePerSample = 200f / AudioClip.SampleRate;

    private readonly List<Voice> voices = [];

    private readonly Func<TimeSpan> clock;

    /// <summary>When the device last took samples, or when the mixer was made, before it first does.</summary>
    private TimeSpan lastPull;

    /// <param name="clock">Steady time, for telling a device that has stood still; the machine's own if none is given.</param>
    public AudioMixer(Func<TimeSpan>? clock = null)
    {
        this.clock = clock ?? (static () => Stopwatch.GetElapsedTime(0));
        lastPull = this.clock();
    }

    /// <summary>The sounds going and those fading out.</summary>
    public int VoiceCount
    {
        get
        {
            lock (voices)
                return voices.Count;
        }
    }

    public void Play(AudioSource source, AudioClip clip)
    {
        var voice = new Voice(source, clip.Samples, source.Volume, source.Loop);
        lock (voices)
        {
            StopVoicesOf(source);
            if (!voice.Loops)
                DropStaleSounds();
            MakeRoom();
            voices.Add(voice);
        }
    }

    public void Stop(AudioSource source)
    {
        lock (voices)
            StopVoicesOf(source);
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsOver);
            if (!output.IsEmpty)
                lastPull = clock();
        }

        // Rounds off the peaks where many sounds coincide.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    /// <summary>A sound that has not been heard yet has nothing to fade, and goes at once.</summary>
    private void GiveWay(Voice voice)
    {
        if (voice.IsHeard)
            voice.IsFading = true;
        else
            voices.Remove(voice);
    }

    private void StopVoicesOf(AudioSource source)
    {
        foreach (var voice in voices.Where(voice => voice.Source == source).ToArray())
            GiveWay(voice);
    }

    /// <summary>
    /// Once the device is behind, only the newest of the one-shots that wait for it is kept: the rest are stale. A loop is
    /// meant to be going whenever the device comes back, so it stays. However many sounds start between two pulls of a
    /// device that keeps up, they all play.
    /// </summary>
    private void DropStaleSounds()
    {
        if (clock() - lastPull > LongestWait)
            voices.RemoveAll(static voice => voice.IsWaiting);
    }

    /// <summary>
    /// The oldest sound still going gives way. Fading voices are few, since only a sound that has been heard fades; should a
    /// device take samples in tiny pieces, the faintest of them goes before the mixer holds more than it has room for.
    /// </summary>
    private void MakeRoom()
    {
        var going = voices.Where(static voice => !voice.IsFading).ToArray();
        if (going.Length >= MostVoices)
            GiveWay(going[0]);
        if (voices.Count >= MostKept)
            voices.Remove(voices.Where(static voice => voice.IsFading).MinBy(static voice => voice.Presence)!);
    }

    private sealed class Voice(AudioSource source, float[] samples, float volume, bool loops)
    {
        private int position;

        public AudioSource Source => source;

        public bool Loops => loops;

        public bool IsFading { get; set; }

        /// <summary>Some of it has gone to the device.</summary>
        public bool IsHeard { get; private set; }

        /// <summary>A one-shot that the device has not started on.</summary>
        public bool IsWaiting => !loops && !IsHeard;

        public float Presence { get; private set; } = 1;

        public bool IsOver => Presence <= 0 || position >= samples.Length;

        public void AddTo(Span<float> output)
        {
            IsHeard |= !output.IsEmpty;
            for (var i = 0; i < output.Length && !IsOver; i++)
            {
                output[i] += samples[position++] * volume * Presence;
                if (loops)
                    position %= samples.Length;
                if (IsFading)
                    Presence -= FadePerSample;
            }
        }
    }
}
