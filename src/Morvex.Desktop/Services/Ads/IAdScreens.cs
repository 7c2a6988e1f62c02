namespace Morvex.Desktop.Services;

/// <summary>What the house ads put on the screen.</summary>
public interface IAdScreens
{
    SceneObject Banner(Color background, Action clicked);

    /// <summary>Calls <paramref name="closed"/> once; a rewarded ad may call <paramref name="paid"/> once before that.</summary>
    SceneObject FullScreen(AdFormat format, Action paid, Action closed);
}
