namespace Morvex.Engine;

/// <summary>Wraps text at blanks, and between the characters of scripts that have none.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．！？：」）ー…ゃゅょっャュョッァィゥェォ";

    /// <summary>A word wider than the line gets a line of its own, and sticks out.</summary>
    public static List<string> Wrap(string text, float width, Func<string, float> widthOf)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var (start, fitsTo) = (0, 0);
            for (var end = 1; end <= paragraph.Length; end++)
            {
                if (end < paragraph.Length && !MayBreakBefore(paragraph, end))
                    continue;
                if (fitsTo > start && widthOf(paragraph[start..end].Trim(' ')) > width)
                {
                    lines.Add(paragraph[start..fitsTo].Trim(' '));
                    start = fitsTo;
                }
                fitsTo = end;
            }
            lines.Add(paragraph[start..].Trim(' '));
        }
        return lines;
    }

    private static bool MayBreakBefore(string text, int index) =>
        text[index - 1] == ' '
            || (IsIdeographic(text[index - 1]) && IsIdeographic(text[index]) && !NeverFirst.Contains(text[index]));

    private static bool IsIdeographic(char c) => c is >= '\u3000' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
