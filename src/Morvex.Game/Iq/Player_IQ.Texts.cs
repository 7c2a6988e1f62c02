/*
 * Writes the stored level number, progress and coin total into labels that the HUD and winner
 * panel templates hand over. The menu texts are set at start-up, the bar and step count on each
 * frame of play, the coins while they are being counted. Level numbers and coins come from the
 * preferences, progress from the runner.
 */
namespace Morvex.Game.Iq;

// Keeps the level's texts, its bar and the two counters up to date.
public sealed partial class Player_IQ
{
    public SceneObject m_InGamePanel = null!;

    /// <summary>The first level's instruction, and its hint, which the runner hides once a puzzle is solved.</summary>
    public SceneObject m_DynamicInstrObj = null!, m_TapToPlayText = null!;

    public Label m_LevelText = null!, m_PercentText = null!, m_WinnerLevelScoreText = null!;
    public Label m_InGameLevelStartIndexText = null!, m_InGameLevelCompleteIndexText = null!;
    public Label m_StackLiveCountText = null!, m_RankText = null!;
    public Slider m_MainPlayerProgress = null!;

    /// <summary>
    /// Null until a runner's count is first written, so even a count of 0 is written once; after
    /// that only a change touches the label.
    /// </summary>
    private int? shownStackCount;

    private void updateMenuText()
    {
        m_LEVEL_INDEX = StoredLevel;
        m_LevelText.Text = $"Level {m_LEVEL_INDEX}";
        m_InGameLevelStartIndexText.Text = $"{m_LEVEL_INDEX}";
        m_InGameLevelCompleteIndexText.Text = $"{m_LEVEL_INDEX + 1}";

        var length = Preferences.GetFloat(IqKeys.Length(m_LEVEL_INDEX));
        m_PercentText.Text = PercentLine(Preferences.GetFloat(IqKeys.LastPlayedLength(m_LEVEL_INDEX)), length, "Completed");
    }

    private void saveGameDate() => Preferences.SetFloat(IqKeys.Length(StoredLevel), m_CurrentLevelLength);

    private void updateLevelProgressBar()
    {
        m_RankText.Text = "5th";
        if (m_MainPlayerMeshObj is not { } runner)
            return;
        // A share of the level's length: 30 of 120 gives 0.25.
        m_MainPlayerProgress.Value = runner.m_CurrentLevelProgress / m_CurrentLevelLength;
        if (shownStackCount != runner.m_Stack_Count)
            m_StackLiveCountText.Text = $"{shownStackCount = runner.m_Stack_Count}";
    }

    private void ShowCoins() => m_WinnerLevelScoreText.Text = $"{Preferences.GetInt(IqKeys.CoinScore)}";
}
