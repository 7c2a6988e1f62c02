/*
 * Tests the pair and chain boards from layout to verdict, in a real session that PairGame brings
 * to the chosen puzzle. Input goes in as taps, drags or raw pointer events, and results are read
 * in two ways: from the links held in the puzzle's gaps and from the connectors drawn on the
 * board. A board is judged once it is full; a wrong one fails and is started again through the
 * "Try" button. Hints are followed by the gold connector and by the stored count.
 */
using System.Numerics;
using Morvex.Game.Iq;
using Morvex.Game.Puzzles;
using Morvex.Game.Services;
using Morvex.Game.Shell;

namespace Morvex.Tests.Puzzles;

public class PairPuzzleTests
{
    /// <summary>
    /// The numbers are places in reading order, one for each tile in turn. With two columns the
    /// places are 0 1, 2 3 and 4 5, so the second tile, at place 3, lies on the right of the middle
    /// row.
    /// </summary>
    [Theory]
    [InlineData(PairGame.ThreePairs, new[] { 0, 3, 2, 5, 4, 1 })]
    [InlineData(PairGame.Chains, new[] { 3, 7, 2, 0, 4, 5, 6, 1, 8 })]
    public void TheTutorialKeepsItsLayoutAndItsHandUntilTheFirstLink(int index, int[] places)
    {
        var game = new PairGame(index);
        var inReadingOrder = game.Layout.OrderByDescending(place => place.Y).ThenBy(place => place.X).ToArray();
        var expected = places.Select(place => inReadingOrder[place]);
        // The second round runs after a failed try and expects the same layout and the hand back
        // again, although the hand had gone at the first link.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            Assert.Equal(expected, game.Layout);
            game.Session.Tap(game.PointOf(0, 0));
            Assert.True(game.Puzzle.m_TutorialArrow.IsShown);
            game.Session.Tap(game.PointOf(1, 0));
            Assert.False(game.Puzzle.m_TutorialArrow.IsShown);
            game.Solver.Fail(game.Puzzle);
            game.Session.Tap("Try");
        }
    }

    /// <summary>
    /// Three pairs need the tutorial marked as seen to count as ordinary; four pairs have no hand
    /// even for a new player.
    /// </summary>
    [Theory]
    [InlineData(PairGame.ThreePairs, 1)]
    [InlineData(PairGame.FourPairs, 0)]
    public void AnOrdinaryBoardHasNoHandAndIsShuffledForEveryTry(int index, int tutorialSeen)
    {
        var game = new PairGame(index, (PuzzleKeys.TwoColumnTutorial, tutorialSeen));
        var before = game.Layout;
        Assert.False(game.Puzzle.m_TutorialArrow.IsShown);
        game.Solver.Fail(game.Puzzle);
        game.Session.Tap("Try");
        Assert.Empty(game.Links);
        Assert.NotEqual(before, game.Layout);
        // The same places are in use and each tile keeps its horizontal position, so tiles may
        // only trade places within their column.
        Assert.Equal(before.ToHashSet(), game.Layout.ToHashSet());
        Assert.Equal(before.Select(place => place.X), game.Layout.Select(place => place.X));
    }

    [Theory]
    [InlineData(PairGame.ThreePairs)]
    [InlineData(PairGame.FourPairs)]
    [InlineData(PairGame.Chains)]
    public void NoBoardEverShowsItsAnswerInRows(int index)
    {
        for (var seed = 0; seed < 40; seed++)
        {
            // Half of them are a new player's: four pairs get a fresh shuffle on the first retry even then.
            var tutorialSeen = seed % 2;
            var game = new PairGame(index, new SessionSetup { Seed = seed },
                (PuzzleKeys.TwoColumnTutorial, tutorialSeen), (PuzzleKeys.ThreeColumnTutorial, tutorialSeen));
            var (session, puzzle) = (game.Session, game.Puzzle);
            session.Ads.FailLoads = true;
            for (var retry = 0; retry <= 5; retry++)
            {
                // Collects the different heights at which the tiles of one answer lie. A single
                // height means that the answer forms a straight row; the test objects only if that
                // is true of every answer on the board.
                var rowsOfSets = puzzle.Answers[0].Index().Select(set =>
                    puzzle.Answers.Select(column => puzzle.TileNamed(column[set.Index]).Owner.LocalPosition.Y).Distinct());
                Assert.False(rowsOfSets.All(rows => rows.Count() == 1), $"seed {seed}, retry {retry}");
                game.Solver.Fail(puzzle);
                session.Tap("Try");
            }
        }
    }

    [Theory]
    [InlineData(PairGame.ThreePairs)]
    [InlineData(PairGame.FourPairs)]
    [InlineData(PairGame.Chains)]
    public void AStraightDragFromMiddleOrSocketLinksTheTilesAtItsEnds(int index)
    {
        var game = new PairGame(index);
        var (session, puzzle) = (game.Session, game.Puzzle);
        // Turns a point on the board into the screen point where the camera shows it, so that a
        // drag can start exactly at a tile's middle or socket.
        Vector2 Seen(Vector3 onBoard) => session.Scene.Camera!.WorldToScreen(puzzle.m_Grid.PointToWorld(onBoard)).AsVector2();

        // Tries each left tile with each right one, right or wrong: 9 links for three tiles a
        // column, 16 for four. On the chains only the first gap is tested.
        foreach (var link in puzzle.Answers[0].SelectMany(left => puzzle.Answers[1].Select(right => new Link(left, right))))
        {
            var (left, right) = (puzzle.TileNamed(link.Left), puzzle.TileNamed(link.Right));
            var middles = (left.Owner.LocalPosition, right.Owner.LocalPosition);
            foreach (var (from, to) in new[] { middles, (left.RightEnd, right.LeftEnd) })
            {
                // Clears the link of the previous drag; otherwise the links would add up and the
                // exact comparison below would fail.
                puzzle.Reset();
                session.Drag(Seen(from), Seen(to), 1);
                Assert.Equal([link], game.Links);
            }
        }
    }

    /// <summary>
    /// Zero seconds a leg checks that the centre tile is not missed when the moves follow one
    /// another without a wait.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    public void OneDragThroughACentreTileMakesBothLinks(float legSeconds)
    {
        var game = new PairGame(PairGame.Chains);
        var session = game.Session;
        session.Send(InputKind.PointerDown, game.PointOf(0, 1));
        foreach (var column in new[] { 1, 2 })
        {
            session.Wait(legSeconds);
            session.Send(InputKind.PointerMoved, game.PointOf(column, 1));
        }
        // The pointer wanders on to another centre tile before the release. The chain is complete
        // by then, so this must neither add a link nor change one.
        session.Send(InputKind.PointerMoved, game.PointOf(1, 0));
        session.Send(InputKind.PointerUp, game.PointOf(1, 0));
        session.Frame();
        Assert.Equal([game.Answer(0, 1), game.Answer(1, 1)], game.Links);

        // A drag that stops at the centre leaves nothing pending.
        session.Drag(game.PointOf(0, 2), game.PointOf(1, 2), legSeconds);
        Assert.Contains(game.Answer(0, 2), game.Links);
        Assert.All(game.Puzzle.Gaps, gap => Assert.Null(gap.Pending));
    }

    [Theory]
    [InlineData(PairGame.ThreePairs)]
    [InlineData(PairGame.Chains)]
    public void AHintIsSpentOnlyWhenItIsDrawn(int index)
    {
        var game = new PairGame(index);
        var (session, gold) = (game.Session, game.Puzzle.m_ConnectorHintDefaultMat);
        // The player makes the first link, so the hint has to pass over it and show the second
        // answer.
        session.Drag(game.PointOf(0, 0), game.PointOf(1, 0));
        Assert.True(session.Sees("1 Hint"));
        session.Tap("Hint");
        Assert.Equal([game.Answer(0, 1)], game.Drawn(gold));
        Assert.Equal(0, game.Stored(Keys.HintCount));

        // The count is now 0, so this tap spends nothing but brings in a new hint. The next tap
        // comes while the gold line is still up and must leave the count at 1.
        session.Tap("Hint");
        session.WaitUntil(() => session.Sees("1 Hint"));
        session.Tap("Hint");
        Assert.Equal(1, game.Stored(Keys.HintCount));

        // Linking the tiles of the hint takes its gold line away, which frees the next tap to draw
        // the third answer and spend the hint.
        session.Drag(game.PointOf(0, 1), game.PointOf(1, 1));
        Assert.Empty(game.Drawn(gold));
        session.Tap("Hint");
        Assert.Equal([game.Answer(0, 2)], game.Drawn(gold));
        Assert.Equal(0, game.Stored(Keys.HintCount));
    }

    [Theory]
    [InlineData(PairGame.ThreePairs)]
    [InlineData(PairGame.FourPairs)]
    [InlineData(PairGame.Chains)]
    public void AHintBoughtWhileOneIsShownHasThatOnePulseAndIsKept(int index)
    {
        var game = new PairGame(index);
        var (session, gold) = (game.Session, game.Puzzle.m_ConnectorHintDefaultMat);
        session.Tap("Hint");
        var hint = Assert.Single(game.Puzzle.ConnectorLayer.FindAll<Connector>(), line => line.Bar.Material == gold);
        var width = hint.Bar.Size.Y;
        session.Tap("Hint");
        session.WaitUntil(() => session.Sees("1 Hint"));

        (int, int, int, int) Spent() => (game.Stored(Keys.HintCount), game.Stored(IqKeys.CoinScore),
            session.Ads.Shown(AdFormat.Rewarded), session.Analytics.Progress.Count(sent => sent.Name.Contains("HINT")));
        var before = Spent();
        // The second tap got its hint through one rewarded advertisement, and that hint is still
        // unspent when the third tap comes.
        Assert.Equal((1, 1), (before.Item1, before.Item3));
        session.Tap("Hint");
        var swells = new List<float>();
        // Samples the swell before each frame, 60 times in all, so the list starts with the state
        // right after the tap.
        for (var frame = 0; frame < 60; frame++, session.Frame())
            swells.Add(hint.Swell);

        // A beat that eases up and back, not a blink.
        Assert.InRange(swells.Max(), 0.5f, 1);
        Assert.InRange(swells.Count(swell => swell > 0.25f), 18, 40);
        // No step between neighbouring frames may exceed 0.2, so a jump straight from 0 to 1
        // fails.
        Assert.All(swells.Zip(swells.Skip(1)), step => Assert.InRange(step.Second - step.First, -0.2f, 0.2f));
        // The pulse has to end within the sampled frames and give the line back its old width.
        Assert.Equal((0, width), (hint.Swell, hint.Bar.Size.Y));
        Assert.Equal([game.Answer(0, 0)], game.Drawn(gold));
        Assert.Equal(before, Spent());
        Assert.True(session.Sees("1 Hint"));
    }

    [Theory]
    [InlineData(PairGame.ThreePairs)]
    [InlineData(PairGame.Chains)]
    public void OfflineNothingIsLinkedAndNoDragOutlivesItsPress(int index)
    {
        var game = new PairGame(index);
        var session = game.Session;
        // The press starts online and ends offline, over the tile that would complete the link.
        session.Send(InputKind.PointerDown, game.PointOf(0, 0));
        session.Send(InputKind.PointerMoved, game.PointOf(0, 1));
        session.Frame();
        Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE = false;
        session.Send(InputKind.PointerUp, game.PointOf(1, 0));
        session.Tap(game.PointOf(1, 1));
        session.Tap("Hint");

        Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE = true;
        // Moves over a right-hand tile with no press. Had the drag outlived its release, it would
        // make a link here.
        session.Send(InputKind.PointerMoved, game.PointOf(1, 2));
        session.Wait(0.1f);
        Assert.Empty(game.Links);
        Assert.True(session.Sees("1 Hint"));
    }

    [Theory]
    [InlineData(PairGame.ThreePairs)]
    [InlineData(PairGame.FourPairs)]
    [InlineData(PairGame.Chains)]
    public void AfterRandomInputTheDrawnLinksAreTheJudgedOnesAndTheBoardCanBeSolved(int index)
    {
        for (var seed = 0; seed < 6; seed++)
        {
            var game = new PairGame(index, new SessionSetup { Seed = seed });
            var (puzzle, random) = (game.Puzzle, new SeededRandom(seed));
            for (var move = 0; move < 300 && !puzzle.IsClosed; move++)
            {
                // A failed board takes no further links until it is restarted, so the random play
                // would otherwise stall at the first mistake.
                if (PuzzleSolver.HasFailed(puzzle))
                    game.Session.Tap("Try");
                Fumble(game, random);
                AssertBoardShowsItsLinks(game);
            }

            // The last random move may have failed the board after the check at the top of the
            // loop.
            if (PuzzleSolver.HasFailed(puzzle))
                game.Session.Tap("Try");
            // Read after the random play and before the solver starts; the unchanged number at the
            // end shows that the solver needed no second try.
            var failures = game.Stored(PuzzleKeys.FailCount);
            (game.Solver.Drags, game.Solver.DragSeconds) = (seed % 3 > 0, seed % 3 == 1 ? 0 : 0.2f);
            game.Solver.Solve(puzzle);
            Assert.Equal((index + 1, failures), (game.Stored(Keys.PuzzleIndex), game.Stored(PuzzleKeys.FailCount)));
        }
    }

    /// <summary>
    /// A press on or near a tile that wanders over up to three more, in one frame or several, and may be cut short.
    /// </summary>
    private static void Fumble(PairGame game, SeededRandom random)
    {
        var (session, tiles) = (game.Session, game.Puzzle.m_Grid.Children);
        Vector2 Somewhere() =>
            session.PointOf(random.Pick(tiles)) + new Vector2(random.Between(-130, 130), random.Between(-130, 130));

        var point = Somewhere();
        session.Send(InputKind.PointerDown, point);
        // Draws from -2 to 0 skip the loop, so many gestures are a plain press and release at one
        // point.
        for (var moves = random.Between(-2, 3); moves > 0; moves--)
        {
            if (random.Chance(0.5f))
                session.Frame();
            session.Send(InputKind.PointerMoved, point = Somewhere());
        }
        session.Send(random.Chance(0.1f) ? InputKind.PointerCancelled : InputKind.PointerUp, point);
        session.Frame();
    }

    private static void AssertBoardShowsItsLinks(PairGame game)
    {
        var puzzle = game.Puzzle;
        var links = game.Links.ToHashSet();
        // Builds the full set of right links over all gaps: 3 for three pairs, 4 for four pairs
        // and 6 for chains, which have two gaps.
        var right = puzzle.Gaps.SelectMany((_, gap) => puzzle.Answers[0].Select((_, set) => game.Answer(gap, set))).ToHashSet();
        var isFull = links.Count == right.Count;
        // Wrong links are shown as such only on a full board. With two of three links made and one
        // of them wrong, this set is empty and both are expected in the ordinary material.
        var wrong = isFull ? links.Except(right).ToHashSet() : [];

        // A full board without mistakes is closed, one with a mistake has failed, and a board that
        // is not yet full is neither.
        Assert.Equal((isFull && wrong.Count == 0, wrong.Count > 0), (puzzle.IsClosed, PuzzleSolver.HasFailed(puzzle)));
        Assert.Equal(wrong, game.Drawn(puzzle.m_ConnectorFalseMat));
        Assert.Equal(links.Except(wrong).ToHashSet(), game.Drawn(puzzle.m_ConnectorDefaultMat));
        // After the gesture has ended, no half-drawn connector may still hold on to a starting
        // tile.
        Assert.Null(puzzle.m_ConnectorNew.m_TempGM_StartBlock);
        Assert.All(puzzle.Gaps, gap =>
        {
            // Within a gap a tile may be an end only once, and at most one end may wait for its
            // partner. The check runs per gap because a centre tile of a chain rightly appears in
            // both.
            Assert.Distinct(gap.LeftEnds.Concat(gap.RightEnds));
            Assert.InRange(gap.LeftEnds.Count - gap.RightEnds.Count, -1, 1);
        });
    }
}
