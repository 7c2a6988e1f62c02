namespace Morvex.Game.Shell;

/// <summary>The lobby of either mode: the stage, the start screen and the count-in's signs.</summary>
public static class LobbyTemplate
{
    public const float ControlWidth = 780;

    private const float CardWidth = 900, CardBottom = -800, Margin = 52, Gap = 28, FieldHeight = 120, StartHeight = 170;

    private static readonly (float X, float Y, float Size)[] TrinketPlaces =
        [(-330, 310, 150), (340, 340, 130), (-370, 10, 120), (350, 50, 150)];

    /// <summary>
    /// Wires the lobby's own parts and frames its camera, whose field of view must be set by now. The heading stands above
    /// the stage, and the extra button, <see cref="ControlWidth"/> wide, under the start button.
    /// </summary>
    public static SceneObject Create(
        Lobby lobby, MorvexSceneManager manager, Color accent, SceneObject heading, SceneObject trinkets,
        Action goHome, SceneObject? extraButton = null)
    {
        LobbyStage.Frame(lobby.CameraTransform.Get<Camera>());
        lobby.CameraFollow.Enabled = false;
        return new SceneObject("Lobby", lobby,
            LobbyStage.Create(out lobby.m_PlayerSet, out lobby.m_PlayerText),
            new SceneObject("Interface", new ScreenLayer(Layers.Panels),
                new SceneObject("Start screen",
                    Ui.IconButton("Home", Ui.Icon("home", 76), goHome).With(new Anchor(-1, 1)).At(-452, 868),
                    CoinCounter.Create(out lobby.m_MainScreenScoreText, out _),
                    trinkets,
                    heading.With(new Anchor(0, 0.5f)).At(0, 660),
                    Controls(lobby, manager, accent, extraButton)).As(out lobby.m_StartScreenCanvasGM),
                Ui.Card(780, 230, new PopIn(),
                    Ui.Icon(Icons.Named("people").Silhouette, 140, accent).At(-270, 0),
                    Ui.Text("", 68, 520, 190).Label(out lobby.m_CountText).At(80, 0))
                    .Named("Player count").At(0, -400).Hidden().As(out lobby.m_CountOBJ),
                Ui.Panel(420, 210, Palette.Card, 105, new PopIn { FromScale = 0.3f },
                    Ui.Panel(392, 182, Palette.Right, 91),
                    Ui.Icon("flag", 120).At(-78, 0),
                    Ui.Icon(Icons.Tick, 130).At(78, 0)).Named("Ready").At(0, 700).Hidden().As(out lobby.m_AreYouReadyOBJ)));
    }

    /// <summary>A mode's name in large letters, with room under it for a caption.</summary>
    public static SceneObject Title(string text) => Ui.Outlined(text, 150, 940, 190);

    /// <summary>Four small pictures of what a mode is about, to float round the player until the others join.</summary>
    public static SceneObject Trinkets(params string[] icons) => new("Trinkets", icons.Zip(TrinketPlaces, (icon, place) =>
        ShellUi.Trinket(icon, place.Size, phase: place.Y / 400).At(place.X, place.Y)));

    private static SceneObject Controls(Lobby lobby, MorvexSceneManager manager, Color accent, SceneObject? extraButton)
    {
        var extraHeight = extraButton?.Get<HitBox>().Size.Y ?? -Gap;
        var height = 2 * Margin + FieldHeight + StartHeight + extraHeight + 2 * Gap;
        var top = height / 2 - Margin;
        var card = Ui.Card(CardWidth, height, new Anchor(0, -1),
            NameField(manager, out lobby.m_Inputfield).At(0, top - FieldHeight / 2),
            Ui.TextButton("Start", "", ControlWidth, StartHeight, accent, lobby.StartGame, Ui.Icon(Icons.Play, 84))
                .Translated(manager, t => t.m_PlayText).At(0, top - FieldHeight - Gap - StartHeight / 2));
        if (extraButton is not null)
            card.With(extraButton.At(0, extraHeight / 2 - top));
        return card.At(0, CardBottom + height / 2);
    }

    private static SceneObject NameField(MorvexSceneManager manager, out TextField field)
    {
        var pencil = Icons.Sign("M20 80 L25 60 L65 20 L80 35 L40 75 Z M56 29 L71 44", thickness: 9);
        var panel = Ui.Panel(ControlWidth, FieldHeight, Palette.Tile, 36,
            new HitBox(ControlWidth, FieldHeight),
            Ui.Icon(pencil, 68, Palette.Muted).At(88 - ControlWidth / 2, 0),
            Ui.Text("", 50, 540, 90, Palette.Muted).Translated(manager, t => t.m_PlayerNameInputText).As(out var hint),
            Ui.Text("", 56, 520, 90).Label(out var typed),
            new TextField(typed) { Placeholder = hint, MaxLength = Lobby.LongestName, Typesetter = Fonts.Typesetter }
                .As(out field)).Named("Name field");
        typed.SelectionColor = Palette.Blue.WithAlpha(0.3f);
        return panel;
    }
}
