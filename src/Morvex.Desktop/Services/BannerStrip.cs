using Morvex.Game.Art;

namespace Morvex.Desktop.Services;

/// <summary>The strip along the bottom of the screen that the game keeps free of controls.</summary>
internal static class BannerStrip
{
    /// <summary>In interface units: the width of a square screen.</summary>
    public const float WidestScreen = 1920;

    public static SceneObject Create(string name, Color color, params IEnumerable<IScenePart> content) =>
        new SceneObject(name,
            new Anchor(0, -1),
            new Image(WidestScreen, Ui.BannerHeight) { Color = color },
            new HitBox(WidestScreen, Ui.BannerHeight)).With(content).At(0, (Ui.BannerHeight - Host.DesignScreen.Y) / 2);
}
