/*
 * Solves a card by reading its visible labels, so that a test can check a gate's answer without
 * asking the gate for it. Solve picks a rule by the first label, takes the first whole number as
 * the one asked about and treats the rest as options. For the two gap cards Missing tries
 * candidates, with Value or IsProgression deciding whether one fits. Counting cards are the
 * exception: their shown things are counted in the scene.
 */
using Morvex.Game.Gates;

namespace Morvex.Tests.Gates;

/// <summary>Works out a card's answer as an English-speaking player would: from what is shown, and nothing else.</summary>
internal static class CardReader
{
    public static int Solve(LoneGate lone)
    {
        var shown = lone.Shown<Label>().Select(label => label.Text).ToList();
        var numbers = shown.Where(text => int.TryParse(text, out _)).Select(int.Parse).ToList();
        // Labels that are not a whole number on their own, such as a title or a sum, are already
        // gone here. With no number at all, asked is 0.
        var (asked, options) = (numbers.FirstOrDefault(), numbers.Skip(1).ToList());
        return shown[0] switch
        {
            "Match" or "Mirror Match" or "Think it" or "Guess" => options.First(n => n == asked),
            "SET" => asked,
            "Large Number" or "Not Small Number" => AllSix().Max(),
            "Small Number" or "Not Large Number" => AllSix().Min(),
            "Even Number" or "Not Odd Number" => AllSix().Single(int.IsEvenInteger),
            "Odd Number" or "Not Even Number" => AllSix().Single(int.IsOddInteger),
            "Less than" or "Before" or "Not After" or "Not Greater than" => options.Single(n => n < asked),
            "Greater than" or "After" or "Not Before" or "Not Less than" => options.Single(n => n > asked),
            "FILL _" => Missing(n =>
                shown[1].Replace("_", $"{n}").Split('=') is [var sum, var result] && Value(sum) == int.Parse(result)),
            "FILL ?" => Missing(n => IsProgression([.. shown[1].Replace("?", $"{n}").Split(',').Select(int.Parse)])),
            _ when shown.Contains("Count item?") => ((CountingPresenter)lone.Gate)._SET.Children.Count(thing => thing.IsShown),
            var sum => (int)Value(sum),
        };

        // A seventh number could only be the question line, which holds the answer.
        List<int> AllSix() =>
            numbers.Count == 6 ? numbers : throw new InvalidOperationException("The card gives its answer away.");
    }

    /// <summary>
    /// Single throws when no number fits and when two do, so an ambiguous card fails. For "7 + _ =
    /// 12" 5 alone passes.
    /// </summary>
    private static int Missing(Func<int, bool> fits) => Enumerable.Range(1, 49).Single(fits);

    /// <summary>
    /// 2, 5, 8 has the steps 3 and 3, one distinct value, and passes; 2, 5, 9 has two and fails.
    /// </summary>
    private static bool IsProgression(int[] terms) => terms.Zip(terms.Skip(1), (a, b) => b - a).Distinct().Count() == 1;

    /// <summary>
    /// Doubles keep "7 / 2" at 3.5, so it cannot pass for 3.
    /// </summary>
    private static double Value(string sum) => sum.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var a, "+", var b] => double.Parse(a) + double.Parse(b),
        [var a, "-", var b] => double.Parse(a) - double.Parse(b),
        [var a, "x", var b] => double.Parse(a) * double.Parse(b),
        [var a, "/", var b] => double.Parse(a) / double.Parse(b),
        _ => throw new FormatException(sum),
    };
}
