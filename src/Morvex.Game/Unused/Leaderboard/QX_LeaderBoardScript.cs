namespace Morvex.Game.Unused;

/// <summary>A leaderboard of steps climbed, one row for each number of steps, on which the player's row moves up.</summary>
public sealed class QX_LeaderBoardScript : GameBehaviour
{
    private const int LastRow = 29999, NamesDrawn = 50, RowsClimbed = 10;
    private const float OpeningPause = 0.5f, PausePerRow = 0.1f, ClosingPause = 0.05f;

    public required RecyclingList theList;

    /// <summary>The badge of the player's own row, and those that the others take turns with.</summary>
    public required Picture m_DefaultCountryflag;
    public required Picture[] OtherFlags;

    public readonly List<CustomChildData> data = [];

    private Routine? scroll;
    private int? highlightedRow;

    /// <summary>Set once the highlight has come to rest, which makes its row the player's.</summary>
    private string? playerDistance;

    private INameGenerator namegen => Services.Names;

    /// <summary>Climbs to the row of one who had <paramref name="from"/> steps and gained <paramref name="rank"/>.</summary>
    public void SetPlayerRank(int from, int rank)
    {
        scroll?.Stop();
        scroll = Run(scrollto(LastRow - from - rank, rank));
    }

    protected override void OnStart()
    {
        theList.ItemCallback = PopulateItem;
        RetrieveData();
        theList.RowCount = data.Count;
    }

    private void RetrieveData()
    {
        data.Clear();
        var names = Enumerable.Range(0, NamesDrawn).Select(_ => namegen.NextName()).ToList();
        for (var row = 0; row <= LastRow; row++)
            data.Add(new(names[row % NamesDrawn], $"{row + 1}", $"{LastRow - row}", OtherFlags[row % OtherFlags.Length]));
    }

    private void PopulateItem(RecyclingListItem item, int rowIndex)
    {
        var view = (ChildItem)item;
        view.PlayerSelection.Owner.SetShown(rowIndex == highlightedRow);
        view.ChildData = rowIndex == highlightedRow && playerDistance is not null
            ? new CustomChildData("You", data[rowIndex].m_PlayerRank, playerDistance, m_DefaultCountryflag)
            : data[rowIndex];
    }

    /// <summary>In real time, so that it runs on while the game is paused.</summary>
    private IEnumerable<Wait> scrollto(int to, int distance)
    {
        Highlight(null);
        theList.ScrollToRow(to + RowsClimbed);
        yield return Wait.RealSeconds(OpeningPause);
        for (var row = to + RowsClimbed; row >= to; row--)
        {
            theList.ScrollToRow(row);
            Highlight(row);
            yield return Wait.RealSeconds(PausePerRow);
        }

        Highlight(null);
        yield return Wait.RealSeconds(ClosingPause);
        Highlight(to, $"{distance}");
    }

    private void Highlight(int? row, string? asPlayerWithDistance = null)
    {
        (highlightedRow, playerDistance) = (row, asPlayerWithDistance);
        theList.Refresh();
    }
}
