namespace Morvex.Game.Track;

/// <summary>The tags that runners and pointers react to. Those that differ from lane to lane are in <see cref="Lane"/>.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>Sends a runner along +z.</summary>
    public const string LeftTurn = "LEFT_TURN";

    /// <summary>Sends a runner along −x.</summary>
    public const string RightTurn = "RIGHT_TURN";

    public const string LevelComplete = "LevelComplete";
    public const string LevelCompleteAi = "LevelCompleteAI";
    public const string End = "End";
    public const string Brick = "BRICK";

    /// <summary>A number on a card that an arrow or a bar's tip can reach, and one that a tip has reached.</summary>
    public const string Number = "NUMBER", Selected = "SELECTED";
}
