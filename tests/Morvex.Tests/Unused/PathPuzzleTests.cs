/*
 * Draws number-linking paths on a puzzle board and compares both the stored paths and the arms
 * visible on the screen. Drags go in as lists of cell numbers, and AssertPaths takes the expected
 * paths in the order of their numbers, parted by bars. Further tests cover the hint and the
 * staircase that a solved board raises.
 */
using System.Numerics;
using Morvex.Game.Iq;
using Morvex.Game.Track;
using Morvex.Game.Unused;

namespace Morvex.Tests.Unused;

/// <summary>The board is four cells wide. Its ends are 1 and 8 (number 1), 5 and 12 (number 2), 7 and 11 (number 3).</summary>
public class PathPuzzleTests
{
    private readonly PathScene scene = new(new Session());

    private PuzzleSolver_Script Puzzle => scene.Puzzle;

    /// <summary>
    /// In the last case, 7 6 2 cuts path 1 back to 1, and the step back to 6 drops cell 2 again.
    /// Cell 10 then cuts path 2 to 5 9, and cell 9 cuts it to 5.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 2", "1 2||")]
    [InlineData("1 6 3 5", "1||")]
    [InlineData("1 2 3 4 8 4", "1 2 3 4 8||")]
    [InlineData("1 2 3 4 8, 8 4", "8 4||")]
    [InlineData("1 2 3 4, 2 6", "1 2 6||")]
    [InlineData("7 11, 14 15", "||7")]
    [InlineData("1 2 3 4, 7 3", "1 2||7 3")]
    [InlineData("1 2 3, 5 9 10 14, 7 6 2 6 10 9", "1|5|7 6 10 9")]
    public void DragsDrawShortenAndCutPathsAndTheArmsShowJustThose(string drags, string expected)
    {
        // The second pass starts on the board that the first one left, so the drags must also
        // replace older paths correctly.
        foreach (var inOneFrame in new[] { false, true })
        {
            foreach (var drag in drags.Split(", "))
                scene.Draw(inOneFrame, [.. drag.Split(' ').Select(int.Parse)]);
            AssertPaths(expected);
        }
    }

    [Fact]
    public void AHintLaysOneWrongPathRightAndCutsWhatIsInItsWay()
    {
        scene.Draw(inOneFrame: false, 1, 2, 3, 4, 8);
        scene.Draw(inOneFrame: false, 7, 6, 10, 14, 13);
        Puzzle.addHint();
        scene.Session.Frame();
        // Path 1 was right and stays. Path 2 was empty and is laid whole; it needs cell 14, so
        // path 3 loses 14 and 13.
        AssertPaths("1 2 3 4 8|5 9 13 14 15 16 12|7 6 10");
    }

    [Fact]
    public void TheRightPathsRaiseAStaircaseOfTheNumbersSum()
    {
        Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE = false;
        scene.Draw(inOneFrame: false, 1, 2);
        AssertPaths("||");
        Player_IQ.m_IS_NETWORK_CONNECTION_ACTIVE = true;

        scene.Draw(inOneFrame: false, 1, 2, 3, 4, 8);
        scene.Draw(inOneFrame: true, 5, 9, 13, 14, 15, 16, 12);
        // Drawn from 11, path 3 covers the right cells but leaves the puzzle on; only the drag
        // from 7 below finishes it.
        scene.Draw(inOneFrame: false, 11, 10, 6, 7);
        Assert.Equal((true, false), (Puzzle.m_IsOn, Puzzle.m_TutorialArrow.IsShown));

        scene.Draw(inOneFrame: true, 7, 6, 10, 11);
        scene.Session.Wait(1.9f);
        Assert.True(scene.Session.Sees("6\nSTEPS"));
        scene.Session.Wait(0.2f);
        var staircase = Puzzle.gm_StepsSet!.Get<Staircase>();
        // The sum is 1 + 2 + 3 = 6.
        Assert.Equal((6, 6, false), (staircase.m_Answer, staircase.m_RealAnswer, Puzzle.m_WindowObject.IsShown));
    }

    private void AssertPaths(string expected)
    {
        var paths = Puzzle.m_KeyCONSTANTS_PATHS.Values;
        Assert.Equal(expected, string.Join('|', paths.Select(path => string.Join(' ', path))));

        // An arm is read off the screen: from its cell, it points at a neighbour.
        var steps = paths.SelectMany(path => path.Zip(path.Skip(1)));
        // Four times the bar's offset from its cell reaches about the centre of the neighbour, and
        // the nearest cell there is the one it points at.
        var arms =
            from cell in Puzzle.m_Grid.Children
            from bar in cell.Descendants()
            where bar is { Name: "Bar", IsShown: true }
            let tip = Vector3.Lerp(cell.Position, bar.Position, 4)
            select (cell.Tag, Puzzle.m_Grid.Children.MinBy(other => Vector3.Distance(other.Position, tip))!.Tag);
        // Each step shows as two arms, one in either cell: the path 1 2 needs both (1, 2) and (2,
        // 1).
        Assert.Equal(steps.Concat(steps.Select(step => (step.Second, step.First))).ToHashSet(), arms.ToHashSet());
    }
}
