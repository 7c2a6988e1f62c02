namespace Morvex.Game.Gates;

/// <summary>A motion on a card. It stands still until its presenter gives it a speed and enables it.</summary>
public abstract class CardMotion : Animator
{
    public const string Speed = "m_Speed";

    protected CardMotion() => Enabled = false;

    /// <summary>How long it has played, at its speed. It goes on from there when it is enabled again.</summary>
    protected float Played { get; set; }

    protected abstract void Pose();

    protected override void OnFrame()
    {
        Played += Time.Delta * Math.Abs(GetFloat(Speed));
        Pose();
    }
}
