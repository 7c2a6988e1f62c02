/*
 * Assembles the whole game tree and wires its parts together before any of it joins the scene.
 * Statics are cleared and the services provided first, since behaviours look the services up
 * through the scene. The translator, manager and ads objects are linked next, because the screen
 * builders take them as arguments.
 */
using Morvex.Game.Iq;
using Morvex.Game.Race;

namespace Morvex.Game;

/// <summary>The game's one scene.</summary>
public static class GameScene
{
    public static MorvexSceneManager Build(Scene scene, GameServices services)
    {
        ResetStatics();
        scene.Provide(services);

        var translate = new QX_TranslateText();
        var manager = translate.m_SceneManager = new MorvexSceneManager { m_Translate = translate };
        var ads = new ZEB_MainSDK { m_SceneManager = manager };

        // Start-up work runs in tree order, and the floating texts work out the layout values that the rest read.
        var game = new SceneObject("Morvex",
            FloatingTexts.Create(),
            InterfaceSounds.Create(out var sound),
            new SceneObject("Shell", translate, manager, ads, new FireBaseInit()),
            HomeScreen.Create(manager, sound),
            RaceRoot.Create(manager, ads).Hidden().As(out manager.m_RACE_GM),
            IqRoot.Create(manager, ads).Hidden().As(out manager.m_IQ_GM),
            SkipWindow.Create(manager));
        // Each player can be found only once its root is built, and First throws if a root holds
        // none. Both the manager and the ads object need the same instance, so they are set
        // together, before the tree is added.
        manager.m_PLAYER_RACE_INSTANCE = ads._Player_RACE_Instance = manager.m_RACE_GM.FindAll<Player_RACE>().First();
        manager.m_PLAYER_IQ_INSTANCE = ads._Player_IQ_Instance = manager.m_IQ_GM.FindAll<Player_IQ>().First();
        scene.Add(game);
        return manager;
    }

    private static void ResetStatics()
    {
        MorvexSceneManager.ResetStatics();
        FloatingText.ResetStatics();
        QX_TranslateText.ResetStatics();
        SoundManager.ResetStatics();
        ZEB_MainSDK.ResetStatics();
        Player_RACE.ResetStatics();
        Player_IQ.ResetStatics();
    }
}
