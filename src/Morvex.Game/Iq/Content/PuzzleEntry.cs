namespace Morvex.Game.Iq.Content;

/// <summary>
/// One puzzle: its kind and its rows of picture ids. In the pair kinds a row is a column of the board, and the ids at one
/// position of the rows belong together.
/// </summary>
public sealed record PuzzleEntry(Player_IQ.PUZZLE_TYPE Kind, IReadOnlyList<IReadOnlyList<string>> Rows);
