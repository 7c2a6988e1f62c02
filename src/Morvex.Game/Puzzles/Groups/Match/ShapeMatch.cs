namespace Morvex.Game.Puzzles;

/// <summary>Shape match: each picture goes onto its silhouette.</summary>
public sealed class GROUP_PUZZLE_3_ITEM_SHAPE_MATCH : PictureMatchPuzzle
{
    protected override string TutorialKey => PuzzleKeys.ShapeTutorial;
}

/// <summary>A piece of the shape match.</summary>
public sealed class GROUP_PUZZLE_BLOCK_SHAPE : DraggablePiece;

/// <summary>A silhouette, which takes its colours when it is filled.</summary>
public sealed class GROUP_PUZZLE_BLOCK_INPUT_SHAPE_ : DropSlot
{
    public override void loadImage(string index)
    {
        base.loadImage(index);
        m_RawImage.Picture = myTexture?.Silhouette;
    }

    protected override void OnFilled()
    {
        (m_RawImage.Picture, m_RawImage.Color) = (myTexture, Color.White);
        Owner.Get<HitBox>().Enabled = false;
    }
}
