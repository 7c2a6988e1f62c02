using Morvex.Game.Race;

namespace Morvex.Game.Runners;

public sealed class Player_123_RACE : PlayerRunner
{
    public Player_RACE player_RACE_INSTANCE = null!;
    public RoundQuestionSet Questions = null!;
    public Template m_TM_TYPE_GM_Prefab = null!;
    public SceneObject m_RoundFailedPanel = null!;
}
