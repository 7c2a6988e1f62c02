namespace Morvex.Game.Puzzles;

/// <summary>A two-column board has no centre.</summary>
public enum Column
{
    Left,
    Centre,
    Right,
}
