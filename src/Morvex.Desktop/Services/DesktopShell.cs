using System.ComponentModel;
using System.Diagnostics;
using Morvex.Desktop.Windowing;
using SDL;
using static SDL.SDL3;

namespace Morvex.Desktop.Services;

/// <summary>What the desktop around the window can do for the game.</summary>
internal static class DesktopShell
{
    public static bool Copy(string text) => SDL_SetClipboardText(text);

    public static void Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>Through the desktop's own notifier where there is one; else the window asks for attention.</summary>
    public static unsafe void Notify(GameWindow window, Notification notification)
    {
        var (title, text) = (notification.Title, notification.Text);
        var told = OperatingSystem.IsMacOS()
            ? Run("osascript", "-e", "on run a", "-e", "display notification (item 2 of a) with title (item 1 of a)",
                "-e", "end run", title, text)
            : OperatingSystem.IsLinux() && Run("notify-send", "--app-name=Morvex", "--", title, text);
        if (!told)
            SDL_FlashWindow(window.Handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    /// <summary>The short wait is not felt: a notification comes only while the player is in another window.</summary>
    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(program, arguments);
            return process.WaitForExit(TimeSpan.FromSeconds(1)) && process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
