/*
 * Plays puzzle boards in simulated sessions and checks the progress stored, the band shown and
 * where things land on the screen. The progress tests start from a chosen puzzle index, answer
 * through a PuzzleSolver, and read back the saved keys and analytics. The layout tests judge a
 * board as failed or solved, wait a second, and only then measure it. For the pill and the marks,
 * BoxOf turns drawn images into screen rectangles through the scene's camera, and Overlap decides
 * whether two of them collide.
 */
using System.Numerics;
using Morvex.Game.Puzzles;
using Morvex.Game.Services;
using Morvex.Game.Shell;
using Morvex.Game.Track;

namespace Morvex.Tests.Puzzles;

public class PuzzleShellTests
{
    /// <summary>
    /// A band holds 20 puzzles at 5% each, so 21 solved gives index (21 - 1) / 20 = 1 and 5%. Past
    /// the table of 300 the count starts afresh and the 15 bands repeat: 627 leaves 327, whose band
    /// 326 / 20 = 16 wraps to 1, and its seventh step is 35%. Zero solved is the one case with 0%.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0)]
    [InlineData(1, false, 0, 5)]
    [InlineData(20, false, 0, 100)]
    [InlineData(21, false, 1, 5)]
    [InlineData(300, false, 14, 100)]
    [InlineData(301, true, 0, 5)]
    [InlineData(600, true, 14, 100)]
    [InlineData(627, true, 1, 35)]
    public void BandsTurnOverAfterEveryTwentiethPuzzle(int solved, bool infinite, int index, int percent)
    {
        var band = ProgressBand.After(solved, tableSize: 300);
        Assert.Equal((infinite, index, percent), (band.IsInfinite, band.Index, band.Percent));
    }

    /// <summary>
    /// A failure leaves the stored index at 20, so the band is still the full one that the
    /// twentieth solve reached; only the fail count moves. The solve makes it 21, which opens band
    /// 1 at step 1, while the infinite index still reads -1.
    /// </summary>
    [Fact]
    public void AFailedCheckShowsTheLastSolvesBandAndASolveMovesOn()
    {
        var game = new PairGame(20);
        game.Solver.Fail(game.Puzzle);
        Assert.True(game.Session.Sees("Hatchling - 100%"));
        Assert.Equal((20, 1), (game.Stored(Keys.PuzzleIndex), game.Stored(PuzzleKeys.FailCount)));
        Assert.Equal(1, game.Session.Analytics.Count(ProgressStatus.Fail, "PUZZLE_INDEX_20"));

        game.Solver.Solve(game.Puzzle);
        game.Session.Wait(1.6f);
        Assert.True(game.Session.Sees("Busy Bee = 5%"));
        string[] keys = [Keys.PuzzleIndex, PuzzleKeys.NormalBandIndex, PuzzleKeys.NormalBandStep, PuzzleKeys.InfiniteBandIndex];
        Assert.Equal([21, 1, 1, -1], keys.Select(game.Stored));
    }

    [Fact]
    public void PastTheTableOnlyTheInfiniteKeysAreWritten()
    {
        // Solving at 320 makes 321, which is 21 past the table and so infinite band 1, step 1. The
        // normal keys start at their last values, 14 and 20, so that any write to them would show.
        var session = new Session((Keys.PuzzleIndex, 320), (PuzzleKeys.NormalBandIndex, 14), (PuzzleKeys.NormalBandStep, 20));
        new PuzzleSolver(session).Solve(new IqBot(session).ReachPuzzle());
        string[] keys =
            [PuzzleKeys.InfiniteBandIndex, PuzzleKeys.InfiniteBandStep, PuzzleKeys.NormalBandIndex, PuzzleKeys.NormalBandStep];
        Assert.Equal([1, 1, 14, 20], keys.Select(key => session.Preferences.GetInt(key)));
        Assert.Equal("Peak Climber", session.Preferences.GetString(PuzzleKeys.InfiniteBandTitle));
    }

    [Fact]
    public void APaidSkipCountsOnceAndRaisesOneRightStaircase()
    {
        var game = new PairGame(PairGame.FourPairs);
        var (session, puzzle) = (game.Session, game.Puzzle);
        game.Solver.Fail(puzzle);
        session.Tap("Skip");
        session.WaitUntil(() => puzzle.IsClosed);
        Assert.Equal((true, false), (puzzle.m_TrueIMG.IsActive, puzzle.m_FalseIMG.IsActive));
        // The chain of ?? yields null only if all three buttons are gone.
        Assert.Null(session.Control("Try") ?? session.Control("Skip") ?? session.Control("Hint"));

        // Repeats the skip on a board that has already closed. The index of 4, the single
        // staircase and the single progress event below show that the second call added nothing.
        puzzle.processSkipPuzzleOnAd();
        // The staircase is due between 2.3 and 2.8 seconds after the repeated call, so both waits
        // matter: the first proves that it is not early.
        session.Wait(2.3f);
        Assert.Null(puzzle.gm_StepsSet);
        session.Wait(0.5f);

        var staircase = Assert.Single(puzzle.Owner.FindAll<Staircase>());
        Assert.Equal((15, 15, false), (staircase.m_Answer, staircase.m_RealAnswer, staircase.m_FalseAnswer));
        Assert.Equal((4, 1), (game.Stored(Keys.PuzzleIndex), game.Stored(PuzzleKeys.TwoColumnTutorial)));
        Assert.Single(session.Analytics.Progress, sent => sent.Name.StartsWith("NEXT_PUZZLE_INDEX_"));
        Assert.Equal(1, session.Analytics.Count(ProgressStatus.Start, "NEXT_PUZZLE_INDEX_3"));
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1125, 2436)]
    [InlineData(1536, 2048)]
    [InlineData(720, 1520)]
    [InlineData(1440, 2960)]
    [InlineData(900, 2100)]
    [InlineData(1920, 1080)]
    public void BoardAndButtonsLieBetweenTheHudAndTheBanner(int width, int height)
    {
        var screen = new Vector2(width, height);
        var game = new PairGame(PairGame.Chains, new SessionSetup { Settings = new GameSettings { Screen = screen } });
        game.Solver.Fail(game.Puzzle);
        game.Session.Wait(1);

        // The tighter side sets the scale of the margins. At 1920x1080 it is 1080 / 1920 = 0.5625,
        // so Y must lie between 63 and about 973.
        var unit = Math.Min(width / 1080f, height / 1920f);
        foreach (var image in game.Puzzle.m_WindowObject.FindAll<Image>().Where(image => image.IsActive))
        {
            // Two opposite corners are enough as long as the image stands square to the screen.
            foreach (var corner in new[] { image.Size / 2, -image.Size / 2 })
            {
                var seen = game.Session.Scene.Camera!.WorldToScreen(image.Owner.PointToWorld(new Vector3(corner, 0)));
                Assert.InRange(seen.X, 0, width);
                Assert.InRange(seen.Y, 112 * unit, height - 190 * unit);
            }
        }
    }

    /// <summary>Every device class, with the camera heights and fields of view of its rows, and screens of other shapes.</summary>
    public static readonly TheoryData<int, int> EveryDeviceClass = new()
    {
        { 1125, 2436 }, { 1536, 2048 }, { 800, 1000 }, { 1242, 2208 }, { 1080, 1920 }, { 720, 1280 }, { 1000, 1500 }, { 2000, 1000 },
    };

    [Theory]
    [MemberData(nameof(EveryDeviceClass))]
    public void TheBandPillCoversNeitherTheRimNorATileOnAJudgedBoard(int width, int height)
    {
        foreach (var (index, session, solver, puzzle) in EveryKindOfBoard(width, height))
        {
            // Only pair boards are failed first; the group boards go straight to the solve.
            // Failing must come before solving, as both states are looked at on the same board.
            if (puzzle is PairPuzzleShell pairs)
            {
                solver.Fail(pairs);
                session.Wait(1);
                AssertBandPillIsClear(session, puzzle, $"failed board {index} on {width}x{height}");
            }
            solver.Solve(puzzle);
            session.Wait(1);
            AssertBandPillIsClear(session, puzzle, $"solved board {index} on {width}x{height}");
        }
    }

    /// <summary>
    /// Failed twice, the second time after a retry has shuffled the board, and then solved. A shuffle moves tiles only between
    /// the places that the board's tiles stand on, so the tiles of one layout stand on the places of every other.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryDeviceClass))]
    public void NeitherMarkHidesATileOnAnyBoard(int width, int height)
    {
        foreach (var (index, session, solver, puzzle) in EveryKindOfBoard(width, height))
        {
            if (puzzle is PairPuzzleShell pairs)
            {
                session.Ads.FailLoads = true;
                for (var attempt = 1; attempt <= 2; attempt++)
                {
                    if (attempt > 1)
                        session.Tap("Try");
                    solver.Fail(pairs);
                    session.Wait(1);
                    AssertMarkHidesNoTile(session, puzzle, puzzle.m_FalseIMG, $"board {index} failed {attempt}x on {width}x{height}");
                }
            }
            solver.Solve(puzzle);
            session.Wait(1);
            AssertMarkHidesNoTile(session, puzzle, puzzle.m_TrueIMG, $"solved board {index} on {width}x{height}");
        }
    }

    private static readonly int[] GroupKinds =
        [GroupGame.Complete, GroupGame.Sort, GroupGame.Shape, GroupGame.Memory, GroupGame.Section];

    /// <summary>Each kind of board in a game of its own on that screen, reached through the lobby.</summary>
    private static IEnumerable<(int Index, Session Session, PuzzleSolver Solver, PuzzleShell Puzzle)> EveryKindOfBoard(
        int width, int height)
    {
        // The iterator is lazy: a session is created only when the loop asks for the next board,
        // after the last one has been played out. Collecting the results first would open all the
        // sessions before any board is judged.
        var setup = new SessionSetup { Settings = new GameSettings { Screen = new(width, height) } };
        int[] kinds = [PairGame.ThreePairs, PairGame.FourPairs, PairGame.Chains, .. GroupKinds];
        foreach (var index in kinds)
        {
            var session = new Session(setup, (Keys.PuzzleIndex, index));
            yield return (index, session, new PuzzleSolver(session) { Pace = 0 }, new IqBot(session).ReachPuzzle());
        }
    }

    private static void AssertBandPillIsClear(Session session, PuzzleShell puzzle, string board)
    {
        // Compares both axes at once: the componentwise minimum equals outer.Low only if inner
        // starts no lower on either axis. Shared edges count as inside.
        static bool Inside((Vector2 Low, Vector2 High) inner, (Vector2 Low, Vector2 High) outer) =>
            Vector2.Min(inner.Low, outer.Low) == outer.Low && Vector2.Max(inner.High, outer.High) == outer.High;

        // Must hold before measuring, since BoxOf an object with no active image aggregates an
        // empty sequence and throws.
        Assert.True(puzzle.m_TopBarGM.IsShown && puzzle.m_ProgressImgBG.IsActive, board);
        var pill = BoxOf(session, puzzle.m_TopBarGM);

        var rim = puzzle.m_ProgressImgBG;
        // The pill may lie wholly outside the panel or wholly within its border. Touching the
        // panel without fitting inside the border means that it crosses the rim.
        var onRim = Overlap(pill, BoxOf(session, rim)) && !Inside(pill, BoxOf(session, rim, rim.Border));
        Assert.False(onRim, $"The pill lies on the rim of the {board}");

        // Searching only below Board keeps the pill and the panel's own images out of the tiles.
        var tiles = puzzle.m_WindowObject.FindChild("Face")!.FindChild("Board")!.FindAll<Image>();
        Assert.False(
            tiles.Any(tile => tile.IsActive && Overlap(pill, BoxOf(session, tile))), $"The pill covers a tile of the {board}");
    }

    /// <summary>A tile is whatever shows one of the puzzle's pictures: a tile, card, piece or slot, with all that it draws.</summary>
    private static void AssertMarkHidesNoTile(Session session, PuzzleShell puzzle, Image mark, string board)
    {
        // The box is taken from the image's size, whatever its fill, so this makes sure that the
        // mark is completely drawn when it is judged.
        Assert.True(mark.IsActive && mark.Fill == 1, board);
        var drawn = BoxOf(session, mark.Owner);
        var tiles = puzzle.m_WindowObject.FindChild("Face")!.FindChild("Board")!.FindAll<PuzzlePicture>()
            .Where(tile => tile.IsActive).Select(tile => (tile.Owner.Name, Box: BoxOf(session, tile.Owner))).ToArray();

        // Only the complete-the-group board has put its last group away by the time it is solved.
        Assert.True(tiles.Length > 0 || puzzle is GroupPuzzleScript, $"No tile on the {board}");
        var hidden = tiles.Where(tile => Overlap(drawn, tile.Box)).Select(tile => tile.Name);
        Assert.True(!hidden.Any(), $"The mark of the {board} lies on {string.Join(", ", hidden)}");
    }

    /// <summary>The screen rectangle of everything that an object and its children draw.</summary>
    private static (Vector2 Low, Vector2 High) BoxOf(Session session, SceneObject drawing) =>
        drawing.FindAll<Image>().Where(image => image.IsActive).Select(image => BoxOf(session, image))
            .Aggregate((one, other) => (Vector2.Min(one.Low, other.Low), Vector2.Max(one.High, other.High)));

    /// <summary>
    /// The inset is taken off each side in the image's own units, before projection: a 100 by 60
    /// image with an inset of 10 gives corners (40, 20) and (-40, -20). Projection may swap which
    /// corner is lower, so Min and Max put them in order again.
    /// </summary>
    private static (Vector2 Low, Vector2 High) BoxOf(Session session, Image image, float inset = 0)
    {
        var camera = session.Scene.Camera!;
        var (a, b) = (image.Size / 2 - new Vector2(inset), -image.Size / 2 + new Vector2(inset));
        var (seenA, seenB) = (Seen(a), Seen(b));
        return (Vector2.Min(seenA, seenB), Vector2.Max(seenA, seenB));

        Vector2 Seen(Vector2 corner) => camera.WorldToScreen(image.Owner.PointToWorld(new Vector3(corner, 0))).AsVector2();
    }

    /// <summary>
    /// The comparisons are strict, so boxes that only share an edge, such as 0 to 10 and 10 to 20,
    /// do not overlap.
    /// </summary>
    private static bool Overlap((Vector2 Low, Vector2 High) one, (Vector2 Low, Vector2 High) other) =>
        one.Low.X < other.High.X && other.Low.X < one.High.X && one.Low.Y < other.High.Y && other.Low.Y < one.High.Y;
}
