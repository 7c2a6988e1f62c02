namespace Morvex.Game.Runners;

public abstract partial class Runner : GameBehaviour
{
    public Material _PlatformMaterial = null!;
    public SceneObject m_ALL_OBJECT = null!;
    public Label m_PlayerName = null!;
    public Animator m_Animator = null!;
    public Body rb = null!;
    public float m_CurrentLevelProgress, totalDistance, speed;
    public bool m_IsPlayerPause, m_DESTROYING_PLAYER, m_IsFalseAnswer, isLengthCalculated;
    public int questionCounter, m_Counter;
}
