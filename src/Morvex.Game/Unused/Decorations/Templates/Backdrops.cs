namespace Morvex.Game.Unused;

/// <summary>Plain skies, for a scene that wants no clouds.</summary>
public static class Backdrops
{
    /// <summary>A gradient backdrop in the colours of the game's five skies.</summary>
    public static SceneObject Gradient(Camera camera) => new("Backdrop", new SkyGradientBackdrop(camera)
    {
        m_CenterColor = [.. Skies.All.Select(sky => sky.Top)],
        m_WhiteGradientColor = [.. Skies.All.Select(sky => sky.Horizon)],
    });
}
