using System.Text;
using SkiaSharp;

namespace Morvex.Engine;

/// <summary>The fonts installed on the machine, for the characters of a name that the game's own fonts lack.</summary>
public interface ISystemFonts
{
    /// <summary>A bold font that has the character, or the nearest to bold; null when none has it.</summary>
    /// <param name="languages">Language tags (such as "ja") whose fonts are to be taken first; empty for no preference.</param>
    SKTypeface? Match(Rune character, string[] languages);
}

/// <summary>The machine's fonts as its own font matching finds them: fontconfig on Linux.</summary>
public sealed class InstalledFonts : ISystemFonts
{
    public SKTypeface? Match(Rune character, string[] languages) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, languages.Length == 0 ? null : languages, character.Value);
}
