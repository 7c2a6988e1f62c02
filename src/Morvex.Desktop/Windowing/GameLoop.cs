using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Morvex.Desktop.Windowing;

/// <summary>Runs a stage in a window on the wall clock until the player closes it, it is lost or the game quits.</summary>
public static class GameLoop
{
    private const int FastestRate = 60;

    /// <param name="afterFrame">Also runs a few times a second while the window is minimised and the game stands still.</param>
    public static void Run(GameWindow window, Stage stage, Action afterFrame)
    {
        var events = new WindowEvents(window, stage);
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, stage.Host);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, stage.Host);
        var clock = Stopwatch.StartNew();
        double lastFrame = 0, nextFrame = 0;
        while (!events.CloseRequested && !stage.Host.QuitRequested && !window.Lost)
        {
            events.Pump();
            var now = clock.Elapsed.TotalSeconds;
            if (events.IsMinimised)
            {
                events.Wait(500);
            }
            else
            {
                stage.Advance((float)(now - lastFrame));
                window.Show(stage);
            }
            lastFrame = now;
            afterFrame();
            KeepAwake(stage.Host.KeepsScreenAwake && !events.IsMinimised);

            // A late frame is not made up for with a burst of early ones.
            nextFrame = Math.Max(nextFrame, now - 0.002) + 1.0 / Math.Clamp(stage.Host.TargetFrameRate, 1, FastestRate);
            SDL_DelayNS((ulong)(Math.Max(0, nextFrame - clock.Elapsed.TotalSeconds) * 1e9));
        }
        if (window.Lost)
            stage.Host.Log.Error("Another program destroyed the window, so the game closes as if asked");
    }

    /// <summary>A logout or Ctrl+C ends the game as closing its window does, with everything saved.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal, Host host) => PosixSignalRegistration.Create(signal, sent =>
    {
        sent.Cancel = true;
        host.Quit();
    });

    private static void KeepAwake(bool awake)
    {
        if (awake == SDL_ScreenSaverEnabled())
            _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
