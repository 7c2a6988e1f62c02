namespace Morvex.Engine;

/// <summary>Where sounds go. Each source plays one at a time.</summary>
public interface ISpeaker
{
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);
}
