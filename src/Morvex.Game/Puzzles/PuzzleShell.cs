using Morvex.Game.Iq;
using Morvex.Game.Iq.Content;
using Morvex.Game.Track;

namespace Morvex.Game.Puzzles;

public abstract partial class PuzzleShell : Gate
{
    public Player_IQ m_PlayerInstance = null!;
    public bool m_IsOn;

    public virtual void Open(PuzzleEntry entry) { }

    public void processSkipPuzzleOnAd() { }
}
