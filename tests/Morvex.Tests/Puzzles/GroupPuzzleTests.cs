/*
 * Covers the memory puzzle's cards and the behaviour that the group puzzles share: skipping, loss
 * of focus or connection, and recovery from random input. The tests reach the board through
 * GroupGame and then act by taps, solver steps or raw pointer events. Many checks depend on time,
 * because a matched pair or a finished board goes on working for a while after the input, and the
 * waits are chosen to fall inside or just past that span.
 */
using System.Numerics;
using Morvex.Game.Iq;
using Morvex.Game.Puzzles;
using Morvex.Game.Services;
using Morvex.Game.Track;

namespace Morvex.Tests.Puzzles;

public class GroupPuzzleTests
{
    [Fact]
    public void OnlyTheLastCardStaysUpAndAPairGoesWhileInputRests()
    {
        var game = new GroupGame(GroupGame.Memory);
        var (session, puzzle) = (game.Session, (GROUP_PUZZLE_5_ITEM_MATCH)game.Puzzle);
        var cards = puzzle.m_BLOCK_OPTIONS;

        // Taps one card and returns the indices of the cards whose picture is showing, in
        // ascending order.
        int[] FaceUpAfter(int tapped)
        {
            session.Tap(cards[tapped].Owner);
            return [.. Enumerable.Range(0, cards.Length).Where(k => cards[k].m_RawImage.IsActive)];
        }

        Assert.Equal([0], FaceUpAfter(0));
        Assert.Empty(FaceUpAfter(0));
        Assert.Equal([0], FaceUpAfter(0));
        // Cards 0 and 1 do not match, so the first turns down as the second turns up. Twins lie
        // three apart in the array, which is why 1 and 4 then stay up together.
        Assert.Equal([1], FaceUpAfter(1));
        Assert.Equal([1, 4], FaceUpAfter(4));
        session.Wait(0.9f);
        // The pair is still resting after 0.9 seconds, so this tap has no effect; 0.15 seconds
        // later the same tap is accepted.
        Assert.Equal([1, 4], FaceUpAfter(2));
        session.Wait(0.15f);
        Assert.Equal(1, puzzle.m_TRUE_PAIR_INDEX);
        Assert.False(session.CanReach(cards[1].Owner) || session.CanReach(cards[4].Owner));
        // The matched cards can no longer be tapped, but their pictures still count as active and
        // so remain in the list.
        Assert.Equal([1, 2, 4], FaceUpAfter(2));
    }

    [Fact]
    public void TwinsDoNotKeepToTheSamePlaces()
    {
        // Four seeds with three twins each give twelve offsets. If each pair kept its relative
        // places there could be at most three different ones, so more than three proves the
        // shuffle.
        var offsets = Enumerable.Range(0, 4)
            .Select(seed => ((GROUP_PUZZLE_5_ITEM_MATCH)new GroupGame(GroupGame.Memory, seed).Puzzle).m_BLOCK_OPTIONS)
            .SelectMany(cards => cards.Zip(cards[3..], (a, b) => Vector3.Abs(a.Owner.LocalPosition - b.Owner.LocalPosition)));
        Assert.True(offsets.Distinct().Count() > 3);
    }

    [Theory]
    [InlineData(GroupGame.Complete, 3)]
    [InlineData(GroupGame.Complete, 1)]
    [InlineData(GroupGame.Memory, 6)]
    [InlineData(GroupGame.Memory, 2)]
    [InlineData(GroupGame.Sort, 5)]
    public void ASkipInTheMiddleOfAMoveIsFreeCountsOnceAndClosesTheBoard(int index, int moves)
    {
        var game = new GroupGame(index);
        var (session, puzzle) = (game.Session, game.Puzzle);
        for (var move = 0; move < moves; move++)
        {
            // Waits until the board takes input, as the solver runs at no pace of its own and a
            // move made too early could be lost.
            session.WaitUntil(() => puzzle.m_IsOn);
            game.Solver.Step(puzzle);
        }
        // Puts the skip 0.7 seconds after the last move. With three moves on the first kind, all
        // its pieces are already placed and the board is still busy, so both the move and the skip
        // could count.
        session.Wait(0.7f);
        session.Tap("Skip puzzle");
        Assert.Equal((1, null), (game.Counted, session.Control("Skip puzzle")));

        // For 1.9 seconds the board must neither wake nor open the stairs, which a timer left over
        // from the interrupted move might do.
        Assert.False(session.TryWaitUntil(() => puzzle.m_IsOn || puzzle.gm_StepsSet is not null, 1.9f));
        session.Wait(1.5f);
        Assert.Equal((1, 15), (game.Counted, Assert.Single(puzzle.Owner.FindAll<Staircase>()).m_Answer));
        Assert.Equal(1, session.Analytics.Count(ProgressStatus.Start, $"NEXT_PUZZLE_INDEX_{index}"));
    }

    [Fact]
    public void NeitherCardNorSkipHeedsThePointerOfflineAndALostFocusSkipsNothing()
    {
        var game = new GroupGame(GroupGame.Memory);
        var (session, puzzle) = (game.Session, (GROUP_PUZZLE_5_ITEM_MATCH)game.Puzzle);
        // Presses the skip button and then takes the focus away before any release. The count at
        // the end shows that this did not act as a tap.
        session.Send(InputKind.PointerDown, session.PointOf(session.Control("Skip puzzle")!));
        session.Stage.NotifyFocus(false);
        session.Frame();

        Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE = false;
        session.Tap(puzzle.m_BLOCK_OPTIONS[0].Owner);
        session.Tap("Skip puzzle");
        Assert.Equal((0, 0), (game.Counted, puzzle.m_USER_OPTIONS.Count));
    }

    [Theory]
    [InlineData(GroupGame.Complete)]
    [InlineData(GroupGame.Sort)]
    [InlineData(GroupGame.Shape)]
    [InlineData(GroupGame.Section)]
    [InlineData(GroupGame.Memory)]
    public void AfterRandomInputNoPieceIsStrandedAndTheBoardCanBeSolved(int index)
    {
        for (var seed = 0; seed < 5; seed++)
        {
            var (game, random) = (new GroupGame(index, seed), new SeededRandom(seed));
            // The shift binds before the comparison, so the seeds 0 to 4 allow 8, 16, 32, 64 and
            // 128 moves.
            for (var move = 0; move < 8 << seed && !game.Puzzle.IsClosed; move++)
            {
                Fumble(game.Session, random);
                game.AssertLoosePiecesAreHome();
            }
            game.Solver.Solve(game.Puzzle);
            game.Session.WaitUntil(() => game.Puzzle.gm_StepsSet is not null, 3);
            Assert.Equal(1, game.Counted);
        }
    }

    /// <summary>A press on the card that wanders anywhere, in one frame or several, and may be cut short or go offline.</summary>
    private static void Fumble(Session session, SeededRandom random)
    {
        var point = new Vector2(random.Between(60, 1020), random.Between(400, 1600));
        session.Send(InputKind.PointerDown, point);
        for (var moves = random.Between(0, 3); moves > 0; moves--)
        {
            if (random.Chance(0.5f))
                session.Frame(random.Between(0.005f, 0.2f));
            // The last value drawn still holds at the release, so a drag can also end offline.
            Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE = random.Chance(0.9f);
            session.Send(InputKind.PointerMoved, point = new Vector2(random.Between(-100, 1180), random.Between(-100, 2020)));
        }
        session.Send(random.Chance(0.1f) ? InputKind.PointerCancelled : InputKind.PointerUp, point);
        session.Frame();
        // Back online before the caller checks the board or lets the solver play.
        Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE = true;
    }
}
