namespace Morvex.Game.Gates;

/// <summary>The shell game with two boxes.</summary>
public sealed class TM_GUESS_NUMBER() : ShellGamePresenter([1, 0.5f, -1, -0.5f], [Line, 2, Line, 2]);

/// <summary>The shell game with three boxes.</summary>
public sealed class TM_GUESS_FROM_3_NUMBER()
    : ShellGamePresenter([0.65f, 1, 0.5f, -0.65f, -0.5f, -1, 1.3f, -1.3f], [Line, 2, Line, 2, Line, 3, 1, 2, 3]);

/// <summary>The shell game with four boxes. The fourth is a decoy that keeps its card's number.</summary>
public sealed class TM_GUESS_FROM_4_NUMBER()
    : ShellGamePresenter([1, 0.5f, -0.5f, -1], [Line, 2, Line, 2, Line, 3, 1, 4, 3, 4, 2]);
