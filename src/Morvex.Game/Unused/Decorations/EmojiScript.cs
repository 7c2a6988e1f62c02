using Morvex.Game.Iq;

namespace Morvex.Game.Unused;

/// <summary>A decoration that faces the start of the track while an IQ level runs.</summary>
public sealed class EmojiScript : Behaviour
{
    protected override void OnFrame()
    {
        if (Player_IQ.m_IS_GAME_PLAYING)
            Owner.LookAt(Player_IQ.m_StartPosition);
    }
}
