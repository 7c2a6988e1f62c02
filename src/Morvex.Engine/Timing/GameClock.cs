namespace Morvex.Engine;

/// <summary>A scene's time: real, scaled, and cut into physics steps.</summary>
public sealed class GameClock
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A longer frame counts as this long, so that a hitch does not send the game leaping ahead.</summary>
    public const float LongestFrame = 0.1f;

    private double unstepped;

    /// <summary>0 pauses physics, delayed calls and scaled waits; frames, the pointer and real-time waits go on.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game time that this frame took.</summary>
    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    internal float StepProgress => Math.Min((float)(unstepped / PhysicsStep), 1);

    internal void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        unstepped += Delta;
    }

    internal bool TakePhysicsStep()
    {
        if (Scale == 0 || unstepped < PhysicsStep)
            return false;
        unstepped -= PhysicsStep;
        return true;
    }
}
