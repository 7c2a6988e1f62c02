using System.Diagnostics;
using Morvex.Desktop.Windowing;
using Morvex.Game.Iq;
using Morvex.Game.Iq.Content;
using Morvex.Game.Shell;

namespace Morvex.Playtest;

/// <summary>Times the real renderer at 540×960, uncapped, and the game without it. Prints one "name value" a line.</summary>
public static class BenchCommand
{
    private const int Frames = 600;

    public static void Run()
    {
        using var window = GameWindow.OpenForTools(new Vector2(540, 960), visible: true);
        var race = RaceFrames(window);
        var puzzle = PuzzleFrames(window);
        Print("empty_frame_ms", Percentile(EmptyFrames(window), 50));
        Print("race_frame_ms", Percentile(race, 50));
        Print("race_frame_p99_ms", Percentile(race, 99));
        Print("puzzle_frame_ms", Percentile(puzzle, 50));
        Print("idle_alloc_bytes", IdleBytes(window));
        Print("headless_speedup", HeadlessSpeedup());
    }

    private static List<double> EmptyFrames(GameWindow window) => [.. Enumerable.Range(0, Frames).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        window.Renderer.Clear();
        window.Swap();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    })];

    /// <summary>Rounds 2 to 5, each with five runners, from its build to the next one's. Round 1 warms the code up.</summary>
    private static List<double> RaceFrames(GameWindow window)
    {
        var session = NewSession();
        var (bot, times) = (new RaceBot(session), Time(session, window));
        bot.WinRound();
        times.Clear();
        while (bot.Round.Index <= 5)
            bot.WinRound();
        return times;
    }

    private static List<double> PuzzleFrames(GameWindow window)
    {
        var first = PuzzleTable.Entries.TakeWhile(entry => entry.Kind != Player_IQ.PUZZLE_TYPE.PUZZLE_PAIR_3_3).Count();
        var session = NewSession((Keys.PuzzleIndex, first));
        var bot = new IqBot(session);
        bot.ReachPuzzle();
        var times = Time(session, window);
        session.Wait(Frames * session.FrameSeconds / 2);
        bot.SolvePuzzle();
        return times;
    }

    /// <summary>Frames and drawing alike, while the rivals are still thinking too.</summary>
    private static double IdleBytes(GameWindow window)
    {
        const int frames = 120;
        var session = NewSession();
        session.FrameEnded += () => window.Show(session.Stage);
        new RaceBot(session).ReachGate();
        session.Wait(0.5f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            session.Frame();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
    }

    /// <summary>A whole tournament, the bot's own work included.</summary>
    private static double HeadlessSpeedup()
    {
        var session = NewSession();
        var start = Stopwatch.GetTimestamp();
        new RaceBot(session).WinTournament();
        return session.Elapsed / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static Session NewSession(params (string, object)[] presets) => new(new SessionSetup { RealOverlay = true }, presets);

    /// <summary>Draws each frame of the session from now on, and notes how long it took from its start to the swap.</summary>
    private static List<double> Time(Session session, GameWindow window)
    {
        var (times, clock) = (new List<double>(), new Stopwatch());
        session.FrameBegan += clock.Restart;
        session.FrameEnded += () =>
        {
            window.Show(session.Stage);
            times.Add(clock.Elapsed.TotalMilliseconds);
        };
        return times;
    }

    private static double Percentile(List<double> times, int percent) => times.Order().ElementAt(times.Count * percent / 100);

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
