using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Morvex.Desktop.Windowing;

/// <summary>
/// Notices when another program destroys the window on X11. Xlib meets the errors that follow by ending the process, so the
/// errors about this window are taken here instead, and the game closes as if the player had asked.
/// </summary>
internal sealed unsafe partial class LostWindowWatch : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private static readonly ConcurrentDictionary<nuint, LostWindowWatch> Watched = new();
    private static delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> earlierHandler;

    private readonly nint display;
    private readonly nuint window;
    private volatile bool lost;

    private LostWindowWatch(nint display, nuint window) => (this.display, this.window) = (display, window);

    public bool Lost => lost;

    public static LostWindowWatch? Start(SDL_Window* handle)
    {
        var properties = SDL_GetWindowProperties(handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || window == 0)
            return null;

        if (Watched.IsEmpty)
            earlierHandler = XSetErrorHandler(&OnError);
        return Watched[window] = new LostWindowWatch(display, window);
    }

    /// <summary>Call after the window is destroyed and before the video ends, which puts Xlib's own handler back.</summary>
    public void Dispose()
    {
        // The errors that destroying a lost window raises are still on their way.
        _ = XSync(display, 0);
        if (Watched.TryRemove(window, out _) && Watched.IsEmpty)
            XSetErrorHandler(earlierHandler);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, XErrorEvent* error)
    {
        if (!Watched.TryGetValue(error->ResourceId, out var watch))
            return earlierHandler(display, error);
        watch.lost = true;
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [LibraryImport(Xlib)]
    private static partial int XSync(nint display, int discard);

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
