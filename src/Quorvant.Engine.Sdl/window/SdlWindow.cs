using SDL;
using static SDL.SDL3;

namespace Quorvant.Engine.Sdl;

/// <summary>The window and its OpenGL context. The game's screen is the letterbox inside it, at the display's full pixel density.</summary>
internal sealed unsafe class SdlWindow : IDisplay, IDisposable
{
    public const string OpenGlAdvice =
        "OpenGL 3.3 is not available, so install a graphics driver that offers it (on Debian: apt-get install libgl1 libgl1-mesa-dri libegl1).";

    private readonly SDL_Window* window;
    // Occlusion is left out: where the system learns of it from frames that are shown, as Wayland does, a window that
    // stopped drawing would never be told that it can be seen again.
    private const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;

    private readonly SDL_GLContextState* context;

    private SdlWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        WindowedSize = SizeInUnits();
        Measure();
    }

    public Letterbox Screen { get; private set; }

    public (int Width, int Height) Pixels { get; private set; }

    /// <summary>Window pixels to a unit of the platform's window positions.</summary>
    public float PixelDensity { get; private set; } = 1;

    /// <summary>The size that the window has, or last had, when not full screen.</summary>
    public (int Width, int Height) WindowedSize { get; private set; }

    // SDL's own record of the window, which no event taken out of order can put out of step.
    public bool IsVisible => (SDL_GetWindowFlags(window) & Unseen) == 0 && !Screen.IsEmpty;

    public Vector2 Size => Screen.Size;

    public Rect SafeArea
    {
        get
        {
            SDL_Rect area;
            if (!SDL_GetWindowSafeArea(window, &area)) return new Rect(Vector2.Zero, Size);
            var density = PixelDensity;
            return Screen.ToScreen(new Rect(area.x * density, area.y * density, area.w * density, area.h * density));
        }
    }

    // Desktop systems count a scale of 1 as 96 dots per inch.
    public float Density => 96 * SDL_GetWindowDisplayScale(window);

    // The system's brightness setting is not something a desktop lets a program read.
    public float? Brightness => null;

    public bool FullScreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    public ScreenMode Mode => new(FullScreen, WindowedSize.Width, WindowedSize.Height);

    /// <summary>The seconds between two refreshes of the display that the window is on.</summary>
    public double RefreshSeconds
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode is not null && mode->refresh_rate > 1 ? 1 / mode->refresh_rate : 1.0 / 60;
        }
    }

    /// <summary>Opens a hidden window, to be shown once its size is settled.</summary>
    public static SdlWindow Open(string title)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var usable = UsableArea();
        var start = ScreenMode.FittingIn(usable.w, usable.h);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(title, start.Width, start.Height, flags);
        if (window is null) throw new HostUnavailableException(OpenGlAdvice, SDL_GetError());
        SDL_SetWindowMinimumSize(window, ScreenMode.SmallestWidth, ScreenMode.SmallestHeight);

        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            var error = SDL_GetError();
            SDL_DestroyWindow(window);
            throw new HostUnavailableException(OpenGlAdvice, error);
        }

        return new SdlWindow(window, context);
    }

    public static SDL_Rect UsableArea()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable : new SDL_Rect { w = 1280, h = 720 };
    }

    /// <summary>Gives the window an icon: rows of straight RGBA from the top.</summary>
    public void SetIcon(int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* start = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_RGBA32, (nint)start, width * 4);
            if (surface is null) return;
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Resizes the window to a mode and shows it.</summary>
    public void Show(ScreenMode mode)
    {
        SDL_SetWindowSize(window, mode.Width, mode.Height);
        SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        if (mode.FullScreen) FullScreen = true;
        SDL_ShowWindow(window);
        SDL_StartTextInput(window);
        WindowedSize = (mode.Width, mode.Height);
        Measure();
    }

    /// <summary>Takes the events that change the window. Returns false for those that it leaves to others.</summary>
    public bool Take(in SDL_Event happening)
    {
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                if (!FullScreen && (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) == 0)
                    WindowedSize = (happening.window.data1, happening.window.data2);
                Measure();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
                or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN
                or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                Measure();
                break;
            default: return false;
        }

        return true;
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        SDL_StopTextInput(window);
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
    }

    private (int Width, int Height) SizeInUnits()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return (width, height);
    }

    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Pixels = (width, height);
        var units = SizeInUnits();
        PixelDensity = units.Width > 0 ? (float)width / units.Width : 1;
        Screen = Letterbox.Inside(width, height);
    }
}
