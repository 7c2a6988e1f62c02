namespace Morvex.Game.Track;

/// <summary>
/// The steps that an answer earns. They are stacked up as a tower under <see cref="m_Rotator"/>, and the tower then tips
/// forward to lie along the lane.
/// </summary>
public abstract class Staircase : Behaviour
{
    /// <summary>A step's length, and both the gap to the next and how much higher that lies.</summary>
    public const float Tread = 6, Rise = 1.2f;

    private const float BuildSeconds = 0.75f, TurnSeconds = 0.5f;
    private const float FirstHeight = 0.3f, DepthPerStep = 5, LengthMargin = 0.9f;

    public Template m_StepPrefab = null!, m_Step_Oval_Prefab = null!, m_DestroyStepPrefab = null!;
    public SceneObject m_Rotator = null!;

    public string _PlayerTag = "";
    public Material _StepMaterial = null!;

    /// <summary>Puts a trap step on top.</summary>
    public bool m_FalseAnswer;

    /// <summary>The answer given, which is the number of steps, and the right one.</summary>
    public int m_Answer, m_RealAnswer;

    /// <summary>Despite its name, true for as long as the runner has to wait.</summary>
    public bool m_PLAYER_CAN_MOVE = true;

    /// <summary>Where the right answer's staircase ends, and so where the track goes on.</summary>
    public float m_LENGTH_OF_STEPS, m_HEIGHT_OF_STEPS;

    /// <summary>Grows with the answer given, and sets the speed of the climb.</summary>
    public float m_SPEED_CALC_LENGTH;

    /// <summary>Box steps that climb, or else oval ones that lie level.</summary>
    protected abstract bool Climbs { get; }

    protected override void OnStart()
    {
        Run(GenerateSteps(m_Answer));
        calculateAnswerStep(m_RealAnswer);
        calculateAnswerStepAnswer(m_Answer);
    }

    protected abstract void Mark(Label label, int number);

    private static float Span(int steps) => FirstHeight + (Tread + Rise) * Math.Max(steps - 1, 0);

    private void calculateAnswerStep(int maxSteps)
    {
        m_LENGTH_OF_STEPS = Span(maxSteps) + LengthMargin;
        m_HEIGHT_OF_STEPS = Climbs ? maxSteps * Rise : 0;
    }

    private void calculateAnswerStepAnswer(int maxSteps)
    {
        // A single step would otherwise be crawled over.
        const float singleStepBoost = 50;
        m_SPEED_CALC_LENGTH = Span(maxSteps) * (maxSteps == 1 ? singleStepBoost : 1) + LengthMargin;
    }

    private IEnumerable<Wait> GenerateSteps(int maxSteps)
    {
        var lane = Lane.Of(_PlayerTag);
        var built = 0;
        while (built < maxSteps)
        {
            var step = Stack(Climbs ? m_StepPrefab : m_Step_Oval_Prefab, built++, lane.StepTag, isOval: !Climbs);
            step.Get<AudioSource>().Clip = Sounds.Step(built);
            Mark(step[0].Get<Label>(), built);
            yield return Wait.Seconds(BuildSeconds / maxSteps);
        }
        if (m_FalseAnswer)
            Stack(m_DestroyStepPrefab, built, lane.RunnerTag, isOval: false);
        yield return Wait.For(RotateSteps(TurnSeconds));

        // Only now: while the tower tips, its boxes would sweep over the waiting runner.
        foreach (var collider in lane.Claim(m_Rotator).FindAll<Collider>())
            collider.Enabled = true;
        m_PLAYER_CAN_MOVE = false;
    }

    private SceneObject Stack(Template template, int index, string tag, bool isOval)
    {
        var step = Scene.Spawn(template, m_Rotator).Tagged(tag)
            .At(0, FirstHeight + Rise * index, Climbs ? -DepthPerStep * index : 0);
        step.Get<Model>().Material = _StepMaterial;
        return isOval ? step.Scaled(1).Turned(90, 0, 0) : step.Scaled(1, 1, 2);
    }

    /// <summary>Each frame goes on from the turn reached so far, so the tower lands softly.</summary>
    private IEnumerable<Wait> RotateSteps(float duration) =>
        Over(duration, t => Owner.LocalRotation = Quaternion.Lerp(Owner.LocalRotation, Rotations.Degrees(90, 0, 0), t));
}
