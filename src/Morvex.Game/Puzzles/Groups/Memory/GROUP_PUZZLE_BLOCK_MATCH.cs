namespace Morvex.Game.Puzzles;

/// <summary>A memory card. Its object is named after its picture id.</summary>
public sealed class GROUP_PUZZLE_BLOCK_MATCH : PuzzlePicture
{
    private const float TurnSeconds = 0.22f;

    public GROUP_PUZZLE_5_ITEM_MATCH m_PuzzleScript = null!;

    /// <summary>The face, and the object that it shares with the back.</summary>
    public SceneObject Face = null!, Sides = null!;

    private float turned = 1;

    public bool IsFaceUp
    {
        get => Face.IsShownItself;
        set
        {
            if (value != IsFaceUp)
                turned = 0;
            Face.SetShown(value);
        }
    }

    protected override void OnPointerReleased()
    {
        if (m_PuzzleScript.TakesInput)
            m_PuzzleScript.checkMatch(this);
    }

    /// <summary>The new side swings round from edge on.</summary>
    protected override void OnLateFrame()
    {
        if (turned >= 1)
            return;
        turned += Time.RealDelta / TurnSeconds;
        Sides.Scaled(Ease.Out(turned), 1, 1);
    }
}
