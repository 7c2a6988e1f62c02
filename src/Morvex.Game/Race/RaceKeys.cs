/*
 * Names the values that the race keeps in the store; changing a string would leave what is already
 * saved under the old key unread.
 */
namespace Morvex.Game.Race;

/// <summary>The race mode's keys in the preference store.</summary>
public static class RaceKeys
{
    public const string Round = "RACE_LEVEL_INDEX";
    public const string Coins = "RACE_COIN_SCORE";
    public const string DailyMarker = "RACE_CURRENT_DATE";
    public const string GoalSeen = "GOAL_SCREEN";
    public const string RatingAsked = "RATE_WINDOW";
    public const string HasWonARound = "SKIP_FIRST_PLAY_AD";

    /// <summary>
    /// Each number has a key of its own: 12 gives RACE_LEVEL_LENGTH_12.
    /// </summary>
    public static string Length(int round) => $"RACE_LEVEL_LENGTH_{round}";

    public static string LastPlayedLength(int round) => $"RACE_LAST_PLAYED_LEVEL_LENGTH_{round}";

    public static string Score(int round) => $"RACE_LEVEL_SCORE_{round}";
}
