using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Morvex.Desktop.Windowing;

/// <summary>
/// When the X server goes away, Xlib ends the process from inside whichever call met the loss, so no later frame and no
/// using block runs. What must outlast the game is done here first, and then Xlib goes on as it would have.
/// </summary>
internal static unsafe partial class LostDisplayWatch
{
    private const string Xlib = "libX11.so.6";

    private static delegate* unmanaged[Cdecl]<nint, int> earlierHandler;
    private static Action? lastWords;

    public static void Start(SDL_Window* handle, Action action)
    {
        var properties = SDL_GetWindowProperties(handle);
        if (SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0) == 0)
            return;
        lastWords = action;

        // Set once: a second call would take our own handler for the earlier one, and a loss would then call it forever.
        if (earlierHandler == null)
            earlierHandler = XSetIOErrorHandler(&OnLoss);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLoss(nint display)
    {
        try
        {
            Interlocked.Exchange(ref lastWords, null)?.Invoke();
        }
        catch (Exception)
        {
            // Nothing may be thrown back into Xlib, and the process ends either way.
        }
        return earlierHandler(display);
    }

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged[Cdecl]<nint, int> XSetIOErrorHandler(
        delegate* unmanaged[Cdecl]<nint, int> handler);
}
