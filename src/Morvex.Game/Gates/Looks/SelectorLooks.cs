namespace Morvex.Game.Gates;

/// <summary>Pales its object until the selector opens, so that the player reads first and stops afterwards.</summary>
public sealed class PaleUntilOpen(SelectorPresenter presenter) : Behaviour
{
    private const float Pale = 0.5f;

    protected override void OnLateFrame() => Owner.Opacity = presenter.IsOpen && !presenter.m_IsSelectionAllowed
        ? Pale
        : float.Lerp(Owner.Opacity, 1, Ease.Approach(24, Time.RealDelta));
}

/// <summary>Swells a shape while it wears the highlight, so that colour is not the only sign.</summary>
public sealed class SwellWhenLit(Image shape, Material highlight) : Behaviour
{
    private const float Swollen = 1.2f;

    protected override void OnLateFrame()
    {
        var wanted = shape.Material == highlight ? Swollen : 1;
        Owner.Scaled(float.Lerp(Owner.LocalScale.X, wanted, Ease.Approach(30, Time.RealDelta)));
    }
}

/// <summary>A ring that keeps spreading and fading behind the stop button.</summary>
public sealed class Ripple : CardMotion
{
    private const float Period = 0.9f, Growth = 0.3f;

    protected override void OnHidden() => Owner.Opacity = 0;

    protected override void Pose()
    {
        var age = Played / Period % 1;
        Owner.Scaled(1 + Growth * Ease.Out(age)).Opacity = 1 - age;
    }
}
