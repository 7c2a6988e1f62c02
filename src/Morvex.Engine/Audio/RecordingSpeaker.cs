namespace Morvex.Engine;

/// <summary>The speaker of a run without a window: it notes what was played.</summary>
public sealed class RecordingSpeaker : ISpeaker
{
    public RecentItems<AudioClip> Played { get; } = [];

    public void Play(AudioSource source, AudioClip clip) => Played.Add(clip);

    public void Stop(AudioSource source) { }
}
