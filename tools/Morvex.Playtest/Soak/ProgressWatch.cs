/*
 * Compares the stored progress with that of the previous check and throws when a number has
 * changed in a way no rule explains. Check reads a Progress snapshot, puts it to RaceFault and
 * then IqFault, and only then remembers it together with what was on show. The rules lean on that
 * remembered state, so Check has to run after every frame, or one change could hide another. One
 * watch can follow several sessions in turn, which is how it also covers restarts.
 */
using Morvex.Game.Iq;
using Morvex.Game.Race;
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>Checks after every frame, and across restarts, that stored progress has moved only as the rules let it.</summary>
public sealed class ProgressWatch
{
    private const int CoinsPerLevel = 100, SkipsPerShare = 3;

    /// <summary>
    /// The objects already credited with a payment or a count, compared by reference, so that one
    /// runner or puzzle cannot count twice in a row.
    /// </summary>
    private object? lastPaidRunner, lastCountedPuzzle, lastSeenPuzzle;
    /// <summary>
    /// Both describe the end of the previous check, not the current frame.
    /// </summary>
    private bool roundWasWon, levelWasOver;

    /// <summary>
    /// The starting values are those of a new player: round 1, level 1, one hint and nothing
    /// earned.
    /// </summary>
    public Progress Last { get; private set; } = new(1, 0, 0, false, 1, 0, 0, false, 1);

    public void Check(Session session)
    {
        var (race, iq) = (session.Manager.m_PLAYER_RACE_INSTANCE, session.Manager.m_PLAYER_IQ_INSTANCE);
        var now = Progress.Read(session.Preferences);
        // The records compare by value, so the rules run only when a stored number has changed.
        // IqFault is asked only if the race has no fault.
        if (now != Last && (RaceFault(now, race) ?? IqFault(now, iq)) is { } fault)
            throw new InvalidOperationException($"{fault}: from {Last} to {now}");
        // After a fault this is not reached, so Last still holds the last accepted progress.
        Last = now;
        roundWasWon = race.m_RoundWinnerPanel.IsShown || race.m_Review_WindowGM.IsShown;
        lastSeenPuzzle = iq.CurrentPuzzle;
        levelWasOver = Player_IQ.m_IS_LEVEL_COMPLETE;
    }

    private string? RaceFault(Progress now, Player_RACE race)
    {
        // The round may rise by one only if a winner or review panel was up at the previous check.
        // The one other move allowed is back to the first round of the same tournament.
        var wentOn = now.Round == Last.Round + 1 && roundWasWon;
        if (now.Round != Last.Round && !wentOn && now.Round != new RoundCounter(Last.Round).FirstOfTournament.Index)
            return "The round counter jumped";
        var coins = now.RaceCoins - Last.RaceCoins;
        // The range is tested first, so a wrong amount does not use up the runner.
        if (coins != 0 && !(coins is >= 200 and <= 499 && IsFirst(race.m_MainPlayerMeshObj, ref lastPaidRunner)))
            return "Race coins came without a win";
        // The bonus counts only in the check where HasShared turns true: 5 skips must then become
        // 8.
        var earned = now.HasShared && !Last.HasShared ? SkipsPerShare : 0;
        // One skip may go in the check that first sees the review window, 5 to 4. While the window
        // stays open roundWasWon is true, so a second one may not.
        var spent = race.m_Review_WindowGM.IsShown && !roundWasWon && now.Skips == Last.Skips + earned - 1;
        return now.Skips < 0 || (now.Skips != Last.Skips + earned && !spent) ? "Skips came or went for nothing" : null;
    }

    private string? IqFault(Progress now, Player_IQ iq)
    {
        // Over the first level the counter may go 0, 1, 2, back to 0 when the level completes, and
        // to 2 again when closing starts. If the puzzle has already gone when its count arrives,
        // the one last seen stands in for it.
        var puzzlesMoveByRule = (now.Puzzles - Last.Puzzles) switch
        {
            0 => true,
            1 => IsFirst(iq.CurrentPuzzle ?? lastSeenPuzzle, ref lastCountedPuzzle),

            // The winner panel holds the level's two puzzles back until one of its buttons is pressed.
            -2 => Player_IQ.m_IS_LEVEL_COMPLETE && !levelWasOver,
            2 => now.IsClosing && !Last.IsClosing,
            _ => false,
        };
        if (!puzzlesMoveByRule)
            return "The puzzle counter jumped";
        // The level must rise by one in the very check where closing ends, and stay put in all
        // others.
        if (now.Level != Last.Level + (Last.IsClosing && !now.IsClosing ? 1 : 0))
            return "A level was lost or counted twice";
        // Coins may never fall. Outside closing they must match the level exactly, so level 3
        // means 200; during closing they may be on their way up.
        if (now.IqCoins < Last.IqCoins || (!now.IsClosing && now.IqCoins != (now.Level - 1) * CoinsPerLevel))
            return "The IQ coins do not match the levels";
        return now.Hints is 0 or 1 ? null : "The hint count is out of range";
    }

    /// <summary>
    /// Exchange stores the new cause and returns the old one in a single step. A null cause is
    /// refused before that and leaves the stored one alone.
    /// </summary>
    private static bool IsFirst(object? cause, ref object? lastCause) =>
        cause is not null && Interlocked.Exchange(ref lastCause, cause) != cause;

    /// <summary>
    /// Value equality drives the comparison in Check, and the generated text appears in its error
    /// message.
    /// </summary>
    public readonly record struct Progress(
        int Round, int RaceCoins, int Skips, bool HasShared, int Level, int Puzzles, int IqCoins, bool IsClosing, int Hints)
    {
        public static Progress Read(Preferences stored) => new(
            stored.GetInt(RaceKeys.Round, 1), stored.GetInt(RaceKeys.Coins), stored.GetInt(Keys.Skips),
            stored.GetInt(Keys.ShareWindow) == 1,
            stored.GetInt(Keys.LevelIndex, 1), stored.GetInt(Keys.PuzzleIndex), stored.GetInt(IqKeys.CoinScore),
            stored.GetInt(IqKeys.ClosingCoinScore) > 0, stored.GetInt(Keys.HintCount, 1));
    }
}
