/*
 * Assembles the race's object tree around one Player_RACE, whose fields the parts fill through out
 * arguments as they are made. C# evaluates arguments from first to last, so their order counts:
 * the camera comes before the sky, and the camera, the world and the HUD come before the lobby,
 * which takes something from all three.
 */
using Morvex.Game.Effects;
using Morvex.Game.Track;

namespace Morvex.Game.Race;

/// <summary>Everything of the race mode, under one object that the scene controller shows and hides.</summary>
public static class RaceRoot
{
    public const float FieldOfView = 120;

    public static SceneObject Create(MorvexSceneManager manager, ZEB_MainSDK ads)
    {
        // The manager goes in at once because the HUD, the exit window and the lobby read
        // race.m_SceneManager while they are being built.
        var race = new Player_RACE { m_SceneManager = manager, zEB_MainSDK = ads, m_CoinSetPrefab = CoinBursts.Race };
        return new SceneObject("Race",
            new SceneObject("Controller", race),
            new SceneObject("Camera",
                new Camera { FieldOfView = FieldOfView }.As(out race.m_MainCamera),
                new Smoothed(),
                new CameraFollow_RACE { speed = FollowCamera.BriskSpeed }.As(out race._CameraFollow)),
            SkyView.Create(race.m_MainCamera, out race.Sky),
            new SceneObject("World", new SceneObject("Round").As(out race.m_ALL_OBJECT_SET)).Hidden().As(out var world),
            new SceneObject("HUD", new ScreenLayer(Layers.Hud), RaceHud.Create(race)),
            new SceneObject("Keys", new ScreenLayer(Layers.Keypad), Keypad.Create(race)),
            new SceneObject("Panels", new ScreenLayer(Layers.Panels),
                RoundNotices.Menu(race),
                RoundNotices.OhNo().As(out race.m_OhNoPanel),
                RoundNotices.Skipped(race),
                ResultPanels.Winner(race),
                ResultPanels.Failed(race),
                ResultPanels.Tournament(race)),
            new SceneObject("Windows", new ScreenLayer(Layers.Windows), ExitWindow.Create(race)),
            NetworkDialog.Create(race),
            RaceLobby.Create(race, world));
    }
}
