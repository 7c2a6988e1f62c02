namespace Morvex.Game.Runners;

public abstract class PlayerRunner : Runner
{
    public SceneObject m_CameraTransform = null!, m_TapToInstruction = null!;

    /// <summary>Hidden at the end of a set-back. A mode that has none leaves them unset.</summary>
    public SceneObject? m_OhNoPanel, m_FAILED_Panel;

    public SceneObject? m_CurrentQuestionTypeGM;
    public int m_Stack_Count;
}
