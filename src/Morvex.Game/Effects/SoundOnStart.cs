namespace Morvex.Game.Effects;

/// <summary>Plays its object's audio source once, when the object starts, unless the game is muted.</summary>
public abstract class SoundOnStart : Behaviour
{
    public AudioSource audioSource = null!;

    public void playStepSound()
    {
        if (SoundManager.isSoundOn)
            audioSource.Play();
    }

    protected override void OnStart()
    {
        audioSource = Owner.Get<AudioSource>();
        playStepSound();
    }
}

/// <summary>The beep of a count-down in the IQ mode.</summary>
public sealed class CountDownSound : SoundOnStart;

/// <summary>The beep of the race's count-down.</summary>
public sealed class CountDownSound_RACE : SoundOnStart;

/// <summary>The tick of something being counted in the IQ mode.</summary>
public sealed class CountingSoundPrefab : SoundOnStart;

/// <summary>The tick of something being counted in the race.</summary>
public sealed class CountingSoundPrefab_RACE : SoundOnStart;
