namespace Morvex.Game.Race;

// The window that tells a new player what a tournament is for. It builds itself up piece by piece.
public sealed partial class PlayerStartScreen_RACE
{
    private const float SecondsPerLetter = 0.05f;

    public SceneObject m_GoalWindow = null!, m_ProgressData = null!, m_GotitButtonGM = null!;
    public SceneObject m_CalGM = null!, m_PerGM = null!, m_DesGM = null!;
    public Label m_GoalText = null!;

    private bool isGoalBuilt;

    public void closeGoalScreen()
    {
        m_GoalWindow.Hide();
        Preferences.SetInt(RaceKeys.GoalSeen, 1);
    }

    // Hiding the lobby ends the routine, which would leave a half-built window with no button to close it.
    protected override void OnHidden()
    {
        if (!isGoalBuilt)
            m_GoalWindow.Hide();
    }

    private IEnumerable<Wait> PresentGoal()
    {
        m_GoalWindow.Show();
        m_ProgressData.Get<Image>().Enabled = false;
        yield return Wait.Seconds(0.25f);
        yield return Grow(m_ProgressData, 0.25f);
        foreach (var letter in SceneManager.m_Translate.Texts.m_GoalString)
        {
            m_GoalText.Text += letter;
            yield return Wait.Seconds(SecondsPerLetter);
        }
        yield return Wait.Seconds(SecondsPerLetter);
        m_ProgressData.Get<Image>().Enabled = true;
        foreach (var (part, pause) in new[] { (m_CalGM, 0.1f), (m_PerGM, 0.1f), (m_DesGM, 1), (m_GotitButtonGM, 0) })
        {
            yield return Grow(part, 0.5f);
            yield return Wait.Seconds(pause);
        }
        isGoalBuilt = true;
    }

    private Wait Grow(SceneObject part, float seconds) => Wait.For(Over(seconds, t => part.Scaled(t)));
}
