using Morvex.Game.Race;

namespace Morvex.Game.Runners;

public sealed class AI_Player_123 : Runner
{
    public Player_RACE player_RACE_INSTANCE = null!;
    public RoundQuestionSet Questions = null!;
    public Template m_TM_TYPE_GM_Prefab = null!;
    public bool m_LevelCompleted;
}
