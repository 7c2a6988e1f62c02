namespace Morvex.Game.Gates;

/// <summary>Shrinks its object on a screen narrower than 9:16, where the camera sees less to either side.</summary>
public sealed class FitNarrowScreen : Component
{
    protected override void OnCreated() => Owner.LocalScale *= Scene.Host.WidthInView();
}
