/*
 * Maps each supported LANGUAGE value to the Texts of the class that holds that language, which
 * gives callers one place to turn a language into its TextSet.
 */
using static Morvex.Game.Shell.QX_TranslateText;

namespace Morvex.Game.Shell.Languages;

/// <summary>Finds the texts of a language.</summary>
public static class TextSets
{
    /// <summary>
    /// A value added to LANGUAGE needs its own arm here. The last arm lets the switch compile
    /// without it, so the gap would show only as an exception when that language is asked for.
    /// </summary>
    public static TextSet For(LANGUAGE language) => language switch
    {
        LANGUAGE.ENGLISH => English.Texts,
        LANGUAGE.JAPANESE => Japanese.Texts,
        LANGUAGE.FRENCH => French.Texts,
        LANGUAGE.GERMAN => German.Texts,
        LANGUAGE.HINDI => Hindi.Texts,
        LANGUAGE.KOREAN => Korean.Texts,
        LANGUAGE.SPANISH => Spanish.Texts,
        LANGUAGE.ITALIAN => Italian.Texts,
        LANGUAGE.PORTUGUESE => Portuguese.Texts,
        LANGUAGE.INDONESIAN => Indonesian.Texts,
        LANGUAGE.ROMANIAN => Romanian.Texts,
        LANGUAGE.VIETNAMESE => Vietnamese.Texts,
        LANGUAGE.TURKISH => Turkish.Texts,
        LANGUAGE.ARABIC => Arabic.Texts,
        LANGUAGE.THAI => Thai.Texts,
        LANGUAGE.GREEK => Greek.Texts,
        LANGUAGE.POLISH => Polish.Texts,
        LANGUAGE.DUTCH => Dutch.Texts,
        LANGUAGE.CHINESE => Chinese.Texts,
        LANGUAGE.CZECH => Czech.Texts,
        _ => throw new ArgumentOutOfRangeException(nameof(language), language, "No such language."),
    };
}
