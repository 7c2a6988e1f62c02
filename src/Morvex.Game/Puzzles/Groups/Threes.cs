namespace Morvex.Game.Puzzles;

/// <summary>The four ways in which pieces and cards change places.</summary>
internal static class Threes
{
    /// <summary>For each of three things, the one whose place it takes.</summary>
    private static readonly int[][] Layouts = [[2, 1, 0], [1, 2, 0], [0, 2, 1], [0, 1, 2]];

    /// <summary>Draws one layout and applies it to every three siblings in the list.</summary>
    public static void Shuffle(IReadOnlyList<Component> things, SeededRandom random)
    {
        var layout = random.Pick(Layouts);
        var places = things.Select(thing => thing.Owner.LocalPosition).ToList();
        for (var i = 0; i < things.Count; i++)
            things[i].Owner.LocalPosition = places[i - i % 3 + layout[i % 3]];
    }
}
