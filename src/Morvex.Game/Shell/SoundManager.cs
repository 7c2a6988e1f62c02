namespace Morvex.Game.Shell;

/// <summary>The sound service: the sound setting, and one shared source on which each sound cuts off the last.</summary>
public sealed class SoundManager : Behaviour
{
    private const float UsualVolume = Sounds.Volume, JingleVolume = 0.5f;

    /// <summary>Gates every sound of the game, also those with a source of their own. False until start-up.</summary>
    public static bool isSoundOn;

    public static AudioSource m_SoundFX_AS = null!;

    /// <summary>The clips, published at start-up so that anyone can play one without a reference to the service.</summary>
    public static AudioClip? m_MusicClipStatic, m_LevelCompleteClipStatic, m_CoinCollectClipStatic, m_CuboidCollectClipStatic,
        m_CuboidDestroyClipStatic, m_FeverObjectCollectClipStatic, m_WaterSplashObjectCollectClipStatic,
        m_ButtonClickClipStatic, m_CutClipStatic, m_DestroyObjectCollectClipStatic;

    public required AudioClip m_MusicClip, m_LevelCompleteClip, m_CoinCollectClip, m_CuboidCollectClip, m_CuboidDestroyClip,
        m_FeverObjectCollectClip, m_WaterSplashObjectCollectClip, m_ButtonClickClip, m_CutClip, m_DestroyObjectCollectClip;

    public required Picture m_SoundOn, m_SoundOff;

    /// <summary>The images of the sound buttons.</summary>
    public readonly List<Image> m_Sound = [];

    private bool IsStoredOn => Preferences.GetInt(Keys.SoundOn) == 0;

    public static void ResetStatics() => (isSoundOn, m_SoundFX_AS) = (false, null!);

    /// <summary>Music never cuts another sound off.</summary>
    public static void playMusiclip()
    {
        if (isSoundOn && !m_SoundFX_AS.IsPlaying)
            Play(m_MusicClipStatic, loop: true);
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
        Play(m_LevelCompleteClipStatic);
    }

    public static void playCoinCollectClip() => Play(m_CoinCollectClipStatic);

    public static void playCuboidCollectClip() => Play(m_CuboidCollectClipStatic);

    public static void playButtonClickClip() => Play(m_ButtonClickClipStatic);

    public static void playCutClip() => Play(m_CutClipStatic);

    public static void playFeverObjectCollectClip() => Play(m_FeverObjectCollectClipStatic);

    public static void playWaterSplashObjectCollectClip() => Play(m_WaterSplashObjectCollectClipStatic, loop: true);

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
        PublishClips();
        ApplySetting();
    }

    private static void Play(AudioClip? clip, bool loop = false)
    {
        if (!isSoundOn)
            return;
        (m_SoundFX_AS.Clip, m_SoundFX_AS.Loop) = (clip, loop);
        m_SoundFX_AS.Play();
    }

    private void PublishClips()
    {
        m_MusicClipStatic = m_MusicClip;
        m_LevelCompleteClipStatic = m_LevelCompleteClip;
        m_CoinCollectClipStatic = m_CoinCollectClip;
        m_CuboidCollectClipStatic = m_CuboidCollectClip;
        m_CuboidDestroyClipStatic = m_CuboidDestroyClip;
        m_FeverObjectCollectClipStatic = m_FeverObjectCollectClip;
        m_WaterSplashObjectCollectClipStatic = m_WaterSplashObjectCollectClip;
        m_ButtonClickClipStatic = m_ButtonClickClip;
        m_CutClipStatic = m_CutClip;
        m_DestroyObjectCollectClipStatic = m_DestroyObjectCollectClip;
    }

    private void ApplySetting()
    {
        isSoundOn = IsStoredOn;
        foreach (var image in m_Sound)
            image.Picture = isSoundOn ? m_SoundOn : m_SoundOff;
    }
}
