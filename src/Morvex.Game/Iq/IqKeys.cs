namespace Morvex.Game.Iq;

/// <summary>The preference keys that only the IQ mode's controller, lobby and coins use.</summary>
public static class IqKeys
{
    public const string CoinScore = "COIN_SCORE", CurrentDate = "CURRENT_DATE";

    public static string LevelLength(int level) => $"LEVEL_LENGTH_{level}";

    public static string LastPlayedLevelLength(int level) => $"LAST_PLAYED_LEVEL_LENGTH_{level}";
}
