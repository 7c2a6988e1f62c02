namespace Morvex.Desktop.Windowing;

/// <summary>The bits of each colour that a window asks the display for.</summary>
public readonly record struct ColourFormat(int Red, int Green, int Blue, int Alpha)
{
    /// <summary>Some remote desktops offer only 16-bit colour, in which the game still draws well enough.</summary>
    public static IReadOnlyList<ColourFormat> BestFirst { get; } = [new(8, 8, 8, 8), new(5, 6, 5, 0)];

    /// <summary>Tries each format in turn, best first, and stops at the first that opens.</summary>
    /// <param name="open">Opens a window in that format and returns null, or says what went wrong.</param>
    /// <exception cref="StartupException">No format opened; says what failed.</exception>
    public static ColourFormat FirstThatOpens(Func<ColourFormat, OpenFailure?> open)
    {
        var failures = new List<OpenFailure>();
        foreach (var format in BestFirst)
        {
            if (open(format) is not { } failure)
                return format;
            failures.Add(failure);
        }

        // A window that opened without a context says more than the formats the display turned down.
        if (failures.FirstOrDefault(failure => failure.WindowOpened) is { } noContext)
            throw new StartupException($"it needs OpenGL 3.3, which this display does not offer ({noContext.Error})");
        var errors = failures.Select(failure => failure.Error).Distinct().Count() == 1
            ? failures[0].Error
            : string.Join("; ", failures.Select(failure => $"{failure.Format}: {failure.Error}"));
        throw new StartupException($"this display offers no window it can draw in ({errors})");
    }

    public override string ToString() => $"{Red}-{Green}-{Blue} colour" + (Alpha > 0 ? $" with {Alpha}-bit alpha" : "");
}

/// <summary>Why a window in one colour format did not open.</summary>
/// <param name="WindowOpened">The window opened, but OpenGL 3.3 would not start in it.</param>
public sealed record OpenFailure(ColourFormat Format, bool WindowOpened, string Error);
