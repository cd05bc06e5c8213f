using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Platform.Desktop;

/// <summary>The desktop cannot give the program something it needs. The message says what, in one line.</summary>
public sealed class DesktopException(string message) : Exception(message);

/// <summary>A resizable window with an OpenGL 3.3 context, used on the thread that opened it.</summary>
public sealed unsafe class Window : IDisposable
{
    private const float ShareOfDisplay = 0.92f;
    private const int SmallestSide = 160;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private bool _keptAwake;

    /// <param name="size">In pixels; null is 1:2 portrait, fitting the display.</param>
    /// <param name="hidden">For drawing frames that are only read back; it needs no display.</param>
    public Window(string title, Vector2Int? size, bool hidden = false)
    {
        OpenDisplay(hidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        // It shows only once it is set up: setting its least size sets its size again, and would undo a resize that
        // came in between.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var (width, height) = size ?? FitDisplay();
        _window = SDL_CreateWindow(title, width, height, flags);
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw new DesktopException($"Cannot open a window with OpenGL 3.3: {SDL_GetError()}");

        // The window was asked for in the desktop's points, which on a dense display are more than a pixel.
        if (size is not null && PixelDensity != 1)
        {
            SDL_SetWindowSize(_window, (int)MathF.Round(width / PixelDensity), (int)MathF.Round(height / PixelDensity));
            SDL_SyncWindow(_window);
        }

        SDL_SetWindowMinimumSize(_window, Math.Min(width, SmallestSide), Math.Min(height, SmallestSide));
        SDL_GL_SetSwapInterval(hidden ? 0 : 1);
        if (!hidden)
            SDL_ShowWindow(_window);
        Graphics = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public GlDevice Graphics { get; }

    /// <summary>In pixels.</summary>
    public Vector2Int Size
    {
        get
        {
            Vector2Int size = default;
            SDL_GetWindowSizeInPixels(_window, &size.X, &size.Y);
            return size;
        }
    }

    /// <summary>Frames a second of the display that the window is on; 60 when it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 1 / Engine.SteppedFrameTime;
        }
    }

    private float PixelDensity => SDL_GetWindowPixelDensity(_window);

    /// <summary>Hands the engine everything that has happened to the window since the last call.</summary>
    public void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            WindowEvents.Dispatch(next, PixelDensity);

        var (width, height) = Size;
        Screen.Resize(width, height);
        if (_keptAwake != Screen.KeepAwake)
            _ = (_keptAwake = Screen.KeepAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Shows the frame that has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
    }

    /// <summary>
    /// Connects to the display, as a new window does first. A start may do it ahead, while it reads what it needs to
    /// know for the window; again, it does nothing.
    /// </summary>
    public static void OpenDisplay(bool hidden)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            return;

        if (!hidden)
            throw new DesktopException($"There is no display to open a window on ({SDL_GetError()}); try --headless.");

        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DesktopException($"There is no display to draw on: {SDL_GetError()}");
    }

    private static Vector2Int FitDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            throw new DesktopException($"Cannot measure the display: {SDL_GetError()}");

        var width = (int)(Math.Min(usable.w, usable.h / 2) * ShareOfDisplay);
        return new(width, 2 * width);
    }
}
