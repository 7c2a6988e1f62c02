namespace Morvex.Engine;

/// <summary>Which way each character of a line runs: enough for Arabic sentences with numbers and Latin words in them.</summary>
public static class TextDirection
{
    private enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    /// <summary>
    /// The line's stretches from left to right on the screen. A stretch also ends wherever <paramref name="breaksBefore"/> says.
    /// </summary>
    public static List<(Range Stretch, bool RightToLeft)> Arrange(string line, Func<int, bool> breaksBefore)
    {
        var levels = Levels(line);
        var runs = new List<(int Start, int End, int Level)>();
        for (var i = 0; i < line.Length; i++)
        {
            if (i == 0 || levels[i] != levels[i - 1] || breaksBefore(i))
                runs.Add((i, i, levels[i]));
            runs[^1] = runs[^1] with { End = i + 1 };
        }

        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var count = runs.Skip(start).TakeWhile(run => run.Level >= level).Count();
                runs.Reverse(start, count);
                start += count;
            }
        }
        return [.. runs.Select(run => (run.Start..run.End, run.Level == 1))];
    }

    /// <summary>0 runs left to right, 1 right to left, and 2 left to right inside a 1.</summary>
    private static int[] Levels(string line)
    {
        var kinds = Enumerable.Range(0, line.Length).Select(i => KindAt(line, i)).ToArray();
        var whole = kinds.FirstOrDefault(k => k is Kind.LeftToRight or Kind.RightToLeft, Kind.LeftToRight);

        // A number leans the way of the letters before it; blanks and signs between opposite neighbours, the way of the line.
        var leanings = new Kind[line.Length];
        var last = whole;
        for (var i = 0; i < line.Length; i++)
            leanings[i] = kinds[i] switch { Kind.Neutral => Kind.Neutral, Kind.Number => last, var letter => last = letter };

        return [.. kinds.Select((kind, i) =>
        {
            var before = leanings.Take(i + 1).LastOrDefault(k => k != Kind.Neutral, whole);
            var after = leanings.Skip(i).FirstOrDefault(k => k != Kind.Neutral, whole);
            if ((before == after ? before : whole) == Kind.RightToLeft)
                return kind == Kind.Number ? 2 : 1;
            return whole == Kind.RightToLeft ? 2 : 0;
        })];
    }

    private static Kind KindAt(string line, int index)
    {
        var afterDigit = index > 0 && char.IsDigit(line[index - 1]);
        return line[index] switch
        {
            var c when char.IsDigit(c) => Kind.Number,
            '%' when afterDigit => Kind.Number,
            '/' or '.' or ',' or ':' when afterDigit && index + 1 < line.Length && char.IsDigit(line[index + 1]) => Kind.Number,
            >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC' => Kind.RightToLeft,
            var c => char.IsLetter(c) ? Kind.LeftToRight : Kind.Neutral,
        };
    }
}
