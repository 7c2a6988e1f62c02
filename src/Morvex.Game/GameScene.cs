using Morvex.Game.Iq;
using Morvex.Game.Race;

namespace Morvex.Game;

/// <summary>The game's one scene.</summary>
public static class GameScene
{
    public static MorvexSceneManager Build(Scene scene, GameServices services)
    {
        Player_RACE.ResetStatics();
        Player_IQ.ResetStatics();
        scene.Provide(services);
        var (manager, ads) = (new MorvexSceneManager(), new ZEB_MainSDK());
        scene.Add(new SceneObject("Morvex", manager, ads, RaceRoot.Create(manager, ads).Hidden(), IqRoot.Create(manager, ads).Hidden()));
        return manager;
    }
}
