/*
 * Gathers the clips and button pictures that SoundManager needs, which its OnStart publishes to
 * the static fields the play methods use.
 */
namespace Morvex.Game.Shell;

/// <summary>The sound service with its clips and the two faces of its button.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// The audio source must sit on the same object, because SoundManager looks it up on its owner
    /// at start-up.
    /// </summary>
    public static SceneObject Create(out SoundManager sound) => new("Sound", new AudioSource(), sound = new SoundManager
    {
        m_MusicClip = Sounds.Music,
        m_LevelCompleteClip = Sounds.LevelComplete,
        m_CoinCollectClip = Sounds.CoinCollect,
        m_CuboidCollectClip = Sounds.CuboidCollect,
        m_CuboidDestroyClip = Sounds.CuboidDestroy,
        m_FeverObjectCollectClip = Sounds.FeverObjectCollect,
        m_WaterSplashObjectCollectClip = Sounds.WaterSplash,
        m_ButtonClickClip = Sounds.ButtonClick,
        m_CutClip = Sounds.Cut,
        m_DestroyObjectCollectClip = Sounds.DestroyObjectCollect,
        m_SoundOn = Icons.Named("sound-on"),
        m_SoundOff = Icons.Named("sound-off"),
    });
}
