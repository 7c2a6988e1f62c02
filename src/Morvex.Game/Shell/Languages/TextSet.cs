namespace Morvex.Game.Shell.Languages;

/// <summary>Every translated text of the shell and the race in one language. A missing row does not compile.</summary>
public sealed record TextSet
{
    /// <summary>The language's own name, in its own script.</summary>
    public required string NativeName { get; init; }

    // Labels of the menus and windows.
    public required string SoundText { get; init; }
    public required string m_VibrationText { get; init; }
    public required string m_CloseButtonText { get; init; }
    public required string m_StartRaceButtonText { get; init; } // Two lines: the mode, then a smaller note.
    public required string m_TmpFbText { get; init; }
    public required string m_TmpFbInstrText { get; init; }
    public required string m_SkipCloseText { get; init; }
    public required string m_PlayText { get; init; }
    public required string m_CongratsText { get; init; }
    public required string m_OR_HEAD_Text { get; init; }
    public required string m_ContinueText { get; init; }
    public required string m_WinnerContinueText { get; init; }
    public required string m_EliminatedText { get; init; }
    public required string m_FailedContinueText { get; init; }
    public required string m_Notificat_Title_1_Text { get; init; }
    public required string m_Notificat_Title_2_Text { get; init; }
    public required string m_ChallengeText { get; init; }
    public required string m_ExitWin_TitleText { get; init; } // Stands above the Exit button, which may finish its sentence.
    public required string m_ExitWin_ExitText { get; init; }
    public required string m_ExitWin_PlayText { get; init; }
    public required string m_NW_Win_TitleText { get; init; }
    public required string m_NW_Win_CheckText { get; init; }
    public required string m_Tuto_CalculationText { get; init; }
    public required string m_Tuto_PerfectionText { get; init; }
    public required string m_Tuto_DecisionText { get; init; }
    public required string m_Tuto_GotItText { get; init; }
    public required string m_PlayerNameInputText { get; init; }
    public required string m_EasyText { get; init; }
    public required string m_HardText { get; init; }

    // The lobby and the race.
    public required string m_GoalString { get; init; }
    public required string m_PlayerJoinedString { get; init; } // Below a number.
    public required string m_CompletedString { get; init; } // After a percentage, or below a round or tournament.
    public required string m_CheckString { get; init; }
    public required string m_WaitString { get; init; } // Followed by "...".
    public required string m_RoundString { get; init; } // Before a number.
    public required string m_TapToSelectString { get; init; }
    public required string m_RemainingPlayerString { get; init; } // After a number and a blank.
    public required string m_PositionString { get; init; } // Straight after a number, with no blank.
    public Func<int, string>? NumberedPosition { get; init; } // For a language whose ending changes with the number.
    public required string m_Instr_1St_String { get; init; } // Four runners go through.
    public required string m_Instr_2St_String { get; init; } // Three go through.
    public required string m_Instr_3St_String { get; init; } // Two go through.
    public required string m_Instr_4St_String { get; init; } // The final.
    public required string m_Instr_Winner_String { get; init; }
    public required string m_Instr_2ndPosi_String { get; init; }
    public required string m_Instr_3rdPosi_String { get; init; }
    public required string m_CalculationString { get; init; }
    public required string m_PerfectionString { get; init; }
    public required string m_DecicionString { get; init; }
    public required string m_GoString { get; init; }

    // Praise and other single words.
    public required string m_GREAT { get; init; }
    public required string m_AMAZE { get; init; }
    public required string m_EXCELLENT { get; init; }
    public required string m_CLEVER { get; init; }
    public required string m_SMART { get; init; }
    public required string m_BRIGHT { get; init; }
    public required string m_INTELLIGENT { get; init; }
    public required string m_ON_String { get; init; }
    public required string m_OFF_String { get; init; }
    public required string m_1st_String { get; init; }
    public required string m_2nd_String { get; init; }
    public required string m_3rd_String { get; init; }
    public required string m_4th_String { get; init; }
    public required string m_5th_String { get; init; }
    public required string m_TournamentComplete { get; init; } // After a percentage.

    // Titles of the question cards. The comparisons (4, 16 to 20, 25, 26) have their number to the right.
    public required string m_Mod_2_Title_String { get; init; }
    public required string m_Mod_3_Title_String { get; init; }
    public required string m_Mod_4_Title_String { get; init; }
    public required string m_Mod_6_Title_String { get; init; }
    public required string m_Mod_8_Title_String { get; init; }
    public required string m_Mod_9_Title_String { get; init; }
    public required string m_Mod_10_Title_String { get; init; }
    public required string m_Mod_11_Title_String { get; init; }
    public required string m_Mod_12_Title_String { get; init; }
    public required string m_Mod_13_Title_String { get; init; }
    public required string m_Mod_14_Title_String { get; init; }
    public required string m_Mod_15_Title_String { get; init; }
    public required string m_Mod_16_Title_String { get; init; }
    public required string m_Mod_17_Title_String { get; init; }
    public required string m_Mod_18_Title_String { get; init; }
    public required string m_Mod_19_Title_String { get; init; }
    public required string m_Mod_20_Title_String { get; init; }
    public required string m_Mod_21_Title_String { get; init; }
    public required string m_Mod_22_Title_String { get; init; }
    public required string m_Mod_23_Title_String { get; init; } // Asks for the largest number, by its opposite.
    public required string m_Mod_24_Title_String { get; init; } // Asks for the smallest number, by its opposite.
    public required string m_Mod_25_Title_String { get; init; }
    public required string m_Mod_26_Title_String { get; init; }
    public required string m_Mod_32_Title_String { get; init; }

    // Skip and revive tokens.
    public required string m_SkipString { get; init; }
    public required string m_SkipSString { get; init; } // Plural.
    public required string m_SkipRoundString { get; init; }
    public required string m_ReviveString { get; init; }
    public required string m_ReviveSString { get; init; } // Plural.

    // Told on the screen when the player's progress is at risk; the log has the whole story.
    public required string ProgressMayNotBeSaved { get; init; }
    public required string SavedProgressUnreadable { get; init; }
    public required string ProgressKeptInCopy { get; init; }
    public required string NothingNewIsSaved { get; init; }

    // The game's name is never translated, and cards that ask the same thing share a title.
    public string m_MorvexString => "MORVEX";
    public string m_Mod_7_Title_String => m_Mod_3_Title_String;
    public string m_Mod_27_Title_String => m_Mod_8_Title_String;
    public string m_Mod_28_Title_String => m_Mod_8_Title_String;
    public string m_Mod_29_Title_String => m_Mod_8_Title_String;
    public string m_Mod_30_Title_String => m_Mod_8_Title_String;
    public string m_Mod_31_Title_String => m_Mod_8_Title_String;
    public string m_Mod_33_Title_String => m_Mod_9_Title_String;
    public string m_Mod_34_Title_String => m_Mod_9_Title_String;
    public string m_Mod_35_Title_String => m_Mod_9_Title_String;
    public string m_Mod_36_Title_String => m_Mod_3_Title_String;

    /// <summary>All the rows, for checks that hold for every text.</summary>
    public IEnumerable<string> Rows =>
    [
        SoundText,
        m_VibrationText, m_CloseButtonText, m_StartRaceButtonText, m_TmpFbText, m_TmpFbInstrText, m_SkipCloseText, m_PlayText,
        m_CongratsText, m_OR_HEAD_Text, m_ContinueText, m_WinnerContinueText, m_EliminatedText, m_FailedContinueText,
        m_Notificat_Title_1_Text, m_Notificat_Title_2_Text, m_ChallengeText, m_ExitWin_TitleText, m_ExitWin_ExitText,
        m_ExitWin_PlayText, m_NW_Win_TitleText, m_NW_Win_CheckText, m_Tuto_CalculationText, m_Tuto_PerfectionText,
        m_Tuto_DecisionText, m_Tuto_GotItText, m_PlayerNameInputText, m_EasyText, m_HardText, m_GoalString,
        m_PlayerJoinedString, m_MorvexString, m_CompletedString, m_CheckString, m_WaitString, m_RoundString,
        m_TapToSelectString, m_RemainingPlayerString, m_PositionString, m_Instr_1St_String, m_Instr_2St_String,
        m_Instr_3St_String, m_Instr_4St_String, m_Instr_Winner_String, m_Instr_2ndPosi_String, m_Instr_3rdPosi_String,
        m_CalculationString, m_PerfectionString, m_DecicionString, m_GoString, m_GREAT, m_AMAZE, m_EXCELLENT, m_CLEVER,
        m_SMART, m_BRIGHT, m_INTELLIGENT, m_ON_String, m_OFF_String, m_1st_String, m_2nd_String, m_3rd_String, m_4th_String,
        m_5th_String, m_TournamentComplete, m_SkipString, m_SkipSString, m_SkipRoundString, m_ReviveString, m_ReviveSString,
        ProgressMayNotBeSaved, SavedProgressUnreadable, ProgressKeptInCopy, NothingNewIsSaved,
        .. Enumerable.Range(2, 35).Where(k => k != 5).Select(Title),
    ];

    /// <summary>The rank of a player who is out, after the given number of players.</summary>
    public string Position(int number) => NumberedPosition?.Invoke(number) ?? number + m_PositionString;

    /// <summary>Card title <paramref name="k"/>, from 2 to 36. There is no title 5.</summary>
    public string Title(int k) => k switch
    {
        2 => m_Mod_2_Title_String,
        3 => m_Mod_3_Title_String,
        4 => m_Mod_4_Title_String,
        6 => m_Mod_6_Title_String,
        7 => m_Mod_7_Title_String,
        8 => m_Mod_8_Title_String,
        9 => m_Mod_9_Title_String,
        10 => m_Mod_10_Title_String,
        11 => m_Mod_11_Title_String,
        12 => m_Mod_12_Title_String,
        13 => m_Mod_13_Title_String,
        14 => m_Mod_14_Title_String,
        15 => m_Mod_15_Title_String,
        16 => m_Mod_16_Title_String,
        17 => m_Mod_17_Title_String,
        18 => m_Mod_18_Title_String,
        19 => m_Mod_19_Title_String,
        20 => m_Mod_20_Title_String,
        21 => m_Mod_21_Title_String,
        22 => m_Mod_22_Title_String,
        23 => m_Mod_23_Title_String,
        24 => m_Mod_24_Title_String,
        25 => m_Mod_25_Title_String,
        26 => m_Mod_26_Title_String,
        27 => m_Mod_27_Title_String,
        28 => m_Mod_28_Title_String,
        29 => m_Mod_29_Title_String,
        30 => m_Mod_30_Title_String,
        31 => m_Mod_31_Title_String,
        32 => m_Mod_32_Title_String,
        33 => m_Mod_33_Title_String,
        34 => m_Mod_34_Title_String,
        35 => m_Mod_35_Title_String,
        36 => m_Mod_36_Title_String,
        _ => throw new ArgumentOutOfRangeException(nameof(k), k, "No such title."),
    };
}
