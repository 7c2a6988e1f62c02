using static Morvex.Game.Iq.Player_IQ;

namespace Morvex.Game.Puzzles;

/// <summary>The area template of each kind of puzzle.</summary>
public static class PuzzleAreas
{
    public static Template For(PUZZLE_TYPE kind) => kind switch
    {
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "No puzzle is of this kind."),
    };
}
