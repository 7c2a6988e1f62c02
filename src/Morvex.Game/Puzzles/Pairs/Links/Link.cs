namespace Morvex.Game.Puzzles;

/// <summary>Two tiles of neighbouring columns, by name.</summary>
public readonly record struct Link(string Left, string Right);
