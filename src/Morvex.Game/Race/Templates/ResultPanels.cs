/*
 * Builds the three result panels as trees of scene objects and hands the parts that change later
 * to Player_RACE through out arguments. Each method creates a ResultFrame card first, because the
 * headline it gives out is needed for the translated title, and then wraps the card with its
 * confetti or buttons. The root comes back hidden and is also stored in a field of the race.
 * Winner and Failed share Rows for the finishers, while Tournament shows three skill rows instead.
 */
namespace Morvex.Game.Race;

/// <summary>The panels of a won round, a lost round and a won tournament.</summary>
public static class ResultPanels
{
    private const float Inner = ResultFrame.InnerWidth, RowPitch = 92;

    /// <summary>Before the list of finishers, which lengthens the card row by row.</summary>
    private const float WinnerHeight = 490;

    /// <summary>
    /// The lower half is left open, for the runner to be seen cheering.
    /// The cannons are fired after a loss too; as part of this panel, they are seen only after a win.
    /// </summary>
    public static SceneObject Winner(Player_RACE race)
    {
        var manager = race.m_SceneManager;
        // The two tiles fill one band: 270 wide around -255 spans -390 to -120, and 498 wide
        // around 141 spans -108 to 390, which leaves a gap of 12. Change a width and its centre
        // together.
        var verdict = ResultFrame.Create(WinnerHeight, Palette.Right, "party", out var headline,
            Ui.Text("", 44, 230, 64, Palette.Muted, Alignment.Left).Label(out race.m_RoundNumberText).At(-262, -40),
            Ui.Text("", 44, 510, 76, alignment: Alignment.Right).Label(out race.m_RemainRankText).At(122, -40),
            Ui.Panel(270, 116, Palette.Tile, 40,
                Ui.Icon("coin", 88).At(-76, 0),
                Ui.Text("", 64, 140, 90).Label(out race.m_LevelCompleteScoreText).At(48, 0)).At(-255, -146),
            Ui.Panel(498, 116, Palette.Tile, 40,
                Ui.Icon("trophy", 84).At(-190, 0),
                Ui.Text("", 34, 372, 100).Label(out race.m_MorvexCompletedText).At(48, 0)).At(141, -146),
            Rows(out race.WinnerRows).At(0, -256));
        headline.Owner.Translated(manager, t => t.m_CongratsText);
        // The height follows the row count, so 3 finishers give 490 + 3 * 92 = 766. Rows has
        // already set race.WinnerRows while the card was being created.
        verdict.With(new Watch<int>(() => race.WinnerRows.Count, rows => Ui.ResizeCard(verdict, WinnerHeight + rows * RowPitch)));
        // PopIn sits on the wrapping window, apart from the card that the watch resizes. The
        // Continue object holds only a text and is given no click action here, unlike the buttons
        // of the other panels.
        return new SceneObject("Winner panel",
            Confetti.Rain(out race.m_LevelCompleteFx1),
            Confetti.Cannon(-1, out race.m_LevelCompleteFx2),
            Confetti.Cannon(1, out race.m_LevelCompleteFx3),
            new SceneObject("Window", new PopIn(), verdict.At(0, 480)).As(out race.m_MultiplayerWindow_WinnerGM),
            new SceneObject("Continue",
                Ui.Outlined("", 56, 600, 80).Translated(manager, t => t.m_WinnerContinueText).As(out race.m_WinnerContinueTextGM))
                .At(0, -780).As(out race.m_ContinueButton_WinnerGM),
            CoinCounter.Create(out race.m_WinnerLevelScoreText, out race.m_CountTarget)).Hidden().As(out race.m_RoundWinnerPanel);
    }

    public static SceneObject Failed(Player_RACE race)
    {
        var manager = race.m_SceneManager;
        // Both lists start at the same point with the same pitch, so the first four finishers'
        // rows lie exactly on the empty places. Move one and the other must follow.
        var verdict = ResultFrame.Create(760, Palette.Wrong, "sad", out var headline,
            Ui.Text("", 54, Inner, 90).Label(out race.m_FailedRankText).At(0, 90),
            EmptyRows().At(0, -16),
            Rows(out race.FailedRows).At(0, -16));
        headline.Owner.Translated(manager, t => t.m_EliminatedText);
        // m_ContinueButton_FailedGM holds both buttons and the hand, so hiding it takes all three
        // away. m_FailedContinueTextGM is the bobbing hand icon, not a text.
        return Ui.Modal("Failed panel",
            verdict.At(0, 220).As(out race.m_MultiplayerWindow_FailedGM),
            new SceneObject("Buttons",
                Ui.TextButton("Retry race", "", Inner, 170, Palette.Orange, race.destroyGame, Ui.Icon(Icons.Retry, 84))
                    .Translated(manager, t => t.m_FailedContinueText),
                Ui.TextButton("Back to lobby", "", 480, 124, Color.White, race.loadRACEStartScreen,
                    Ui.Icon(Icons.Cross, 52, Palette.Ink))
                    .Translated(manager, t => t.m_ExitWin_ExitText).At(0, -180),
                Ui.Icon("hand", 140).With(new Bob { Travel = new(0, 14, 0), Period = 0.9f })
                    .At(330, -110).As(out race.m_FailedContinueTextGM))
                .At(0, -320).As(out race.m_ContinueButton_FailedGM)).Hidden().As(out race.m_RoundFailedPanel);
    }

    public static SceneObject Tournament(Player_RACE race)
    {
        var manager = race.m_SceneManager;
        // The skill rows are 120 high and 140 apart, which leaves 20 between them.
        var window = ResultFrame.Create(1060, Palette.Violet, "trophy", out var headline,
            Ui.Text("", 84, Inner, 220).Label(out race.m_MorvexWinText).At(0, 165),
            Ui.Text("", 42, Inner, 60, Palette.Muted).Translated(manager, t => t.m_OR_HEAD_Text).At(0, -10),
            SkillRows.Calculation().Label(out race.m_P_D_CalulationText).At(0, -125),
            SkillRows.Perfection().Label(out race.m_P_D_PerfectionText).At(0, -265),
            SkillRows.Decision().Label(out race.m_P_D_DecisionText).At(0, -405));
        headline.Owner.Translated(manager, t => t.m_CongratsText);
        return new SceneObject("Tournament panel",
            Confetti.Rain(out race.TournamentConfetti),
            window.With(new PopIn()).At(0, 110).As(out race.m_MultiplayerWindow_TournGM),
            Ui.TextButton("Next tournament", "", Inner, 170, Palette.Orange, race.loadRACEStartScreen, Ui.Icon(Icons.Next, 84))
                .Translated(manager, t => t.m_ContinueText).At(0, -590).As(out race.m_NextButton_TournGM))
            .Hidden().As(out race.m_MorvexWinnerPanel);
    }

    /// <summary>Late rounds have fewer finishers than the card has room for.</summary>
    private static SceneObject EmptyRows() => new("Places",
        Enumerable.Range(0, 4)
            .Select(i => Ui.Panel(Inner, RowPitch - 12, Palette.Tile.WithAlpha(0.4f), 40).At(0, -i * RowPitch)));

    private static SceneObject Rows(out FinishingRows rows)
    {
        // One entry per row, so the length sets how many finishers fit. Null means a place without
        // a medal: index 3 gets the smaller flag, at y -276.
        string?[] medals = ["medal-gold", "medal-silver", "medal-bronze", null, null];
        var names = new Label[medals.Length];
        // Select is lazy: the panels are built, and names is filled, only as the sequence is read.
        // A second reading would build new panels and overwrite the labels.
        var list = new SceneObject("Finishers", medals.Select((medal, i) => Ui.Panel(Inner, RowPitch - 12, Palette.Tile, 40,
            Ui.Text("", 48, 600, 68, alignment: Alignment.Left).OnOneLine().Label(out names[i]).At(-40, 0),
            Ui.Icon(medal ?? "flag", medal is null ? 52 : 68).At(Inner / 2 - 60, 0)).At(0, -i * RowPitch)));
        return list.With(new FinishingRows(names, Palette.Gold.Lighter(0.3f), Palette.Tile).As(out rows));
    }
}
