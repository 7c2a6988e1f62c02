using Morvex.Game.Iq;
using Morvex.Game.Iq.Content;

namespace Morvex.Game.Puzzles;

/// <summary>
/// What every puzzle controller shares: it opens when the runner arrives, closes once when it is solved or skipped, and
/// then raises the staircase that carries the runner on.
/// </summary>
public abstract partial class PuzzleShell : PuzzleGate
{
    /// <summary>A puzzle is always handed on as a right answer of this many steps.</summary>
    private const int StaircaseSteps = 15;

    public Player_IQ m_PlayerInstance = null!;

    /// <summary>What the card shows until the runner arrives, and what it shows from then on.</summary>
    public SceneObject Cover = null!, Face = null!;

    /// <summary>The puzzle is being played. Nothing can turn a closed one on again.</summary>
    public bool m_IsOn { get => field && !IsClosed; set; }

    /// <summary>Solved or skipped.</summary>
    public bool IsClosed { get; private set; }

    /// <summary>What every tile, piece and card asks before it heeds the pointer.</summary>
    public bool TakesInput => m_IsOn && Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE;

    /// <summary>How long the solved board stays in view, in seconds.</summary>
    protected abstract float HandOffDelay { get; }

    /// <summary>The number that analytics know the current puzzle by.</summary>
    protected int ReportedIndex => Preferences.GetInt(Keys.PuzzleIndex, 1);

    /// <summary>The runner has arrived: shows the entry's board and lets the player work on it.</summary>
    public void Open(PuzzleEntry entry)
    {
        m_WindowObject.Get<Sheet>().InFront = true;
        Cover.Hide();
        Face.Show();
        m_IsOn = true;
        TakeAnswers(entry.Rows);
        Begin(entry.Kind);
    }

    /// <summary>Clears whatever the player has done on the board.</summary>
    public abstract void Reset();

    /// <summary>Asks for the rewarded ad that pays for a skip.</summary>
    public void skipPuzzle() => m_PlayerInstance.skipPuzzle();

    /// <summary>The skip itself, which counts as a solve.</summary>
    public void processSkipPuzzleOnAd()
    {
        if (IsClosed)
            return;
        Report(ProgressStatus.Start, $"NEXT_PUZZLE_INDEX_{ReportedIndex}", 0);
        HideResult();
        lateCallPuzzleComplete_1();
    }

    /// <summary>The success step, fireworks included. Only its first call does anything.</summary>
    public void lateCallPuzzleComplete_1()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        m_PlayerInstance.m_IsShowFireworks = true;
        m_TutorialArrow.Hide();
        setProgress();
        ShowResult(m_TrueIMG);
        CallLater(lateCallPuzzleComplete, HandOffDelay);
        OnClosed();
    }

    /// <summary>Copies the entry's rows into the controller's answer lists.</summary>
    protected abstract void TakeAnswers(IReadOnlyList<IReadOnlyList<string>> rows);

    /// <summary>Lays the board out from the answer lists, with or without the tutorial.</summary>
    protected abstract void Begin(Player_IQ.PUZZLE_TYPE kind);

    /// <summary>The objects that a right first move passes over, in order.</summary>
    protected abstract IEnumerable<SceneObject> FirstMove();

    protected virtual void OnClosed() { }

    /// <summary>Call it once the board is laid out, since the hand acts on what lies where.</summary>
    protected void SetTutorial(bool shown)
    {
        m_TutorialArrow.SetShown(shown);
        if (shown)
            m_TutorialArrow.Get<TutorialHand>().ActOut(FirstMove());
    }

    private void lateCallPuzzleComplete() => EnterAnswer(StaircaseSteps);
}
