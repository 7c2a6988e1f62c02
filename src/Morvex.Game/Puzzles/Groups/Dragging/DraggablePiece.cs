namespace Morvex.Game.Puzzles;

/// <summary>A picture that the player drags. Its object is named after its id. Let go, it is placed or goes home.</summary>
public abstract class DraggablePiece : PuzzlePicture
{
    public DragPuzzle m_PuzzleScript = null!;
    public PieceLook Look = null!;

    /// <summary>The tile that it lies on until it is placed, and the ticked frame that it gets then.</summary>
    public SceneObject m_RawImageBorder = null!, PlacedFrame = null!;

    /// <summary>Its home, local to its parent.</summary>
    public Vector3 m_StartPoition;

    private Vector3 offset;

    /// <summary>Let go, and not yet judged.</summary>
    public bool m_IsDraggedReleased { get; set; }

    public bool IsFixed { get; private set; }

    private bool IsGrabbed => m_PuzzleScript.m_GrabedBLOCK == this;

    // Asked afresh each time, since a quick player grabs a piece while the camera is still settling.
    private Vector3 screenPoint => Scene.Camera!.WorldToScreen(Owner.Position);

    private Vector3 PointerInWorld => Scene.Camera!.ScreenToWorld(Scene.Pointer.Position, screenPoint.Z);

    /// <summary>Takes the slot's place for good, and shares the fate of its board from now on.</summary>
    public virtual void FixOn(SceneObject slot)
    {
        IsFixed = true;
        m_RawImageBorder.Hide();
        PlacedFrame.Show();
        Owner.SetParent(slot.Parent!);
        Look.GlideAfterJump(slot.LocalPosition, slot.LocalScale);
    }

    protected override void OnPointerPressed()
    {
        if (!m_PuzzleScript.TakesInput || IsFixed)
            return;
        offset = Owner.Position - PointerInWorld;
        m_IsDraggedReleased = false;
        m_PuzzleScript.m_GrabedBLOCK = this;
        Look.IsLifted = true;
    }

    protected override void OnPointerDragged()
    {
        if (IsGrabbed && m_PuzzleScript.TakesInput)
            Owner.Position = (PointerInWorld + offset) with { Y = Owner.Position.Y };
    }

    protected override void OnPointerReleased()
    {
        if (!IsGrabbed)
            return;
        m_IsDraggedReleased = true;
        Look.IsLifted = false;
        Look.GlideAfterJump(m_StartPoition, Owner.LocalScale);

        // Only the slot under the pointer now may judge it, not one that the pointer wanders over later.
        if (!m_PuzzleScript.TakesInput || Scene.Pointer.Hovered?.Find<DropSlot>() is null)
            m_PuzzleScript.m_GrabedBLOCK = null;
    }
}
