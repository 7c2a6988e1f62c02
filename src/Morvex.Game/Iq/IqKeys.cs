namespace Morvex.Game.Iq;

/// <summary>The preference keys of the IQ mode's levels and coins.</summary>
public static class IqKeys
{
    public const string CoinScore = "COIN_SCORE";
    public const string DailyMarker = "CURRENT_DATE";

    /// <summary>From a winner button's press until the level is counted: the coin total once all have landed. Else 0.</summary>
    public const string ClosingCoinScore = "CLOSING_COIN_SCORE";

    public static string Length(int level) => $"LEVEL_LENGTH_{level}";

    public static string LastPlayedLength(int level) => $"LAST_PLAYED_LEVEL_LENGTH_{level}";
}
