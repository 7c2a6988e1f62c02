namespace Morvex.Engine;

/// <summary>The speaker of a run without a window: it notes what was played, and passes it on to be heard if asked to.</summary>
public sealed class RecordingSpeaker(ISpeaker? heard = null) : ISpeaker
{
    public RecentItems<AudioClip> Played { get; } = [];

    public void Play(AudioSource source, AudioClip clip)
    {
        Played.Add(clip);
        heard?.Play(source, clip);
    }

    public void Stop(AudioSource source) => heard?.Stop(source);
}
