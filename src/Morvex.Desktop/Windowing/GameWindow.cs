using Morvex.Desktop.Graphics;
using Morvex.Game.Art;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Morvex.Desktop.Windowing;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const uint Samples = 4;
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly bool multisamples;
    private readonly LostWindowWatch? lostWindow;
    private FrameBuffer? smooth;

    private GameWindow(Vector2 size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        Handle = CreateInBestColour(size, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL, out context);
        lostWindow = LostWindowWatch.Start(Handle);

        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new Renderer(gl);

        // Multisampling is nearly free on a graphics card and far too slow without one.
        var device = gl.GetStringS(StringName.Renderer);
        multisamples = !SoftwareRenderers.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase));
    }

    public Renderer Renderer { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Another program destroyed the window, which ends the game as closing it does.</summary>
    public bool Lost => lostWindow?.Lost == true;

    internal SDL_Window* Handle { get; }

    /// <summary>
    /// Runs the action once if the display goes away under the window, before the process ends: the loop gets no say then.
    /// </summary>
    public void OnDisplayLost(Action lastWords) => LostDisplayWatch.Start(Handle, lastWords);

    /// <summary>Call before anything is written, so that a start with no display leaves nothing behind.</summary>
    public static void FindDisplay()
    {
        StartVideo();
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on");
    }

    /// <summary>Tells the player why the game can't start where they will see it, if a display was found.</summary>
    public static void ShowFailure(string sentence)
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) != 0 && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Morvex", sentence, null);
        SDL_Quit();
    }

    /// <summary>The player's window: shaped like the game's screen and as large as suits the display.</summary>
    public static GameWindow Open(Vector2 screen)
    {
        FindDisplay();

        SDL_Rect usable;
        var room =
            SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? new Vector2(usable.w, usable.h) * 0.89f : screen / 2;
        var window = new GameWindow(
            new Letterbox(screen, room).Size,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, 180, 320);
        SDL_GL_SetSwapInterval(1);
        window.SetIcon(AppIcon.Picture);
        return window;
    }

    /// <summary>A window of exactly this size that never waits for the display, for screenshots and benchmarks.</summary>
    public static GameWindow OpenForTools(Vector2 size, bool visible)
    {
        StartVideo();
        var window = new GameWindow(size, visible ? 0 : SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetSwapInterval(0);
        return window;
    }

    public void Show(Stage stage)
    {
        var size = PixelSize;
        if (multisamples && smooth?.Size != size)
        {
            smooth?.Dispose();
            smooth = new FrameBuffer(gl, size, Samples);
        }
        smooth?.Bind();
        Renderer.Draw(stage, size, multisamples);
        smooth?.ResolveTo(null);
        Swap();
    }

    public void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>Saves the frame as a window of that size would show it on a graphics card.</summary>
    public void SavePng(Stage stage, Vector2 size, string path)
    {
        using var plain = new FrameBuffer(gl, size, 0);
        using var sampled = new FrameBuffer(gl, size, Samples);
        Renderer.Draw(stage, size, multisampled: true);
        sampled.ResolveTo(plain);
        plain.SavePng(path);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        lostWindow?.Dispose();
        SDL_Quit();
    }

    private static SDL_Window* CreateInBestColour(Vector2 size, SDL_WindowFlags flags, out SDL_GLContextState* madeContext)
    {
        SDL_Window* window = null;
        SDL_GLContextState* context = null;
        ColourFormat.FirstThatOpens(format =>
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, format.Red);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, format.Green);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, format.Blue);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, format.Alpha);
            window = SDL_CreateWindow("Morvex", (int)size.X, (int)size.Y, flags);
            if (window is null)
                return new OpenFailure(format, WindowOpened: false, SDL_GetError() ?? "");
            context = SDL_GL_CreateContext(window);
            if (context is not null)
                return null;
            var failure = new OpenFailure(format, WindowOpened: true, SDL_GetError() ?? "");
            SDL_DestroyWindow(window);
            return failure;
        });
        madeContext = context;
        return window;
    }

    private static void StartVideo()
    {
        // Under a click-to-focus X11 window manager the extended input would report each click twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_APP_NAME, "Morvex");

        // Asked for a display that is not there, Wayland's library writes complaints of its own to stderr.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"there is no display to open a window on ({SDL_GetError()})");
    }

    private void SetIcon(Picture icon)
    {
        using var pixels = icon.Render();
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
