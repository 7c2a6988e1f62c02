namespace Morvex.Engine;

/// <summary>
/// Adds up the sounds that are playing. The game starts and stops them; the sound device's thread calls <see cref="Mix"/>.
/// </summary>
public sealed class AudioMixer : ISpeaker
{
    private const int MostVoices = 32;

    /// <summary>A sound that is cut off fades over 5 ms, so that it does not click.</summary>
    private const float FadePerSample = 200f / AudioClip.SampleRate;

    private readonly List<Voice> voices = [];

    public void Play(AudioSource source, AudioClip clip)
    {
        var voice = new Voice(source, clip.Samples, source.Volume, source.Loop);
        Stop(source);
        lock (voices)
        {
            MakeRoom();
            voices.Add(voice);
        }
    }

    public void Stop(AudioSource source)
    {
        lock (voices)
        {
            foreach (var voice in voices)
                voice.IsFading |= voice.Source == source;
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        // Rounds off the peaks where many sounds coincide.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    /// <summary>
    /// The oldest sound still going gives way, fading as a stopped one does rather than breaking off. It is gone a few
    /// milliseconds later, so the voices that are fading are not counted.
    /// </summary>
    private void MakeRoom()
    {
        var (going, oldest) = (0, default(Voice));
        foreach (var voice in voices)
        {
            if (voice.IsFading)
                continue;
            going++;
            oldest ??= voice;
        }

        if (going >= MostVoices)
            oldest!.IsFading = true;
    }

    private sealed class Voice(AudioSource source, float[] samples, float volume, bool loops)
    {
        private int position;
        private float presence = 1;

        public AudioSource Source => source;

        public bool IsFading { get; set; }

        public bool IsOver => presence <= 0 || position >= samples.Length;

        public void AddTo(Span<float> output)
        {
            for (var i = 0; i < output.Length && !IsOver; i++)
            {
                output[i] += samples[position++] * volume * presence;
                if (loops)
                    position %= samples.Length;
                if (IsFading)
                    presence -= FadePerSample;
            }
        }
    }
}
