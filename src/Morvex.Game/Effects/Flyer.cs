namespace Morvex.Game.Effects;

/// <summary>Waits where it was made, then flies straight to its target and is gone.</summary>
public abstract class Flyer(float speed, float delay) : Behaviour
{
    private const float CloseEnough = 0.001f;

    public SceneObject? m_Target;

    /// <summary>In world units a second: pixels, on the screen.</summary>
    public float speed = speed;

    public bool move;

    public void callMove() => move = true;

    protected override void OnStart() => CallLater(callMove, delay);

    protected override void OnFrame()
    {
        if (!move || m_Target is null)
            return;
        Owner.Position = Ease.Towards(Owner.Position, m_Target.Position, speed * Time.Delta);
        if (Vector3.Distance(Owner.Position, m_Target.Position) >= CloseEnough)
            return;
        OnArrived();
        Owner.Destroy();
    }

    protected virtual void OnArrived() { }
}

/// <summary>A coin of the race's winner panel. It is only for show: the round has paid already.</summary>
public sealed class CoinFlyScript_RACE() : Flyer(speed: 1000, delay: 0.5f);

/// <summary>A number of points on its way to a counter in the race.</summary>
public sealed class PointTextFly_RACE() : Flyer(speed: 500, delay: 0.5f);

/// <summary>A number of points on its way to a counter in the IQ mode.</summary>
public sealed class PointTextFly() : Flyer(speed: 500, delay: 0.5f);
