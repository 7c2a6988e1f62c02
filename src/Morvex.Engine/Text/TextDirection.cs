namespace Morvex.Engine;

/// <summary>
/// Which way each character of a line runs: enough for Arabic sentences with numbers and Latin words in them, and for a
/// name set apart between <see cref="FirstStrongIsolate"/> and <see cref="PopIsolate"/>, which runs its own way.
/// </summary>
public static class TextDirection
{
    public const char FirstStrongIsolate = '\u2068', PopIsolate = '\u2069';

    private enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    /// <summary>Text that goes into a longer one without taking its direction from it or lending it its own.</summary>
    public static string Isolated(string text) => $"{FirstStrongIsolate}{text}{PopIsolate}";

    /// <summary>Whether the text's first letter that has a direction runs right to left, as the whole text then does.</summary>
    public static bool IsRightToLeft(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var kind = KindAt(text, i);
            if (kind is Kind.LeftToRight or Kind.RightToLeft)
                return kind == Kind.RightToLeft;
        }
        return false;
    }

    /// <summary>
    /// The line's stretches from left to right on the screen. A stretch also ends wherever <paramref name="breaksBefore"/> says.
    /// </summary>
    public static List<(Range Stretch, bool RightToLeft)> Arrange(string line, Func<int, bool> breaksBefore)
    {
        var levels = new int[line.Length];
        Resolve(line, 0..line.Length, -1, levels);
        var runs = new List<(int Start, int End, int Level)>();
        for (var i = 0; i < line.Length; i++)
        {
            if (i == 0 || levels[i] != levels[i - 1] || breaksBefore(i))
                runs.Add((i, i, levels[i]));
            runs[^1] = runs[^1] with { End = i + 1 };
        }

        for (var level = levels.DefaultIfEmpty().Max(); level > 0; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var count = runs.Skip(start).TakeWhile(run => run.Level >= level).Count();
                runs.Reverse(start, count);
                start += count;
            }
        }
        return [.. runs.Select(run => (run.Start..run.End, run.Level % 2 == 1))];
    }

    /// <summary>
    /// Fills in the levels of a part of the line that runs its own way: the whole line, or what an isolate holds. Odd
    /// levels run right to left. An isolate is a blank to the text around it, and its marks take that text's level.
    /// </summary>
    /// <param name="enclosing">The level of the text that the part stands in; -1 for the line itself.</param>
    private static void Resolve(string line, Range part, int enclosing, int[] levels)
    {
        var (start, end) = (part.Start.Value, part.End.Value);
        var isolates = new List<Range>();
        var kinds = new Kind[end - start];
        for (var i = start; i < end; i++)
        {
            if (line[i] == FirstStrongIsolate)
            {
                var close = Closing(line, i, end);
                isolates.Add((i + 1)..close);
                kinds.AsSpan((i - start)..(Math.Min(close + 1, end) - start)).Fill(Kind.Neutral);
                i = close;
            }
            else
            {
                kinds[i - start] = KindAt(line, i);
            }
        }

        var whole = kinds.FirstOrDefault(k => k is Kind.LeftToRight or Kind.RightToLeft, Kind.LeftToRight);
        var own = Levels(kinds, whole);

        // The part's own base is the lowest level above the enclosing one that runs its way.
        var lowest = whole == Kind.RightToLeft ? 1 : 0;
        var raise = enclosing + 1 + ((enclosing + 1) % 2 == lowest ? 0 : 1) - lowest;
        for (var i = 0; i < own.Length; i++)
            levels[start + i] = own[i] + raise;
        foreach (var isolate in isolates)
            Resolve(line, isolate, lowest + raise, levels);
    }

    /// <summary>Where the isolate that opens at <paramref name="open"/> ends, or the end of the part if it is never closed.</summary>
    private static int Closing(string line, int open, int end)
    {
        var depth = 0;
        for (var i = open; i < end; i++)
        {
            depth += line[i] switch { FirstStrongIsolate => 1, PopIsolate => -1, _ => 0 };
            if (depth == 0)
                return i;
        }
        return end;
    }

    /// <summary>0 runs left to right, 1 right to left, and 2 left to right inside a 1.</summary>
    private static int[] Levels(Kind[] kinds, Kind whole)
    {
        // A number leans the way of the letters before it; blanks and signs between opposite neighbours, the way of the line.
        var leanings = new Kind[kinds.Length];
        var last = whole;
        for (var i = 0; i < kinds.Length; i++)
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
