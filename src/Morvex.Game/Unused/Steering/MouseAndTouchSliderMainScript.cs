namespace Morvex.Game.Unused;

/// <summary>Slides its object left and right with the pointer, between two bounds.</summary>
public sealed class MouseAndTouchSliderMainScript : SlideSteerer
{
    public float m_SpeedModifier;

    /// <summary>How far from x = 0 the object may go.</summary>
    public float m_Left_and_Right_BoundryValue;

    protected override void Steer()
    {
        var slide = isTouching ? TakeSlide().X : 0;
        var place = Owner.Position + Vector3.Transform(Vector3.UnitX, Owner.Rotation) * (slide * m_SpeedModifier * Time.Delta);
        Owner.Position = place with { X = Math.Clamp(place.X, -m_Left_and_Right_BoundryValue, m_Left_and_Right_BoundryValue) };
    }
}
