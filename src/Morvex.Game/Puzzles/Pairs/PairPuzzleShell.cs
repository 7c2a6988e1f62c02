using Morvex.Game.Iq;

namespace Morvex.Game.Puzzles;

/// <summary>
/// What the two- and three-column puzzles share: columns of tiles to be linked, a check once all are, and after a failed
/// one the choice between another try and a skip.
/// </summary>
public abstract partial class PairPuzzleShell : PuzzleShell
{
    public SceneObject m_TryButton = null!, m_SkipButton = null!, m_HintButtonGM = null!;

    /// <summary>The board in use. Its children are the tiles, row by row as the answers list them, wherever they lie.</summary>
    public SceneObject m_Grid = null!;

    /// <summary>The tutorial's layout is laid once, and kept for every retry.</summary>
    private bool m_IsTutorialLevel;

    /// <summary>The columns from left to right. The picture ids at one index belong together.</summary>
    public abstract IReadOnlyList<List<string>> Answers { get; }

    /// <summary>The player's links across each gap between two columns, from left to right.</summary>
    public abstract IReadOnlyList<LinkList> Gaps { get; }

    public IEnumerable<PairTile> Tiles => m_Grid.Children.Select(child => child.Get<PairTile>());

    protected override float HandOffDelay => 2.5f;

    /// <summary>The preference that says a puzzle of this controller has been solved or skipped.</summary>
    protected abstract string TutorialKey { get; }

    private bool IsTutorialDue => Preferences.GetInt(TutorialKey) == 0;

    private IEnumerable<Link> RightLinks => Enumerable.Range(0, Gaps.Count).SelectMany(RightLinksAcross);

    private IEnumerable<Link> UserLinks => Gaps.SelectMany(gap => gap.Links);

    private IEnumerable<Link> WrongLinks => UserLinks.Except(RightLinks);

    public PairTile TileNamed(string name) => Tiles.First(tile => tile.Owner.Name == name);

    /// <summary>
    /// Names, pictures and shuffles the tiles. A <paramref name="startIndex"/> of 1 asks for the tutorial's layout.
    /// </summary>
    public void setGrid(int startIndex)
    {
        var layout = ChooseBoard(startIndex == 1);
        var places = Tiles.Select(tile => tile.Owner.LocalPosition).ToArray();

        // A retry shuffles the board from where the tiles stand, so a case can undo the last one and give the answer away.
        if (!m_IsTutorialLevel && LinesUp(layout, places))
            layout = Random.Pick(Cases.Where(other => !LinesUp(other, places)).ToArray());
        foreach (var (child, tile) in Tiles.Index())
        {
            var (row, column) = Math.DivRem(child, Answers.Count);
            tile.Become(Answers[column][row]);
            if (!m_IsTutorialLevel)
                tile.Owner.LocalPosition = places[layout[column][row]];
        }
        m_IsTutorialLevel |= startIndex == 1;
    }

    public void tryButtonCall()
    {
        m_TopBarGM.Hide();
        HideResult();
        m_IsOn = true;
        Play(IsTutorialDue);
        m_PlayerInstance.showInterstitialAd();
    }

    protected override void Begin(Player_IQ.PUZZLE_TYPE kind) =>
        Play(IsTutorialDue && kind != Player_IQ.PUZZLE_TYPE.PUZZLE_PAIR_2_4);

    /// <summary>Makes <see cref="m_Grid"/> the board for these answers, and picks one of its <see cref="LayoutCases"/>.</summary>
    protected abstract int[][] ChooseBoard(bool tutorial);

    /// <summary>The table of <see cref="LayoutCases"/> for the board in use.</summary>
    protected abstract IReadOnlyList<int[][]> Cases { get; }

    protected override IEnumerable<SceneObject> FirstMove() => Answers.Select(column => TileNamed(column[0]).Owner);

    protected override void OnClosed()
    {
        ShowButtons(hint: false, tryAndSkip: false);
        Preferences.SetInt(TutorialKey, 1);

        // After a skip, wrong links should not stand under the tick.
        if (WrongLinks.Any())
        {
            Reset();
            Redraw();
        }
    }

    protected IEnumerable<Link> RightLinksAcross(int gap) =>
        Answers[gap].Zip(Answers[gap + 1], (left, right) => new Link(left, right));

    /// <summary>Every link has been made, and is about to be judged.</summary>
    protected virtual void OnChecking(bool solved) { }

    /// <summary>Whether that case, laid over those places, would put every set of answers in one row.</summary>
    private bool LinesUp(int[][] layout, Vector3[] places) =>
        Enumerable.Range(0, Answers[0].Count).All(row =>
            layout.Select(column => places[column[row]].Y).Distinct().Count() == 1);

    private void Play(bool tutorial)
    {
        ShowButtons(hint: true, tryAndSkip: false);
        setGrid(tutorial ? 1 : 0);
        Reset();
        SetTutorial(tutorial);
    }

    private void checkPuzzle()
    {
        if (UserLinks.Count() < RightLinks.Count())
            return;
        var solved = !WrongLinks.Any();
        OnChecking(solved);
        if (solved)
            lateCallPuzzleComplete_1();
        else
            Fail();
    }

    private void Fail()
    {
        m_IsOn = false;
        foreach (var link in WrongLinks)
            m_ConnectorBase[link].MarkWrong(m_ConnectorFalseMat);
        setFailProgress();
        ShowResult(m_FalseIMG);
        ShowButtons(hint: false, tryAndSkip: true);
        Report(ProgressStatus.Fail, $"PUZZLE_INDEX_{ReportedIndex}", 0);
        Preferences.Add(PuzzleKeys.FailCount, 1);
    }

    private void ShowButtons(bool hint, bool tryAndSkip)
    {
        m_HintButtonGM.SetShown(hint);
        m_TryButton.SetShown(tryAndSkip);
        m_SkipButton.SetShown(tryAndSkip);
    }
}
