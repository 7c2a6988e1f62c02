namespace Morvex.Game.Puzzles;

/// <summary>Section match: each section goes back into the picture that it was cut from.</summary>
public sealed class GROUP_PUZZLE_4_ITEM_SECTION : PictureMatchPuzzle;

/// <summary>A piece that shows a section of its picture, and the whole once it is placed.</summary>
public sealed class GROUP_PUZZLE_BLOCK_SECTION : DraggablePiece
{
    public Image Overlay = null!;

    public override void loadImage(string index)
    {
        base.loadImage(index);
        m_RawImage.Owner.Hide();
        Overlay.Picture = myTexture is null ? null : Sections.CutFrom(myTexture);
        Overlay.Enabled = myTexture is not null;
    }

    public override void FixOn(SceneObject slot)
    {
        base.FixOn(slot);
        Overlay.Owner.Hide();
        m_RawImage.Owner.Show();
    }
}

/// <summary>A picture with a section cut out.</summary>
public sealed class GROUP_PUZZLE_BLOCK_INPUT_SECTION : DropSlot
{
    public override void loadImage(string index)
    {
        base.loadImage(index);
        m_RawImage.Picture = myTexture is null ? null : Sections.LeftOf(myTexture);
    }
}
