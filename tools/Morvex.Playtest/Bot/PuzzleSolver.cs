using Morvex.Game.Puzzles;

namespace Morvex.Playtest;

/// <summary>Works a puzzle board through the pointer, one move at a time, from whatever state it is in.</summary>
public sealed partial class PuzzleSolver(Driver driver)
{
    /// <summary>Seconds of thought after each move.</summary>
    public float Pace { get; set; } = 0.1f;

    /// <summary>Links are made by drags and not by taps.</summary>
    public bool Drags { get; set; }

    /// <summary>With 0, a whole drag falls into one frame.</summary>
    public float DragSeconds { get; set; } = 0.25f;

    /// <summary>The puzzle that the runner waits at, until it is solved or skipped.</summary>
    public PuzzleShell? Current =>
        driver.Shown<PuzzleShell>().FirstOrDefault(puzzle => puzzle is { Face.IsShown: true, IsClosed: false });

    /// <summary>The board has been judged wrong, and offers Try and Skip.</summary>
    public static bool HasFailed(PuzzleShell puzzle) => puzzle is PairPuzzleShell { m_TryButton.IsShown: true };

    /// <summary>Waits for the runner to reach a puzzle, and for the camera to come to rest over it.</summary>
    public PuzzleShell AwaitBoard()
    {
        driver.WaitUntil(() => Current is { } puzzle && IsInView(puzzle), 60, "a puzzle in view");
        return Current!;
    }

    /// <summary>Plays until the puzzle is closed. Closing an ad that a retry brings up is left to the caller.</summary>
    public void Solve(PuzzleShell puzzle) => PlayUntil(puzzle, right: true, () => puzzle.IsClosed);

    /// <summary>Makes wrong links until the check fails.</summary>
    public void Fail(PairPuzzleShell puzzle) => PlayUntil(puzzle, right: false, () => HasFailed(puzzle));

    /// <summary>Makes the next move if the board can be reached, and lets some time pass in any case.</summary>
    public void Step(PuzzleShell puzzle, bool right = true)
    {
        if (IsInView(puzzle))
        {
            switch (puzzle)
            {
                case PairPuzzleShell pairs:
                    MoveOnPairs(pairs, right);
                    break;
                case DragPuzzle pieces:
                    MoveAPiece(pieces, right);
                    break;
                case GROUP_PUZZLE_5_ITEM_MATCH cards:
                    TurnACard(cards, right);
                    break;
            }
        }
        driver.Frame();
        driver.Wait(Pace);
    }

    private bool IsInView(PuzzleShell puzzle) => driver.Scene.Camera is { } camera
        && Vector3.Distance(camera.Owner.Position, puzzle.m_CameraPositionGM.Position) < 0.05f
        && Vector3.Distance(camera.Owner.Forward, puzzle.m_CameraPositionGM.Forward) < 0.001f;

    private void PlayUntil(PuzzleShell puzzle, bool right, Func<bool> done)
    {
        for (var giveUpAt = driver.Elapsed + 60 + 30 * Pace; !done(); Step(puzzle, right))
        {
            if (driver.Elapsed > giveUpAt)
                throw new StuckException($"Got nowhere with {puzzle.Owner}.");
        }
    }
}
