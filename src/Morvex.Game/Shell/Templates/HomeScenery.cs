namespace Morvex.Game.Shell;

public static class HomeScenery
{
    public static SceneObject Camera() => new("View", new SceneObject("Camera", new Camera().As(out var camera)), SkyView.Create(camera, out _));

    public static SceneObject Stairs() => new("Stairs");
}
