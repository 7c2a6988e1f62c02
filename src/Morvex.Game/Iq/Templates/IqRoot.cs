namespace Morvex.Game.Iq;

public static class IqRoot
{
    public static SceneObject Create(MorvexSceneManager manager, ZEB_MainSDK ads) => new("IQ", new SceneObject("Controller", new Player_IQ()));
}
