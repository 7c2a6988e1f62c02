namespace Morvex.Game.Shell;

public sealed partial class QX_TranslateText
{
    /// <summary>The languages on offer. A member's name is the key kept in the preferences.</summary>
    public enum LANGUAGE
    {
        ENGLISH,
        JAPANESE,
        FRENCH,
        GERMAN,
        HINDI,
        KOREAN,
        SPANISH,
        ITALIAN,
        PORTUGUESE,
        INDONESIAN,
        ROMANIAN,
        VIETNAMESE,
        TURKISH,
        ARABIC,
        THAI,
        GREEK,
        POLISH,
        DUTCH,
        CHINESE,
        CZECH,
    }
}
