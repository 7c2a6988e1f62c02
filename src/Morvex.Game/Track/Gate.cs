namespace Morvex.Game.Track;

/// <summary>
/// What stops a runner on its track: a question presenter or a puzzle. The runner fills it on arrival, it takes an answer
/// and raises a staircase, and the runner reads that back.
/// </summary>
public abstract class Gate : GameBehaviour
{
    /// <summary>The card or board: child 0, hidden once the answer is taken.</summary>
    public SceneObject m_WindowObject = null!;

    /// <summary>The gate marker, a direct child: the runner's trigger and the camera's anchor.</summary>
    public SceneObject m_CameraPositionGM = null!;

    public Template m_StepsGenerator = null!;
    public bool m_IS_MAIN_PLAYER;

    public SceneObject? m_MainPlayer;
    public string _PlayerTag = "";
    public Material _StepMaterial = null!;
    public int m_RealAnswer;

    public bool m_IsFalseAnswer;

    /// <summary>The staircase of the last answer.</summary>
    public SceneObject? gm_StepsSet;

    /// <summary>Makes a gate the first child of a track set, for that lane's runner.</summary>
    public static Gate Place(Template template, SceneObject trackSet, Lane lane)
    {
        var gate = lane.Claim(template()).At(0, 3, 13.979f).Turned(0, 0, 0).Get<Gate>();
        gate.m_CameraPositionGM.Tag = lane.MarkerTag;
        gate.m_IS_MAIN_PLAYER = lane == Lane.Player;
        trackSet.With(gate.Owner);
        gate.Owner.SiblingIndex = 0;
        return gate;
    }

    /// <summary>Readies the gate for a runner that has just arrived, whatever an earlier answer left behind.</summary>
    public void Receive(Lane lane, Material stepMaterial)
    {
        gm_StepsSet?.Destroy();
        gm_StepsSet = null;
        (_PlayerTag, _StepMaterial) = (lane.RunnerTag, stepMaterial);
        m_WindowObject.Show();
    }

    /// <summary>Hides the window and builds that many steps, with a trap step on top if the answer was wrong.</summary>
    protected void RaiseStaircase(int steps)
    {
        m_WindowObject.Hide();
        gm_StepsSet = Scene.Spawn(m_StepsGenerator, Owner).At(0, -0.1199999f, -2.98f);
        var staircase = gm_StepsSet.Get<Staircase>();
        staircase._PlayerTag = _PlayerTag;
        staircase._StepMaterial = _StepMaterial;
        staircase.m_FalseAnswer = m_IsFalseAnswer;
        staircase.m_Answer = steps;
        staircase.m_RealAnswer = m_RealAnswer;
    }
}
