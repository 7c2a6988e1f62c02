using Morvex.Game.Shell;
using Morvex.Game.Shell.Languages;
using static Morvex.Game.Shell.QX_TranslateText;

namespace Morvex.Playtest;

/// <summary>
/// What each area's walk is given: sessions in the tour's language and on its screen, and somewhere to save them.
/// </summary>
public sealed class TourSettings(Photographer photographer, LANGUAGE language, Vector2 screen)
{
    /// <summary>With the real overlay, so an ad stays until it is closed.</summary>
    public SessionSetup Setup { get; } = new() { Settings = new GameSettings { Screen = screen }, RealOverlay = true };

    public Session NewSession(params (string Key, object Value)[] presets) => NewSession(Setup.Seed, presets);

    public Session NewSession(int seed, params (string Key, object Value)[] presets) => new(
        Setup with { Seed = seed },
        [(Keys.Language, language.ToString()), (Keys.LanguageName, TextSets.For(language).NativeName), .. presets]);

    /// <summary>Saves the screen, and names the texts on it that come out too small to read.</summary>
    public void Save(Driver session, string name)
    {
        photographer.Save(session, name);
        foreach (var complaint in Legibility.Complaints(session.Shown<Label>()))
            Console.WriteLine($"{name}: {complaint}");
    }
}
