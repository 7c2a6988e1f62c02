using Morvex.Game.Shell.Languages;

namespace Morvex.Game.Shell;

/// <summary>A template's step for a label that follows the language.</summary>
public static class Translation
{
    /// <summary>Binds the label on this object, or the first one under it, to a row of the texts.</summary>
    public static SceneObject Translated(this SceneObject target, MorvexSceneManager manager, Func<TextSet, string> row)
    {
        target.Label(out var label);
        manager.m_Translate.Bind(label, row);
        return target;
    }
}
