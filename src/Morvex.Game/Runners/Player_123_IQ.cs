using Morvex.Game.Iq;
using Morvex.Game.Iq.Content;

namespace Morvex.Game.Runners;

public sealed partial class Player_123_IQ : PlayerRunner
{
    public Player_IQ m_PlayerInstance = null!;
    public IReadOnlyList<PuzzleEntry> m_PUZZLE_OBJECTS = [];
    public IReadOnlyList<Player_IQ.PUZZLE_TYPE> m_PUZZLE_TYPE = [];
    public IReadOnlyList<Template> m_TM_TYPE_GM_Prefab = [];
    public int m_TotalSteps;
}
