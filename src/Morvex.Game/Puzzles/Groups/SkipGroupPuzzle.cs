using Morvex.Game.Iq;

namespace Morvex.Game.Puzzles;

/// <summary>The group puzzles' skip button. It costs nothing, and goes once the puzzle is closed.</summary>
public sealed class SkipGroupPuzzle(GroupPuzzleShell puzzle) : Behaviour
{
    protected override void OnPointerPressed()
    {
        if (Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE)
            SoundManager.playButtonClickClip();
    }

    protected override void OnPointerReleased()
    {
        if (Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE && Scene.Pointer.Hovered == Owner)
            puzzle.processSkipPuzzleOnAd();
    }

    protected override void OnLateFrame()
    {
        if (puzzle.IsClosed)
            Owner.Hide();
    }
}
