/*
 * Exercises the linking rules on their own, with no board or session. Each case feeds a string of
 * taps into a fresh set of links and compares a short text made by Describe, so the order of the
 * letters is the order of play.
 */
using Morvex.Game.Puzzles;

namespace Morvex.Tests.Puzzles;

/// <summary>Tiles are letters: a to c on the left, m to o in the centre, x to z on the right. A dash is an open end.</summary>
public class LinkRuleTests
{
    /// <summary>
    /// In "axbyza", z is left open and a then leaves x to join it, which gives "by az". A second
    /// tap in the same column moves the open end, so "ab" ends as "b-".
    /// </summary>
    [Theory]
    [InlineData("axyb", "ax by")]
    [InlineData("ab", "b-")]
    [InlineData("xx", "-x")]
    [InlineData("axa", "a-")]
    [InlineData("axaz", "az")]
    [InlineData("axbyza", "by az")]
    [InlineData("axbyca", "by a-")]
    [InlineData("axbyay", "ay")]
    public void TwoColumns(string taps, string expected)
    {
        var links = new TwoColumnLinks();
        foreach (var tap in taps)
            links.Tap(ColumnOf(tap), $"{tap}");
        Assert.Equal(expected, Describe(links.List));
    }

    /// <summary>
    /// The bar parts the left gap from the right one. In "amza" the last tap frees a from m but
    /// keeps mz; in "amzm" the centre tile loses both links and is open on both sides.
    /// </summary>
    [Theory]
    [InlineData("amz", "am|mz", ClickOrder.None)]
    [InlineData("zma", "am|mz", ClickOrder.None)]
    [InlineData("ma", "am|", ClickOrder.None)]
    [InlineData("az", "|-z", ClickOrder.Right)]
    [InlineData("aab", "b-|", ClickOrder.Left)]
    [InlineData("mn", "-n|n-", ClickOrder.Centre)]
    [InlineData("amza", "a-|mz", ClickOrder.Left)]
    [InlineData("amzba", "a-|mz", ClickOrder.Left)]
    [InlineData("amzm", "-m|m-", ClickOrder.Centre)]
    [InlineData("amzbm", "bm|mz", ClickOrder.None)]
    [InlineData("amzbnz", "am bn|nz", ClickOrder.None)]
    [InlineData("mam", "am|m-", ClickOrder.LeftThenCentre)]
    [InlineData("mzm", "-m|mz", ClickOrder.RightThenCentre)]
    [InlineData("amn", "am|", ClickOrder.None)]
    [InlineData("amb", "bm|", ClickOrder.None)]
    [InlineData("nbamb", "bn am|", ClickOrder.None)]
    [InlineData("manbmc", "cm bn|", ClickOrder.None)]
    [InlineData("mxnymz", "|mz ny", ClickOrder.None)]
    public void ThreeColumns(string taps, string expected, ClickOrder state)
    {
        var links = new ThreeColumnLinks();
        foreach (var tap in taps)
            links.Tap(ColumnOf(tap), $"{tap}");
        Assert.Equal((expected, state), ($"{Describe(links.LeftToCentre)}|{Describe(links.CentreToRight)}", links.m_ClickOrder));
    }

    /// <summary>
    /// The arms are tried in order, so the second one covers only m to w.
    /// </summary>
    private static Column ColumnOf(char tile) => tile switch { < 'm' => Column.Left, < 'x' => Column.Centre, _ => Column.Right };

    private static string Describe(LinkList list)
    {
        // The open end comes after the finished links: by with a pending reads "by a-". With
        // nothing pending an empty text is appended, and Trim removes the space it leaves.
        var open = list.Pending is null ? "" : $"{list.PendingLeft ?? "-"}{list.PendingRight ?? "-"}";
        return string.Join(' ', list.Links.Select(link => link.Left + link.Right).Append(open)).Trim();
    }
}
