namespace Morvex.Game.Shell;

/// <summary>The preference keys of the shell, and those that several parts of the game share.</summary>
public static class Keys
{
    /// <summary>The player's skip tokens.</summary>
    public const string Skips = "SKIPS";

    /// <summary>1 once the share has been rewarded.</summary>
    public const string ShareWindow = "SHARE_WINDOW";

    /// <summary>1 once the first ad has ended.</summary>
    public const string FirstPlayAd = "FIRST_PLAY_AD";

    /// <summary>1, the default, for "Math"; 0 for "Brain".</summary>
    public const string EasyMode = "EASY_MODE";

    /// <summary>For these two, 0 means on.</summary>
    public const string Vibration = "VIBRATION", SoundOn = "SOUND_ON";

    public const string Language = "LANGUAGE", LanguageName = "LANGUAGE_NAME_INLAN";

    /// <summary>The install id, and a counter from 1, that tell one ad failure's event from another's.</summary>
    public const string UniqueAppId = "UNIQUE_APP_ID", FailCount = "FAIL_COUNT";

    public const string RacePlayerName = "RACE_PLAYER_NAME", PlayerName = "PLAYER_NAME";

    /// <summary>The IQ level being played, from 1.</summary>
    public const string LevelIndex = "LEVEL_INDEX";

    /// <summary>Puzzles solved or skipped.</summary>
    public const string PuzzleIndex = "PUZZLE_INDEX";

    /// <summary>Free hints; 1 to begin with.</summary>
    public const string HintCount = "HINT_COUNT";
}
