namespace Morvex.Game.Race;

/// <summary>The race lobby: its start button counts a thousand players in, and then has the first round built.</summary>
public sealed partial class PlayerStartScreen_RACE() : Lobby(Keys.RacePlayerName, RaceKeys.Coins)
{
    private const float CountInSeconds = 2, ReadySeconds = 1;
    private const int PlayersPerFrame = 5, PlayersPerTick = 25;

    public required Player_RACE m_PlayerScript;
    public SceneObject m_IQModeButtonGM = null!;

    /// <summary>An object that ticks once when it is made.</summary>
    public required Template m_CountObjPrefab;

    /// <summary>The two ends of the camera's move during the count-in.</summary>
    public Vector3 CameraTransformStart, CameraTransformEnd;

    private MorvexSceneManager SceneManager => m_PlayerScript.m_SceneManager;

    public override void StartGame()
    {
        SceneManager.RestartAdInterval();
        m_IQModeButtonGM.Hide();
        Run(CountIn());
    }

    /// <summary>Leaving a tournament half way means playing it again from its first round.</summary>
    public override void ResetScreen()
    {
        RoundCounter.Load(Preferences).FirstOfTournament.Save(Preferences);
        m_IQModeButtonGM.Show();
        m_GoalWindow.Hide();
        base.ResetScreen();
    }

    /// <summary>Stands the camera where the count-in leaves it, for a round that is built again without the lobby.</summary>
    public void StandCameraAsCountedIn() =>
        (CameraTransform.Position, CameraTransform.Rotation) = (CameraTransformEnd, CameraStartRotation);

    protected override void OnStart()
    {
        base.OnStart();
        if (Preferences.GetInt(RaceKeys.GoalSeen) == 0)
            Run(PresentGoal());
    }

    private IEnumerable<Wait> CountIn()
    {
        var finalCount = BeginCountIn();
        var count = 0;
        for (var elapsed = 0f; elapsed < CountInSeconds;)
        {
            // On a fast display the count would otherwise run past its final number.
            ShowCount(Math.Min(count, finalCount));
            elapsed += Time.Delta;
            var progress = Ease.Clamp(elapsed / CountInSeconds);
            CameraTransform.Position = Vector3.Lerp(CameraTransformStart, CameraTransformEnd, progress);
            count += PlayersPerFrame;
            if (count % PlayersPerTick == 0)
                Scene.Spawn(m_CountObjPrefab, Owner).DestroyAfter(1);
            yield return Wait.NextFrame;
        }
        ShowCount(finalCount);
        m_AreYouReadyOBJ.Show();
        yield return Wait.Seconds(ReadySeconds);
        m_PlayerScript.initialiseLevel();
        EndCountIn();
    }

    private void ShowCount(int players) => m_CountText.Text = $"{players}\n{SceneManager.m_Translate.Texts.m_PlayerJoinedString}";
}
