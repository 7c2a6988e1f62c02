using System.Globalization;

namespace Morvex.Engine;

/// <summary>Characters as a reader counts them: é, 한, an emoji with its skin tone or family, and a conjunct such as ष्क.</summary>
public static class Characters
{
    private const char ZeroWidthJoiner = '\u200D';

    /// <summary>How many UTF-16 units the character that begins at <paramref name="at"/> takes.</summary>
    public static int LengthAt(string text, int at)
    {
        var length = StringInfo.GetNextTextElementLength(text, at);

        // A virama between two consonants makes one conjunct of them, which the runtime's text elements split.
        while (at + length < text.Length && EndsInVirama(text, at + length) && IsIndicLetter(text[at + length]))
            length += StringInfo.GetNextTextElementLength(text, at + length);
        return length;
    }

    public static int Count(string text)
    {
        var count = 0;
        for (var at = 0; at < text.Length; at += LengthAt(text, at))
            count++;
        return count;
    }

    /// <summary>Where the character before the one at <paramref name="at"/> begins; 0 at the start.</summary>
    public static int StartBefore(string text, int at)
    {
        var last = 0;
        for (var start = 0; start < at; start += LengthAt(text, start))
            last = start;
        return last;
    }

    /// <summary>The viramas that join conjuncts: Devanagari, Bengali, Gujarati, Oriya, Telugu and Malayalam.</summary>
    private static bool EndsInVirama(string text, int end)
    {
        var last = text[end - 1] == ZeroWidthJoiner && end >= 2 ? text[end - 2] : text[end - 1];
        return last is '\u094D' or '\u09CD' or '\u0ACD' or '\u0B4D' or '\u0C4D' or '\u0D4D';
    }

    private static bool IsIndicLetter(char c) => c is >= '\u0900' and <= '\u0DFF' && char.IsLetter(c);
}
