/*
 * Ties a PlayerStartScreen_RACE to the controller and dresses the shared lobby template for it.
 * Create copies the controller's panel, camera follower and viewpoints into the lobby, so the HUD
 * and the camera have to be built before it is called. The goal window is then hung under the
 * lobby's start canvas, and a watch hides the parts behind that window while it is open.
 */
using Morvex.Game.Effects;

namespace Morvex.Game.Race;

/// <summary>The shared lobby, with the race's heading, its way to the IQ mode and its goal window.</summary>
public static class RaceLobby
{
    /// <summary>
    /// Viewpoint factor for the end of the camera's move; the start uses 1, so the two differ by 8
    /// per cent.
    /// </summary>
    private const float CountInPullBack = 1.08f;

    public static SceneObject Create(Player_RACE race, SceneObject world)
    {
        var manager = race.m_SceneManager;
        // The two hold each other: the lobby gets race as m_PlayerScript, and race keeps the lobby
        // as _playerStartScreen.
        var lobby = race._playerStartScreen = new PlayerStartScreen_RACE
        {
            m_PlayerScript = race,
            m_IngameCanvasGM = race.m_InGamePanel,
            m_CountObjPrefab = TickSounds.RaceCounting,
            m_ALL_GM_SET = world,
            CameraFollow = race._CameraFollow,
            CameraTransformStart = LobbyStage.Viewpoint(race.m_MainCamera, 1),
            CameraTransformEnd = LobbyStage.Viewpoint(race.m_MainCamera, CountInPullBack),
        };
        // The pill has room for a single line, so a line break in the translated text becomes a
        // space.
        var heading = new SceneObject("Heading",
            LobbyTemplate.Title("").Label(out race.m_MorvexText),
            Ui.Pill(540, 84,
                Ui.Icon("trophy", 64).At(-212, 0),
                Ui.Text("", 44, 400, 64, Color.White)
                    .Translated(manager, t => t.m_ChallengeText.Replace('\n', ' ')).At(34, 0)).At(0, -140));
        var iqButton = Ui.TextButton(
            "To IQ mode", "IQ MODE", LobbyTemplate.ControlWidth, 124, Palette.Violet, race.loadIQScene, Ui.Icon("brain", 80))
            .As(out lobby.m_IQModeButtonGM);
        var trinkets = LobbyTemplate.Trinkets("abacus", "stopwatch", "lightning", "target");
        var root = LobbyTemplate.Create(lobby, manager, Palette.Orange, heading, trinkets, race.loadHomeScreen, iqButton);
        // Building the window also sets lobby.m_GoalWindow, so this has to come before the watch
        // below, which reads it.
        lobby.m_StartScreenCanvasGM.With(GoalWindow(lobby, manager));

        // The window would cover them only in part on a tall screen.
        SceneObject[] behindGoal = [heading, trinkets, lobby.m_PlayerSet.Parent!];
        // The window's own IsShown drives the other parts, so code that opens or closes it need
        // not touch them.
        return root.With(new Watch<bool>(
            () => lobby.m_GoalWindow.IsShown, open => Array.ForEach(behindGoal, part => part.SetShown(!open))));
    }

    /// <summary>It stands clear of the start button. Its parts begin at no size, for the lobby to grow them.</summary>
    private static SceneObject GoalWindow(PlayerStartScreen_RACE lobby, MorvexSceneManager manager) => Ui.Card(900, 980,
        new PopIn(),
        ShellUi.Badge("wave").With(new Bob { Rock = 10, Period = 1.2f }).Scaled(0.8f).At(0, 490),
        Ui.Panel(ResultFrame.InnerWidth, 260, Palette.Tile, 40, Ui.Text("", 42, 740, 236).Label(out lobby.m_GoalText))
            .At(0, 266).Scaled(0).As(out lobby.m_ProgressData),
        SkillRows.Empty().At(0, 60),
        SkillRows.Empty().At(0, -75),
        SkillRows.Empty().At(0, -210),
        SkillRows.Calculation().Translated(manager, t => t.m_Tuto_CalculationText).At(0, 60).Scaled(0).As(out lobby.m_CalGM),
        SkillRows.Perfection().Translated(manager, t => t.m_Tuto_PerfectionText).At(0, -75).Scaled(0).As(out lobby.m_PerGM),
        SkillRows.Decision().Translated(manager, t => t.m_Tuto_DecisionText).At(0, -210).Scaled(0).As(out lobby.m_DesGM),
        Ui.TextButton("Got it", "", 520, 140, Palette.Right, lobby.closeGoalScreen, Ui.Icon(Icons.Tick, 70))
            .Translated(manager, t => t.m_Tuto_GotItText).At(0, -375).Scaled(0).As(out lobby.m_GotitButtonGM))
        .Named("Goal window").At(0, 290).Hidden().As(out lobby.m_GoalWindow);
}
