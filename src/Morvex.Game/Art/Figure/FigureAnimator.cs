namespace Morvex.Game.Art;

/// <summary>Picks the figure's pose from the animation parameters, and blends from each pose to the next.</summary>
public sealed class FigureAnimator : Animator
{
    public const string IsThinking = "IsThinking", IsRun = "IsRun", IsFall = "IsFall", IsVictory = "IsVictory", IsLose = "IsLose";

    /// <summary>1 at the running speed of flat track.</summary>
    public const string Speed = "m_Speed";

    private const float BlendSeconds = 0.16f;

    private readonly FigureJoints joints;
    private FigurePose shown = FigurePose.Idle(0), blendingFrom = FigurePose.Idle(0);
    private string? stance;
    private float time, stride, blend;

    internal FigureAnimator(FigureJoints joints)
    {
        this.joints = joints;
        joints.Take(shown);
    }

    /// <summary>The parameter that wins, when several are set.</summary>
    private string? Stance =>
        GetBool(IsFall) ? IsFall
        : GetBool(IsVictory) ? IsVictory
        : GetBool(IsLose) ? IsLose
        : GetBool(IsThinking) ? IsThinking
        : GetBool(IsRun) ? IsRun
        : null;

    // Figures that stand side by side would otherwise breathe in step.
    protected override void OnStart() => time = Math.Abs(Owner.Position.X * 0.37f);

    protected override void OnLateFrame()
    {
        if (Stance is var next && next != stance)
            (stance, blendingFrom, blend) = (next, shown, 0);
        time += Time.Delta;
        blend += Time.Delta / BlendSeconds;
        stride = (stride + Time.Delta * 17 * MathF.Sqrt(Math.Clamp(GetFloat(Speed), 0.3f, 2.5f))) % MathF.Tau;

        var target = stance switch
        {
            IsFall => FigurePose.Fall(time),
            IsVictory => FigurePose.Cheer(time),
            IsLose => FigurePose.Lose(time),
            IsThinking => FigurePose.Think(time),
            IsRun => FigurePose.Run(stride),
            _ => FigurePose.Idle(time),
        };
        joints.Take(shown = FigurePose.Lerp(blendingFrom, target, Ease.InOut(blend)));
        joints.Shadow.SetShown(stance != IsFall);
    }
}
