/*
 * Connects the game's mixer to an SDL audio stream that pulls samples when it needs them. Open
 * hands SDL the Feed callback and a handle to the mixer, Play and Stop only change the mixer, and
 * Feed mixes on SDL's audio thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Morvex.Desktop.Windowing;

/// <summary>Plays the mixer on the default sound device. Without one, the game is silent.</summary>
public sealed unsafe class SoundDevice : ISpeaker, IDisposable
{
    private readonly AudioMixer mixer = new();
    private SDL_AudioStream* stream;
    private GCHandle<AudioMixer> mixerHandle;

    /// <summary>Open it after the window, and dispose of it before.</summary>
    public SoundDevice Open(ILog log)
    {
        mixerHandle = new GCHandle<AudioMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixerHandle));
        // Null covers both a failed audio start and a failed open; an opened stream starts paused,
        // hence the resume.
        if (stream is null)
            log.Debug($"No sound: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
        return this;
    }

    public void Play(AudioSource source, AudioClip clip)
    {
        // Without a stream nothing calls Feed, so a clip handed to the mixer would never be played
        // through.
        if (stream is not null)
            mixer.Play(source, clip);
    }

    public void Stop(AudioSource source) => mixer.Stop(source);

    public void Dispose()
    {
        // The stream goes first, since Feed may use the handle until it is destroyed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunk = 256;
        var samples = stackalloc float[chunk];
        // Whole chunks of 1024 bytes are sent, so a request for 2500 takes three rounds and the
        // 572 extra bytes stay queued.
        for (; bytesWanted > 0; bytesWanted -= chunk * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(samples, chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, chunk * sizeof(float));
        }
    }
}
