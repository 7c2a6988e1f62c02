/*
 * Checks the content of the puzzle table and its picture files without starting a game. Some tests
 * hold the table to fixed samples; the others search it for repeats, misleading boards and stray
 * pictures. Those on repeated or misleading links build on PairsAndChains, which turns each pair
 * or chain board into its answer columns, and on Links, which turns columns into order-free keys,
 * so two pictures match whichever side they lie on.
 */
using Morvex.Game;
using Morvex.Game.Iq.Content;
using SkiaSharp;
using static Morvex.Game.Iq.Player_IQ;

namespace Morvex.Tests.Iq;

public class PuzzleTableTests
{
    // One digit a puzzle: the value of its kind.
    private const string KindsInOrder =
        "00013 00014 00115 00007 00006 00005 00003 01004 02007 00205 00207 10002 00024 00211 02116 " +
        "01215 01203 10004 20115 02007 10223 00016 20004 02000 00027 20116 00225 12226 01127 11114 " +
        "02003 02016 10003 00007 01016 00010 21216 00021 00213 10127 20027 00002 00006 11011 21105 " +
        "02104 12102 00025 00006 00207 00206 00222 22225 32425 26272 32425 26272 52627 25262 72522";

    private static IReadOnlyList<PuzzleEntry> Entries => PuzzleTable.Entries;

    [Fact]
    public void KindsComeInTheirOrderEachWithItsRowsAndNoPictureTwice()
    {
        // Indexed by the numeric value of the kind, so the order must follow the enum: kind 2 has
        // three rows of three, kind 3 one row of twelve.
        int[][] rowLengthsByKind = [[3, 3], [4, 4], [3, 3, 3], [12], [4, 4], [3], [3], [3]];

        Assert.Equal(KindsInOrder.Replace(" ", ""), string.Concat(Entries.Select(entry => (int)entry.Kind)));
        Assert.All(Entries, entry =>
        {
            Assert.Equal(rowLengthsByKind[(int)entry.Kind], entry.Rows.Select(row => row.Count));
            Assert.Distinct(IdsOf(entry));
        });
    }

    [Theory]
    [InlineData(0, "647 998 557 / 634 1012 560")]
    [InlineData(3, "1150 452 449 390 / 220 204 1052 212")]
    [InlineData(4, "24 25 26 27 14 15 17 140 68 69 70 71")]
    [InlineData(9, "1331 1337 1334 1335 / 1312 1313 1314 1315")]
    [InlineData(14, "10 109 134")]
    [InlineData(19, "627 665 908")]
    [InlineData(24, "627 665 908")]
    [InlineData(41, "301 1067 898 / 841 1049 292 / 1292 1135 695")]
    [InlineData(293, "662 763 1459")]
    [InlineData(295, "661 759 1460")]
    [InlineData(297, "532 540 581")]
    [InlineData(299, "718 743 778 / 1019 623 796 / 720 750 763")]
    public void LinesBecomeRowsOfIds(int number, string rows) =>
        Assert.Equal(rows, string.Join(" / ", Entries[number].Rows.Select(row => string.Join(' ', row))));

    /// <summary>
    /// The kind is part of the key because puzzles 19 and 24 share the ids 627, 665 and 908 and
    /// differ only in kind.
    /// </summary>
    [Fact]
    public void NoBoardComesTwice() => Assert.Distinct(Entries.Select(entry => $"{entry.Kind} {Unordered(IdsOf(entry))}"));

    [Fact]
    public void APairOrChainIsUsedAtMostTwice() =>
        Assert.Empty(PairsAndChains().CountBy(use => Unordered(use.Ids)).Where(count => count.Value > 2).ToList());

    [Fact]
    public void NoLinkComesBackWithinFortyPuzzlesNotEvenInsideAChain()
    {
        var lastSeen = new Dictionary<string, int>();
        foreach (var (number, ids) in PairsAndChains())
        {
            foreach (string link in Links(ids, ids))
            {
                // Entries come in ascending number, so comparing with the latest sighting covers
                // the earlier ones too. A link found twice on one board gives a distance of 0 and
                // fails as well.
                if (lastSeen.TryGetValue(link, out int earlier))
                    Assert.True(number - earlier > 40, $"Puzzles {earlier} and {number} both link {link}.");

                lastSeen[link] = number;
            }
        }
    }

    [Fact]
    public void NoBoardOffersAWrongLinkThatIsRightOnAnother()
    {
        var partners = PairsAndChains().SelectMany(use => Links(use.Ids, use.Ids)).ToHashSet();

        // Puzzle 0 has the columns 647 over 634 and 998 over 1012, so the wrong link from 647 to
        // 1012 must not be an answer on any board. The inequality compares array references, which
        // works because GroupBy buffers the arrays and both loops see the same ones.
        var traps =
            from board in PairsAndChains().GroupBy(use => use.Number, use => use.Ids)
            from one in board
            from other in board
            where one != other
            from link in Links(one, other)
            where partners.Contains(link)
            select $"puzzle {board.Key}: {link}";

        Assert.Empty(traps);
    }

    [Fact]
    public void EveryIdHasAPictureOfItsOwnAndNoneIsLeftUnused()
    {
        Assert.All(PictureCatalogue.Ids, id => Assert.InRange(int.Parse(id), 1, 1830));
        var paths = PictureCatalogue.Ids.Select(PictureCatalogue.PathOf).ToList();
        // The file's bytes serve as the key, so one picture stored under two names is caught.
        Assert.Distinct(paths.Select(path =>
        {
            using var stream = GameAssets.Open(path) ?? throw new FileNotFoundException(path);
            using var data = SKData.Create(stream);
            using var picture = SKBitmap.Decode(data);
            Assert.NotNull(picture);
            return Convert.ToBase64String(data.AsSpan());
        }));

        var used = Entries.SelectMany(IdsOf).Concat(OptionList.Shapes).Select(PictureCatalogue.PathOf);
        var bands = ProgressBandArt.Normal.Concat(ProgressBandArt.Infinite).Select(band => band.PicturePath);
        Assert.Empty(paths.Except(used).Except(bands));
    }

    [Fact]
    public void BothPhasesHaveABandForEveryTwentyPuzzles() =>
        Assert.All([ProgressBandArt.Normal, ProgressBandArt.Infinite], bands => Assert.Equal(Entries.Count / 20, bands.Count));

    private static IEnumerable<string> IdsOf(PuzzleEntry entry) => entry.Rows.SelectMany(row => row);

    private static string Unordered(IEnumerable<string> ids) => string.Join('+', ids.Order());

    // From each picture of one pair or chain to the picture in the next column of another, or of the same.
    private static IEnumerable<string> Links(string[] from, string[] to) =>
        from.Zip(to.Skip(1), (left, right) => Unordered([left, right]));

    /// <summary>
    /// Reads the rows downwards: 301 1067 898 over 841 1049 292 over 1292 1135 695 gives the chains
    /// 301 841 1292, 1067 1049 1135 and 898 292 695. The comparison relies on the pair kinds having
    /// the lowest enum values.
    /// </summary>
    private static IEnumerable<(int Number, string[] Ids)> PairsAndChains() =>
        from entry in Entries.Index()
        where entry.Item.Kind <= PUZZLE_TYPE.PUZZLE_PAIR_3_3
        from place in Enumerable.Range(0, entry.Item.Rows[0].Count)
        select (entry.Index, entry.Item.Rows.Select(row => row[place]).ToArray());
}
