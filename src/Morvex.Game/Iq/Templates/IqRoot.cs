/*
 * Builds the mode's scene tree and wires its controller to it. The world comes first, because the
 * controller needs its camera follower, sky and level object. The HUD, lobby, winner panel and
 * fireworks are then built around the controller: they store their objects in its fields and bind
 * their buttons to its methods or the manager's. Level content is passed as factories, for the
 * controller to call later.
 */
using Morvex.Game.Effects;
using Morvex.Game.Puzzles;
using Morvex.Game.Runners;
using Morvex.Game.Track;

namespace Morvex.Game.Iq;

/// <summary>Everything that is shown while the IQ mode is.</summary>
public static class IqRoot
{
    public static SceneObject Create(MorvexSceneManager manager, ZEB_MainSDK ads)
    {
        var theme = new TrackTheme();
        var world = new SceneObject("World",
            new SceneObject("Camera",
                new Camera { FieldOfView = 120 }.As(out var camera),
                new Smoothed(),
                new CameraFollow_IQ { speed = FollowCamera.PuzzleSpeed }.As(out var follow)),
            SkyView.Create(camera, out var sky),
            new SceneObject("Level").As(out var level));
        // The puzzle-area templates are listed in the order of the enum's values, which run from 0
        // without gaps, so a kind's value finds its own: PUZZLE_PAIR_3_3 is 2 and gets the third.
        // Both track and runner factories share the one theme that the controller holds.
        var controller = new Player_IQ
        {
            m_SceneManager = manager,
            zEB_MainSDK = ads,
            m_ALL_OBJECT_SET = level,
            _CameraFollow = follow,
            m_SkyBoxMaterial = sky,
            m_SkyBoxColor = Skies.All,
            Theme = theme,
            _PlatformMaterials = [new Material(Lane.Player.Color)],
            m_MainPlayer_Start_Vertical_Prefab = () => TrackSets.Start(Lane.Player, theme),
            m_MainPlayerMeshPrefab = () => RunnerTemplates.Iq(theme),
            m_TM_DESIGN_TYPE_Prefab = [.. Enum.GetValues<Player_IQ.PUZZLE_TYPE>().Select(PuzzleAreas.For)],
            m_CoinSetPrefab = CoinBursts.Iq,
        };
        // Arguments are evaluated in order, so the HUD has to stay ahead of the lobby, which reads
        // the panel that the HUD stores in the controller.
        return new SceneObject("IQ",
            new SceneObject("Controller", controller),
            world,
            Fireworks(controller),
            IqHud.Create(controller),
            Lobby(controller, manager),
            IqWinnerPanel.Create(controller, manager),
            IqWinnerPanel.Revive(controller, manager),
            new SceneObject("Coin canvas", new ScreenLayer(Layers.Effects)).As(out controller.m_CoinCanvas),
            NetworkDialog.Create(controller));
    }

    private static SceneObject Lobby(Player_IQ controller, MorvexSceneManager manager)
    {
        // These fields are copied now, so a panel assigned to the controller later would not reach
        // the start screen.
        controller._playerStartScreen = new PlayerStartScreen
        {
            m_PlayerScript = controller,
            m_IngameCanvasGM = controller.m_InGamePanel,
            m_ALL_GM_SET = controller.m_ALL_OBJECT_SET,
            CameraFollow = controller._CameraFollow,
        };
        return LobbyTemplate.Create(
            controller._playerStartScreen, manager, Palette.Violet, LobbyTemplate.Title("IQ MODE"),
            LobbyTemplate.Trinkets("rocket", "bulb", "star", "brain"), manager.showStartScreen);
    }

    /// <summary>They lie behind the winner window, whose texts they would litter.</summary>
    private static SceneObject Fireworks(Player_IQ controller)
    {
        var fireworks = new SceneObject("Fireworks", new ScreenLayer(Layers.Hud),
            Confetti.Cannon(-1, out var left),
            Confetti.Cannon(1, out var right),
            Confetti.Rain(out var rain));
        controller.m_LevelCompleteFx = [left, right, rain];
        return fireworks;
    }
}
