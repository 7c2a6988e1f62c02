namespace Morvex.Game.Race;

public static class RaceRoot
{
    public static SceneObject Create(MorvexSceneManager manager, ZEB_MainSDK ads) => new("Race", new SceneObject("Controller", new Player_RACE { m_SceneManager = manager, m_MainCamera = new Camera() }));
}
