namespace Morvex.Engine;

/// <summary>Plays one clip at a time. A one-shot rings out even when its object goes; a loop ends with it.</summary>
public sealed class AudioSource : Component
{
    private AudioClip? playing;
    private double startedAt;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    public bool IsPlaying => playing is not null && (Loop || Scene.Time.RealNow < startedAt + playing.Seconds);

    public void Play()
    {
        if (Clip is null)
            return;
        (playing, startedAt) = (Clip, Scene.Time.RealNow);
        Scene.Host.Speaker.Play(this, Clip);
    }

    public void Stop()
    {
        playing = null;
        Scene.Host.Speaker.Stop(this);
    }

    protected override void OnHidden()
    {
        if (Loop)
            Stop();
    }
}
