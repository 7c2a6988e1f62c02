/*
 * Pairs an audio source with a SoundOnStart behaviour, which finds the source on its owner at
 * start and plays it unless sound is off.
 */
namespace Morvex.Game.Effects;

/// <summary>Objects that sound once, each time one is made.</summary>
public static class TickSounds
{
    public static SceneObject RaceCountDown() => new("Count-down beep", Source(Sounds.CountDownTick), new CountDownSound_RACE());

    public static SceneObject RaceCounting() => new("Count tick", Source(Sounds.CountingTick), new CountingSoundPrefab_RACE());

    internal static AudioSource Source(AudioClip clip) => new() { Clip = clip, Volume = Sounds.Volume };
}
