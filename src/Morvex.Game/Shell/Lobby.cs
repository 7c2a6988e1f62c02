namespace Morvex.Game.Shell;

/// <summary>What both lobbies share: the name field, the coin total, the line-up, and the way into play and back.</summary>
/// <param name="nameKey">Where the mode stores the player's name.</param>
/// <param name="coinKey">Where the mode stores its coins.</param>
public abstract class Lobby(string nameKey, string coinKey) : GameBehaviour
{
    public const string DefaultName = "YOU";

    /// <summary>The most characters the name field takes.</summary>
    public const int LongestName = 12;

    /// <summary>What stands for the player when the name field was left empty.</summary>
    private const string NoName = "You";

    private const int FewestPlayers = 995, MostPlayers = 1009;
    private const float SecondsPerFigure = 0.055f;

    public Label m_MainScreenScoreText = null!, m_CountText = null!, m_PlayerText = null!;
    public TextField m_Inputfield = null!;
    public SceneObject m_CountOBJ = null!, m_AreYouReadyOBJ = null!, m_StartScreenCanvasGM = null!;

    /// <summary>The line-up. Child 0 is the player's own figure, which always stands there.</summary>
    public SceneObject m_PlayerSet = null!;

    /// <summary>The interface and the world of play, which the lobby gives way to.</summary>
    public required SceneObject m_IngameCanvasGM, m_ALL_GM_SET;

    /// <summary>The mode camera's follow component; it rests while the lobby is shown.</summary>
    public required Behaviour CameraFollow;

    private Vector3 m_CameraStartPos;
    private Quaternion m_CameraStartRot;

    public SceneObject CameraTransform => CameraFollow.Owner;

    /// <summary>How the camera was turned where it first stood; the count-in moves it without turning it.</summary>
    protected Quaternion CameraStartRotation => m_CameraStartRot;

    /// <summary>Starts the count-in.</summary>
    public abstract void StartGame();

    /// <summary>Brings the lobby back, with the camera where it first stood.</summary>
    public virtual void ResetScreen()
    {
        ShowCoins();
        m_IngameCanvasGM.Hide();
        Owner.Show();
        for (var i = 0; i < m_PlayerSet.Children.Count; i++)
            m_PlayerSet[i].SetShown(i == 0);
        CameraFollow.Enabled = false;
        m_StartScreenCanvasGM.Show();
        (CameraTransform.Position, CameraTransform.Rotation) = (m_CameraStartPos, m_CameraStartRot);
    }

    /// <summary>A stored name as the lobby and the runner show it: <see cref="Kept"/>, and never blank.</summary>
    public static string Shown(string name) => Kept(name) is { Length: > 0 } kept ? kept : NoName;

    /// <summary>
    /// A name as it is stored and shown: without the blanks around it, and no longer than the field would have taken it.
    /// A blank where a long name was cut is dropped with the rest.
    /// </summary>
    public static string Kept(string name) => TextField.Shortened(name.Trim(), LongestName).TrimEnd();

    /// <summary>The field is left holding the name as it was stored.</summary>
    public void savePlayerName() => Preferences.SetString(nameKey, m_Inputfield.Text = Kept(m_Inputfield.Text));

    protected override void OnStart()
    {
        (m_CameraStartPos, m_CameraStartRot) = (CameraTransform.Position, CameraTransform.Rotation);
        m_IngameCanvasGM.Hide();
        var name = Preferences.GetString(nameKey, DefaultName);
        m_PlayerText.Text = Shown(name);
        if (name != DefaultName)
            m_Inputfield.Text = Kept(name);
        ShowCoins();
    }

    /// <summary>Puts the start screen away, lets the other figures join, and returns how many players to announce.</summary>
    protected int BeginCountIn()
    {
        Run(StartPlayCoroutine());
        m_IngameCanvasGM.Hide();
        m_StartScreenCanvasGM.Hide();
        m_CountOBJ.Show();
        return Random.Between(FewestPlayers, MostPlayers);
    }

    /// <summary>Gives way to the round or level that has just been built. Hiding the lobby ends all its routines.</summary>
    protected void EndCountIn()
    {
        m_ALL_GM_SET.Show();
        Owner.Hide();
        CameraFollow.Enabled = true;
        savePlayerName();
        m_PlayerText.Text = Shown(m_Inputfield.Text);
        m_CountOBJ.Hide();
        m_AreYouReadyOBJ.Hide();
    }

    private void ShowCoins() => m_MainScreenScoreText.Text = Preferences.GetInt(coinKey).ToString();

    private IEnumerable<Wait> StartPlayCoroutine()
    {
        for (var i = 0; i < m_PlayerSet.Children.Count; i++)
        {
            m_PlayerSet[i].Show();
            yield return Wait.Seconds(SecondsPerFigure);
        }
    }
}
