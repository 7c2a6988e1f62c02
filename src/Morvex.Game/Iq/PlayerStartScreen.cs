namespace Morvex.Game.Iq;

/// <summary>The IQ lobby. On the mode's first showing it counts in by itself; after that it waits for its start button.</summary>
public sealed class PlayerStartScreen() : Lobby(Keys.PlayerName, IqKeys.CoinScore)
{
    private const float CountInSeconds = 0.5f;

    public required Player_IQ m_PlayerScript;

    public override void StartGame() => Run(StartCameraCoroutine());

    protected override void OnStart()
    {
        base.OnStart();
        StartGame();
    }

    private IEnumerable<Wait> StartCameraCoroutine()
    {
        m_CountText.Text = $"{BeginCountIn()} \nplayers joined";
        m_AreYouReadyOBJ.Show();
        yield return Wait.Seconds(CountInSeconds);
        m_PlayerScript.initialiseLevel();
        EndCountIn();
    }
}
