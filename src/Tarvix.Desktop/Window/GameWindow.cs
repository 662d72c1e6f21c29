using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarvix.Desktop;

/// <summary>The program's one window, with its OpenGL 3.3 context current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float UsualRefreshRate = 60;

    private readonly SDL_Window* _handle;
    private readonly SDL_GLContextState* _context;

    private GameWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // With an alpha channel, a compositor would let the desktop show through.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        _handle = SDL_CreateWindow("Tarvix", width, height, flags);
        _context = _handle is null ? null : SDL_GL_CreateContext(_handle);
        if (_context is null)
            throw Failure("The game needs OpenGL 3.3, which this display does not offer");
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return (width, height);
        }
    }

    public Letterbox View => Letterbox.Fit(PixelSize.Width, PixelSize.Height);

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <summary>Whether typed text arrives as events, and an input method may show itself.</summary>
    public bool AcceptsText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(_handle) : SDL_StopTextInput(_handle);
            field = value;
        }
    }

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    /// <summary>Makes the window on the user's display. It stays hidden until there is something to show.</summary>
    public static GameWindow Open()
    {
        // Under some window managers, quick clicks arrive twice through XInput2.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        StartVideo();
        // With no display SDL may settle for a driver that shows nothing, and the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null)
            throw new StartupException("There is no display to open a window on.");

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var size = FirstSize();
        var window = new GameWindow(size.Width, size.Height, flags);
        SDL_SetWindowMinimumSize(window._handle, 640, 360);
        WindowIcon.Apply(window._handle);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A window that needs no display, for drawing pictures.</summary>
    public static GameWindow OpenOffscreen(int width = 1, int height = 1)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new GameWindow(width, height, 0);
    }

    /// <summary>The screen point under a mouse position, which on a dense display is not counted in pixels.</summary>
    public Vector2 ToScreen(float x, float y) =>
        View.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_handle), PixelSize.Height);

    public void Show() => SDL_ShowWindow(_handle);

    /// <summary>Whether the pointer is over the window, so that its presses come to the window as events.</summary>
    public bool HasPointer => SDL_GetMouseFocus() == _handle;

    /// <summary>
    /// Whether the left button is down, and the screen point under the pointer, as the desktop tells them: for a
    /// press that the window does not hear.
    /// </summary>
    public (bool LeftDown, Vector2 Point) DesktopPointer
    {
        get
        {
            float x, y;
            int left, top;
            var buttons = SDL_GetGlobalMouseState(&x, &y);
            SDL_GetWindowPosition(_handle, &left, &top);
            return ((buttons & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0, ToScreen(x - left, y - top));
        }
    }

    /// <summary>Asks the window manager for the keyboard, as a click on the window would.</summary>
    public void TakeKeyboard() => SDL_RaiseWindow(_handle);

    public void Present() => SDL_GL_SwapWindow(_handle);

    // The window itself goes with the process. Destroying it races with the window manager, and losing that race is an
    // X error that ends the program with a failure code.
    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    // 1280 × 720 at the desktop's own scale, or as much of that as the screen has room for.
    private static Letterbox FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        var (width, height) = ((int)(1280 * scale), (int)(720 * scale));
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(display, &room)
            ? Letterbox.Fit(Math.Min(width, room.w), Math.Min(height, room.h))
            : Letterbox.Fit(width, height);
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Tarvix", null, "tarvix");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open a window on");
    }

    private static StartupException Failure(string problem) => new($"{problem} ({SDL_GetError()}).");
}
