namespace Morvex.Game.Art;

/// <summary>Eases its object in whenever it is shown. It runs in real time, since a window may open on a paused game.</summary>
public sealed class PopIn : Behaviour
{
    private float elapsed;
    private Vector3 fullScale;

    public float FromScale { get; init; } = 0.8f;

    public float Seconds { get; init; } = 0.26f;

    /// <summary>Turn it off for a figure, whose inner parts would show through it.</summary>
    public bool Fades { get; init; } = true;

    protected override void OnShown()
    {
        (elapsed, fullScale) = (0, Owner.LocalScale);
        Apply();
    }

    protected override void OnHidden() => (Owner.LocalScale, Owner.Opacity) = (fullScale, 1);

    protected override void OnLateFrame()
    {
        if (elapsed >= Seconds)
            return;
        elapsed += Time.RealDelta;
        Apply();
    }

    private void Apply()
    {
        Owner.LocalScale = fullScale * float.Lerp(FromScale, 1, Ease.Back(elapsed / Seconds));
        Owner.Opacity = Fades ? Ease.Out(elapsed / Seconds * 2) : 1;
    }
}
