namespace Morvex.Game.Puzzles;

/// <summary>
/// Spends a free hint on a pair puzzle. With none left it shows a video badge, and asks for the ad that earns one.
/// </summary>
public abstract class HintButton : GameBehaviour
{
    public PairPuzzleShell m_PuzzleScript = null!;
    public Label m_HintText = null!;
    public SceneObject m_VideoCanvas = null!;

    private int? shownCount;

    private int Count => Preferences.GetInt(Keys.HintCount, 1);

    protected override void OnFrame()
    {
        if (shownCount == Count)
            return;
        shownCount = Count;
        m_HintText.Text = Count == 1 ? "1 Hint" : $"{Count} Hints";
        m_HintText.Owner.SetShown(Count != 0);
        m_VideoCanvas.SetShown(Count == 0);
    }

    protected override void OnPointerPressed()
    {
        if (m_PuzzleScript.TakesInput)
            SoundManager.playButtonClickClip();
    }

    protected override void OnPointerReleased()
    {
        if (!m_PuzzleScript.TakesInput || Scene.Pointer.Hovered != Owner)
            return;
        if (Count == 0)
            m_PuzzleScript.m_PlayerInstance.addHint();
        else if (m_PuzzleScript.addHint())
            Preferences.SetInt(Keys.HintCount, Count - 1);
    }
}

/// <summary>Despite its name, the hint button of the two-column puzzle.</summary>
public sealed class SkipButton : HintButton;

/// <summary>The hint button of the three-column puzzle.</summary>
public sealed class Hint_3x3_Button : HintButton;
