namespace Morvex.Game.Iq;

/// <summary>The IQ mode's keys in the preference store, apart from those of its puzzles.</summary>
public static class IqKeys
{
    /// <summary>The level that is played next; 1 to begin with.</summary>
    public const string LevelIndex = "LEVEL_INDEX";

    public const string CoinScore = "COIN_SCORE";
    public const string PlayerName = "PLAYER_NAME";
    public const string DailyMarker = "CURRENT_DATE";

    /// <summary>From a winner button's press until the level is counted: the coin total once all have landed. Else 0.</summary>
    public const string ClosingCoinScore = "CLOSING_COIN_SCORE";

    public static string Length(int level) => $"LEVEL_LENGTH_{level}";

    public static string LastPlayedLength(int level) => $"LAST_PLAYED_LEVEL_LENGTH_{level}";
}
