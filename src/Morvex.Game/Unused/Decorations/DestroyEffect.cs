namespace Morvex.Game.Unused;

/// <summary>A piece of debris: it is thrown up, and a little to one side, as it appears.</summary>
public sealed class DestroyEffect : Behaviour
{
    private const int FurthestLeft = -20, FurthestRight = 19, Lift = 75;

    public Body rb = null!;

    protected override void OnStart()
    {
        rb = Owner.Get<Body>();
        rb.AddImpulse(new Vector3(Random.Between(FurthestLeft, FurthestRight), Lift, 0));
    }
}
