/*
 * Drives the four drag-and-drop puzzles through real pointer events and checks where the pieces
 * end up. Each test builds a GroupGame, asks its solver for a right or wrong piece and slot, sends
 * the gesture, and lets frames pass before it looks, since the effects are read from the running
 * game. Between them the tests cover right drops, wrong drops, drags that end without a drop, the
 * timing of the last piece and the tutorial hand.
 */
using System.Numerics;
using Morvex.Game.Iq;
using Morvex.Game.Puzzles;

namespace Morvex.Tests.Puzzles;

public class DragAndDropTests
{
    public static TheoryData<int> Kinds => [GroupGame.Complete, GroupGame.Sort, GroupGame.Shape, GroupGame.Section];

    [Theory, MemberData(nameof(Kinds))]
    public void APieceFollowsTheGripAndASlowDropPlacesItForGood(int index)
    {
        var game = new GroupGame(index, second: true);
        var (session, (piece, slot)) = (game.Session, game.Solver.NextDrop()!.Value);
        // The piece is pressed off its centre, so the test can tell whether it keeps that offset
        // or jumps to the pointer.
        var (grip, target, height) = (new Vector2(60, -40), session.PointOf(slot.Owner), piece.Owner.Position.Y);

        session.Send(InputKind.PointerDown, session.PointOf(piece.Owner) + grip);
        session.Send(InputKind.PointerMoved, target);
        session.Wait(1);
        // The offset is added back before measuring: the gripped spot, not the centre, has to
        // arrive within 3 pixels of the pointer.
        Assert.InRange(Vector2.Distance(session.PointOf(piece.Owner) + grip, target), 0, 3);
        Assert.Equal(height, piece.Owner.Position.Y, 0.01f);
        Assert.Equal(0, game.Placed);

        session.Send(InputKind.PointerUp, target);
        session.Frame();
        // A placed piece must ignore a new drag, so its position still equals the slot's and the
        // count stays at one.
        session.Drag(piece.Owner, session.Control("Skip puzzle")!, 0.1f);
        Assert.Equal((1, slot.Owner.Position), (game.Placed, piece.Owner.Position));
    }

    [Theory, MemberData(nameof(Kinds))]
    public void AWrongDropGoesHomeAndIsMarkedUntilThePointerLeaves(int index)
    {
        var game = new GroupGame(index);
        // Zero seconds tests a quick flick, half a second a slow drag. The mark has to be cleared
        // at the end of the first round, or the second would find it already shown.
        foreach (var seconds in new[] { 0, 0.5f })
        {
            var (piece, slot) = game.Solver.NextDrop(right: false)!.Value;
            game.Session.Drag(piece.Owner, slot.Owner, seconds);
            game.Session.Wait(0.5f);
            Assert.Equal((0, true), (game.Placed, slot.ErrorMark.IsShown));
            game.AssertLoosePiecesAreHome();

            game.Session.Send(InputKind.PointerMoved, Vector2.Zero);
            game.Session.Frame();
            Assert.False(slot.ErrorMark.IsShown);
        }
    }

    [Theory, MemberData(nameof(Kinds))]
    public void ADragThatEndsOnNoSlotIsNeverJudgedLater(int index)
    {
        var game = new GroupGame(index);
        var (session, (piece, slot)) = (game.Session, game.Solver.NextDrop()!.Value);
        var (target, outside) = (session.PointOf(slot.Owner), new Vector2(-300, 2500));
        // A point that lies on no slot; the layout of the first kind needs a different height from
        // the other three.
        var between = new Vector2(540, index == GroupGame.Complete ? 830 : 1480);

        (Vector2 Over, Action End)[] endings =
        [
            (between, () => session.Send(InputKind.PointerUp, between)),
            (outside, () => session.Send(InputKind.PointerUp, outside)),
            (target, () => session.Stage.NotifyFocus(false)),
            (target, () =>
            {
                // The flag is static, so it is set back within the same ending; otherwise the
                // later steps would run offline and prove nothing.
                Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE = false;
                session.Send(InputKind.PointerUp, target);
                session.Frame();
                Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE = true;
            }),
        ];
        foreach (var (over, end) in endings)
        {
            session.Send(InputKind.PointerDown, session.PointOf(piece.Owner));
            session.Send(InputKind.PointerMoved, over);
            session.Wait(0.1f);
            // Makes sure the piece really left its place, since the check that it is home again
            // would otherwise pass without any drag.
            Assert.NotEqual(piece.m_StartPoition, piece.Owner.LocalPosition);

            end();
            session.Stage.NotifyFocus(true);
            // The pointer passes over the right slot with no button held. A drag that had survived
            // its ending would be judged here and raise the count.
            session.Send(InputKind.PointerMoved, target);
            session.Wait(0.1f);
            Assert.Equal(0, game.Placed);
            game.AssertLoosePiecesAreHome();
        }
    }

    [Theory]
    [InlineData(GroupGame.Complete, 3, 1f)]
    [InlineData(GroupGame.Sort, 6, 0f)]
    [InlineData(GroupGame.Shape, 3, 0f)]
    [InlineData(GroupGame.Section, 3, 0f)]
    public void OneFrameDropsSolveThePuzzleWithTheLastPiece(int index, int pieces, float boardChange)
    {
        var game = new GroupGame(index);
        for (var drop = 0; drop < pieces; drop++)
        {
            // Checked before each drop, so a puzzle that counts as solved before its last piece
            // fails here.
            Assert.Equal(0, game.Counted);
            var (piece, slot) = game.Solver.NextDrop()!.Value;
            game.Session.Drag(piece.Owner, slot.Owner, seconds: 0);
            Assert.True(piece.IsFixed);

            var dropped = game.Session.Elapsed;
            game.Session.WaitUntil(() => game.Puzzle.m_IsOn || game.Puzzle.IsClosed);
            // The time from the drop until the board takes input again or closes: about one second
            // for the first kind, none for the others.
            Assert.Equal(boardChange, game.Session.Elapsed - dropped, 0.05);
        }
        Assert.Equal(1, game.Counted);
    }

    [Theory]
    [InlineData(GroupGame.Complete, true)]
    [InlineData(GroupGame.Sort, true)]
    [InlineData(GroupGame.Shape, true)]
    [InlineData(GroupGame.Section, false)]
    public void TheHandShowsAtTheFirstMeetingUntilTheFirstRightDrop(int index, bool hasTutorial)
    {
        var game = new GroupGame(index);
        // A wrong drop must leave the hand where it is; only the right one that follows takes it
        // away.
        game.Solver.Step(game.Puzzle, right: false);
        Assert.Equal(hasTutorial, game.Puzzle.m_TutorialArrow.IsShown);
        game.Solver.Step(game.Puzzle);
        Assert.False(game.Puzzle.m_TutorialArrow.IsShown);
        // One right drop leaves the puzzle unsolved, yet the hand must stay away after a restart
        // too.
        Assert.False(new IqBot(game.Session.Restart()).ReachPuzzle().m_TutorialArrow.IsShown);
    }
}
