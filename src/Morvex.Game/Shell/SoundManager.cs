namespace Morvex.Game.Shell;

/// <summary>
/// The sound service: the sound setting, and one shared source on which each interface sound cuts off the last.
/// </summary>
public sealed class SoundManager : Behaviour
{
    private const float UsualVolume = 0.25f, JingleVolume = 0.5f;

    /// <summary>Gates every sound of the game, also those with a source of their own. False until start-up.</summary>
    public static bool isSoundOn;

    public static AudioSource m_SoundFX_AS = null!;

    public required Picture m_SoundOn, m_SoundOff;

    /// <summary>The images of the sound buttons.</summary>
    public readonly List<Image> m_Sound = [];

    private bool IsStoredOn => Preferences.GetInt(Keys.SoundOn) == 0;

    public static void ResetStatics() => (isSoundOn, m_SoundFX_AS) = (false, null!);

    /// <summary>Music never cuts another sound off.</summary>
    public static void playMusiclip()
    {
        if (isSoundOn && !m_SoundFX_AS.IsPlaying)
            Play(Sounds.Music, loop: true);
    }

    /// <summary>Stops whatever the shared source plays.</summary>
    public static void stopMusiclip()
    {
        if (isSoundOn && m_SoundFX_AS.IsPlaying)
            m_SoundFX_AS.Stop();
    }

    /// <summary>Leaves the shared source louder for the rest of the run.</summary>
    public static void playLevelCompleteClip()
    {
        if (isSoundOn)
            m_SoundFX_AS.Volume = JingleVolume;
        Play(Sounds.LevelComplete);
    }

    public static void playCoinCollectClip() => Play(Sounds.CoinCollect);

    public static void playCuboidCollectClip() => Play(Sounds.CuboidCollect);

    public static void playButtonClickClip() => Play(Sounds.ButtonClick);

    public static void playCutClip() => Play(Sounds.Cut);

    public static void playFeverObjectCollectClip() => Play(Sounds.FeverObjectCollect);

    public static void playWaterSplashObjectCollectClip() => Play(Sounds.WaterSplash, loop: true);

    public void toggleSound()
    {
        stopMusiclip();
        Preferences.SetInt(Keys.SoundOn, IsStoredOn ? 1 : 0);
        ApplySetting();
    }

    protected override void OnStart()
    {
        m_SoundFX_AS = Owner.Get<AudioSource>();
        m_SoundFX_AS.Volume = UsualVolume;
        ApplySetting();
    }

    private static void Play(AudioClip clip, bool loop = false)
    {
        if (!isSoundOn)
            return;
        (m_SoundFX_AS.Clip, m_SoundFX_AS.Loop) = (clip, loop);
        m_SoundFX_AS.Play();
    }

    private void ApplySetting()
    {
        isSoundOn = IsStoredOn;
        foreach (var image in m_Sound)
            image.Picture = isSoundOn ? m_SoundOn : m_SoundOff;
    }
}
