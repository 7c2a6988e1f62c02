/*
 * Turns the stored round counter into a standing round. initialiseLevel resets the state, requests
 * the countdown, fills the blackboard, then builds the lanes and writes the texts and colours. The
 * request only sets a flag that is taken up in a later frame, so the build is finished by then.
 * Callers that replace a round run ClearRound first, and init_Designs must have filled
 * m_DESIGN_PATTERN before the design type is looked up.
 */
using Morvex.Game.Gates;
using Morvex.Game.Track;

namespace Morvex.Game.Race;

// Builds the round that the stored counter names.
public sealed partial class Player_RACE
{
    private const int GatesAndFinish = 4;

    public CameraFollow_RACE _CameraFollow = null!;
    public SkyView Sky = null!;
    public SceneObject m_OhNoPanel = null!, m_DynamicInstrObj = null!;
    public Label m_InGameRoundText = null!, m_RoundNumberText = null!, m_RemainRankText = null!, m_FailedRankText = null!;

    private readonly TrackTheme theme = new();
    private IReadOnlyList<int[]> m_DESIGN_PATTERN = [];

    /// <summary>Takes up the design patterns of the current setting. The round in progress keeps its design type.</summary>
    public void init_Designs() => m_DESIGN_PATTERN = IsEasy ? DesignPatterns.Easy : DesignPatterns.Hard;

    public void initialiseLevel()
    {
        // Refreshes m_LEVEL_INDEX from the stored counter, which the next line reads.
        updateMenuText();
        var round = new RoundCounter(m_LEVEL_INDEX);
        ResetRoundState();
        startCountDown();
        if (round.Index >= 2)
            askReview();

        Report(ProgressStatus.Start, $"MORVEX_{round.Tournament}");
        m_MORVEX_GLOBAL_NUMBER = round.Tournament;
        // BuildLanes reads this for the number of runners, so it has to be set before that call.
        m_ROUND_NUMBER = round.Round;
        m_LEVEL_DESIGN_TYPE = round.DesignTypeIn(m_DESIGN_PATTERN);
        m_CurrentLevelLength = GatesAndFinish;

        var design = DesignTypes.Of(m_LEVEL_DESIGN_TYPE);
        BuildLanes(design.Template, QuestionGenerator.Generate(design.Rule, round, Random));
        resetProgressBar();
        WriteRoundTexts(round);

        // Index starts at 1, so round 1 takes look 0, and the looks repeat: with 5 of them, round
        // 6 would be back at 0.
        var colorSet = (round.Index - 1) % Skies.All.Count;
        Sky.Look = Skies.All[colorSet];
        theme.Tint(colorSet);
    }

    /// <summary>Asks for a rating, once in the life of the installation. The race goes on meanwhile.</summary>
    public void askReview()
    {
        if (Preferences.GetInt(RaceKeys.RatingAsked) != 0)
            return;
        // Stored before the popup opens, so closing it without rating still counts as asked.
        Preferences.SetInt(RaceKeys.RatingAsked, 1);
        ForceShowPopup();
    }

    /// <summary>
    /// Lowers m_IS_GAME_PLAYING, which is why retryGame calls BeginPlay after initialiseLevel and
    /// not before it.
    /// </summary>
    private void ResetRoundState()
    {
        m_IS_GAME_PLAYING = m_LEVEL_COMPLETED = m_IsMouseDown = isDestroyingOrLevelCompletingGame = false;
        Is_ActivateStepsRigidbody = Is_PLAYING_LEVEL_END = false;
        m_LevelComplete_PLAYER_LIST.Clear();
        TutorialInstrPanel?.Hide();
        _CameraFollow.fallReset_speed = 1;
        m_InGamePanel.Show();
        m_RoundWinnerPanel.Hide();
        m_RoundFailedPanel.Hide();
    }

    private void WriteRoundTexts(RoundCounter round)
    {
        m_TapToPlayText.Text = Texts.m_TapToSelectString;
        m_TapToPlayText.Owner.Show();
        // Tests Index, not Round, so the first round of a later tournament does not show it.
        m_DynamicInstrObj.SetShown(round.Index == 1);
        m_RoundNumberText.Text = $"{Texts.m_RoundString} {round.Round}";
        m_InGameRoundText.Text = $"{m_RoundNumberText.Text}/{RoundCounter.RoundsPerTournament}";
        m_RemainRankText.Text = RoundRules.RemainingPlayers(round.Round, Texts, Random);
        m_FailedRankText.Text = RoundRules.FinalPosition(round.Round, Texts, Random);
        m_InstructionText.Text = RoundRules.Instruction(round.Round, Texts);
        m_InstructionText.Owner.Show();
    }
}
