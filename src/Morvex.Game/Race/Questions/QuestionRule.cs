namespace Morvex.Game.Race;

/// <summary>How the questions of a design type are made.</summary>
public enum QuestionRule
{
    /// <summary>A sum, difference or quotient with two options.</summary>
    TwoOptionArithmetic,

    /// <summary>A sum or difference to type, from a bank entry drawn at random.</summary>
    SumBank,

    /// <summary>An equation with a blank, from the round's bank entry.</summary>
    BlankBank,

    /// <summary>A series with a gap, from the round's bank entry.</summary>
    SeriesBank,

    /// <summary>A number to find in a long row, from the round's bank entry.</summary>
    SelectorBank,

    /// <summary>A number to find among six.</summary>
    SixOptionScrub,

    /// <summary>One of four options lies below the question's number.</summary>
    BelowN,

    /// <summary>One of four options lies above the question's number.</summary>
    AboveN,

    ShellRowsOfTwo,
    ShellRowsOfThree,

    /// <summary>How many things to show; no text and no options.</summary>
    Count,

    Largest,
    Smallest,
    Even,
    Odd,
}
