namespace Morvex.Game.Puzzles;

/// <summary>A hand that acts out a move again and again: it comes down, drags along the way, lifts and fades.</summary>
/// <param name="touch">The spot under the fingertip, seen while the hand is down.</param>
public sealed class TutorialHand(SceneObject touch) : Behaviour
{
    private const float LandSeconds = 0.6f, LegSeconds = 0.9f, LiftSeconds = 0.6f, RestSeconds = 0.3f;
    private const float RaisedScale = 1.25f;

    private Vector3[] way = [];
    private float elapsed;

    /// <summary>The way leads over the places where these objects are now.</summary>
    public void ActOut(IEnumerable<SceneObject> stops)
    {
        way = [.. stops.Select(stop => Owner.Parent!.PointToLocal(stop.Position) with { Z = 0 })];
        (elapsed, Owner.Opacity) = (0, 0);
    }

    protected override void OnFrame()
    {
        if (way.Length < 2)
            return;
        var legs = way.Length - 1;
        var liftsAt = LandSeconds + legs * LegSeconds;
        elapsed = (elapsed + Time.Delta) % (liftsAt + LiftSeconds + RestSeconds);

        var along = Math.Clamp((elapsed - LandSeconds) / LegSeconds, 0, legs);
        var leg = Math.Min((int)along, legs - 1);
        Owner.LocalPosition = Vector3.Lerp(way[leg], way[leg + 1], Ease.InOut(along - leg));

        var nearness = Ease.Clamp(Math.Min(elapsed / LandSeconds, 1 - (elapsed - liftsAt) / LiftSeconds));
        Owner.Opacity = Ease.Out(nearness * 2);
        Owner.Scaled(float.Lerp(RaisedScale, 1, Ease.InOut(nearness)));
        touch.Opacity = Ease.Clamp(nearness * 4 - 3);
    }
}
