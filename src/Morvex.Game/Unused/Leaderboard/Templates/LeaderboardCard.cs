/*
 * Builds the leaderboard's card and the template for its rows. The board and the object tree share
 * one list, which the board fills with data and scrolls, while the list spawns the row views
 * itself.
 */
namespace Morvex.Game.Unused;

/// <summary>The leaderboard as a card for a screen layer.</summary>
public static class LeaderboardCard
{
    /// <summary>
    /// Nine rows of 132 make a window of 1188, for which the list spawns ten views, enough when
    /// rows are cut off at both edges.
    /// </summary>
    private const float RowWidth = 840, RowHeight = 132, WindowHeight = RowHeight * 9;

    private static readonly string[] Badges = ["rocket", "heart", "lightning", "strawberry", "fire", "bulb", "watermelon"];

    public static SceneObject Create()
    {
        var list = new RecyclingList(Row, RowHeight, WindowHeight);
        var board = new QX_LeaderBoardScript
        {
            theList = list,
            m_DefaultCountryflag = Icons.Named("flag"),
            OtherFlags = [.. Badges.Select(Icons.Named)],
        };
        return Ui.Card(RowWidth + 80, WindowHeight + 200,
            board,
            Ui.Icon("trophy", 240).At(0, WindowHeight / 2 + 100),
            new SceneObject("List", list, new HitBox(RowWidth, WindowHeight), new Clip(RowWidth, WindowHeight)).At(0, -56))
            .Named("Leaderboard");
    }

    /// <summary>
    /// The row view comes last because the arguments before it assign the variables it takes. It
    /// sits on the root, where the list looks for it.
    /// </summary>
    private static SceneObject Row() => Ui.Panel(RowWidth, RowHeight - 14, Palette.Tile, 36,
        Ui.Panel(RowWidth, RowHeight - 14, Palette.Gold).Image(out var highlight).Hidden(),
        Ui.Text("", 42, 160, 80).Label(out var rank).At(-320, 0),
        Ui.Icon(picture: null, 80).Image(out var flag).At(-180, 0),
        Ui.Text("", 48, 320, 80, alignment: Alignment.Left).Label(out var name).At(45, 0),
        Ui.Text("", 48, 170, 80, alignment: Alignment.Right).Label(out var distance).At(300, 0),
        new ChildItem
        {
            PlayerSelection = highlight,
            m_PlayerRank = rank,
            m_CountryFlag = flag,
            m_PlayerName = name,
            m_PlayerDistance = distance,
        });
}
