using Morvex.Game.Track;

namespace Morvex.Game.Runners;

// Builds the lane ahead of itself, a piece at each gate.
public abstract partial class Runner
{
    public Template m_Set_Horizontal_Prefab = null!, m_Set_Vertical_Prefab = null!, m_LevelEndObject = null!;
    public Material _PlatformMaterial = null!;

    /// <summary>The parent of all that this runner builds.</summary>
    public SceneObject m_ALL_OBJECT = null!;

    /// <summary>The pieces of this lane that stand so far, the start set among them.</summary>
    public int m_Counter = 1;

    /// <summary>The staircases so far, added up: the lift of the next piece.</summary>
    private float m_HEIGHT_OF_STEPS;

    /// <summary>Carries the lane's z from each horizontal set to the pieces after it.</summary>
    private float m_OFFSET_Z;

    /// <summary>The pieces of a whole lane: one for each gate, and the finish.</summary>
    protected abstract float LevelLength { get; }

    protected abstract Template GateTemplate(int index);

    /// <summary>How much further along z the next horizontal set lies than it would in the middle lane.</summary>
    protected virtual float TakeLaneCorrection() => 0;

    /// <summary>
    /// Puts the next piece where the right answer's staircase ends. Odd gates are passed along +z and even ones along −x; the
    /// offsets suit the places at which <see cref="TrackSets"/> stores the pieces.
    /// </summary>
    private void ExtendTrack()
    {
        var isFinish = ++m_Counter == LevelLength;
        var isHorizontal = int.IsEvenInteger(m_Counter);
        var piece = (isFinish ? m_LevelEndObject : isHorizontal ? m_Set_Horizontal_Prefab : m_Set_Vertical_Prefab)();
        (float x, float z) = (isHorizontal, isFinish) switch
        {
            (true, true) => (-13, 22 + m_LENGTH_OF_STEPS),
            (true, false) => (-14, -17 + m_LENGTH_OF_STEPS + TakeLaneCorrection()),
            _ => (-13 - m_LENGTH_OF_STEPS, 0f),
        };
        piece.At(Owner.Position.X + x, piece.Position.Y + m_HEIGHT_OF_STEPS, piece.Position.Z + z + m_OFFSET_Z);
        if (isHorizontal)
            m_OFFSET_Z = piece.Position.Z + 34;

        Platform.Of(piece).Paint(_PlatformMaterial);
        piece.SetParent(m_ALL_OBJECT);
        if (!isFinish)
            Gate.Place(GateTemplate(questionCounter), piece, Lane);
    }
}
