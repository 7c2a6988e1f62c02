namespace Morvex.Game.Puzzles;

/// <summary>The columns tapped so far for the link that is being made on a three-column board.</summary>
public enum ClickOrder
{
    None,
    Left,
    Right,

    /// <summary>A centre tile is pending on both sides.</summary>
    Centre,

    /// <summary>A centre tile has its left link and waits for its right one.</summary>
    LeftThenCentre,

    RightThenCentre,
}
