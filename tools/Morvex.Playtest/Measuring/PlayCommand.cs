using System.Diagnostics;
using Morvex.Desktop.Windowing;

namespace Morvex.Playtest;

/// <summary>
/// The bot wins rounds and levels in a real window, as fast as it can draw, and reports what the game then holds on to.
/// </summary>
public static class PlayCommand
{
    public const string Usage = "play --rounds N --levels N";

    private const int ReportEvery = 10;

    public static void Run(int rounds, int levels)
    {
        using var window = GameWindow.OpenForTools(new Vector2(540, 960), visible: true);
        var session = new Session(new SessionSetup { RealOverlay = true });
        session.FrameEnded += () => window.Show(session.Stage);
        var (race, iq) = (new RaceBot(session), new IqBot(session));

        for (var (round, level) = (0, 0); round < rounds || level < levels;)
        {
            for (var i = 0; i < ReportEvery && round < rounds; i++, round++)
                race.WinRound();
            race.GoHome();
            for (var i = 0; i < ReportEvery && level < levels; i++, level++)
                iq.WinLevel();
            iq.GoHome();

            // Long enough for the textures that the home screen does not use to be let go.
            session.Wait(11);
            using var process = Process.GetCurrentProcess();
            Console.WriteLine(
                $"{round} rounds and {level} levels won: {session.Scene.Root.Descendants().Count()} objects, "
                + $"{window.Renderer.TextureCount} textures, "
                + $"{GC.GetTotalMemory(forceFullCollection: true) >> 10} KB managed, {process.WorkingSet64 >> 20} MB in all");
        }
    }
}
