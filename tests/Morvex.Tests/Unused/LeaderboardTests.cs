/*
 * Drives a leaderboard of 30000 rows through pointer drags and direct scrolling, and reads the
 * outcome from the row views on the screen. The constructor puts the board on a window layer and
 * runs a frame before any test touches it. Rows count from 0 and ranks from 1.
 */
using Morvex.Game.Shell;
using Morvex.Game.Unused;

namespace Morvex.Tests.Unused;

public class LeaderboardTests
{
    private readonly Session session = new();
    private readonly QX_LeaderBoardScript board;

    public LeaderboardTests()
    {
        board = LeaderboardCard.Create().Get<QX_LeaderBoardScript>();
        session.Scene.Add(new SceneObject("Screen", new ScreenLayer(Layers.Windows), board.Owner));
        session.Frame();
    }

    /// <summary>
    /// The query runs anew at each use, so it reports the rows highlighted at that moment.
    /// </summary>
    private IEnumerable<ChildItem> Highlighted => session.Shown<ChildItem>().Where(row => row.PlayerSelection.IsActive);

    [Fact]
    public void DraggingScrollsTheSameFewViewsThroughTheRowsAndStopsAtTheEnds()
    {
        var views = board.Owner.FindAll<ChildItem>().ToList();
        Drag(-300);
        Assert.Equal(Enumerable.Range(1, 10), RanksShown());

        // A row is 132 pixels high, so this passes four whole rows and rank 5 comes to the top.
        Drag(132 * 4 + 10);
        Assert.Equal(Enumerable.Range(5, 10), RanksShown());
        // Rows 30000 and -1 lie just outside the list, and asking for them leaves it where it was.
        board.theList.ScrollToRow(30000);
        board.theList.ScrollToRow(-1);
        Assert.Equal(Enumerable.Range(5, 10), RanksShown());

        board.theList.ScrollToRow(29999);
        Drag(400);
        Assert.Equal(Enumerable.Range(29992, 9), RanksShown());
        Assert.Equal(views, board.Owner.FindAll<ChildItem>());
    }

    [Theory]
    [InlineData(1200, 30, 28769)]
    [InlineData(29969, 30, 0)]
    [InlineData(0, 3, 29996)]
    public void TheHighlightClimbsToThePlayersRowEvenWhilePausedAndStaysWithIt(int from, int gained, int row)
    {
        session.Scene.Time.Scale = 0;
        var visited = new List<int?>();
        session.FrameEnded += () => visited.AddRange(Highlighted.Select(view => view.Row));
        board.SetPlayerRank(from, gained);
        session.Wait(1.6f);
        Assert.False(session.Sees("You"));
        session.Wait(0.1f);
        Drag(500);
        Drag(500);
        board.theList.ScrollToRow(row);

        // The row is 29999 - (from + gained), as in 29999 - 1230 = 28769. The highlight starts at
        // most ten rows below and climbs; from 0 with 3 gained, only rows 29999 to 29996 exist.
        Assert.Equal(Enumerable.Range(row, 11).Where(r => r < 30000).Reverse().Cast<int?>(), visited.Distinct());
        Assert.Equal(new("You", $"{row + 1}", $"{gained}", board.m_DefaultCountryflag), Highlighted.Single().ChildData);
    }

    /// <summary>
    /// Views are reused while scrolling, so their height on the screen gives the order.
    /// </summary>
    private IEnumerable<int> RanksShown() =>
        session.Shown<ChildItem>().OrderByDescending(row => row.Owner.Position.Y).Select(row => int.Parse(row.m_PlayerRank.Text));

    private void Drag(float up)
    {
        var grip = session.PointOf(board.theList.Owner);
        session.Drag(grip, grip + new Vector2(0, up));
    }
}
