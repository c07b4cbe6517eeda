using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvant.Engine.Sdl;

/// <summary>A host with a real window, drawn with OpenGL 3.3, for the desktop.</summary>
public sealed unsafe class SdlHost : IHost, IDisposable
{
    private const string DisplayAdvice =
        "No display was found, so start the game from a desktop session, or under a virtual one (on Debian: apt-get install xvfb, then xvfb-run ./run.sh).";

    // Long enough that a minimised game uses next to no processor, short enough that it still quits at once.
    private const int IdleMilliseconds = 100;

    private readonly SdlWindow window;
    private readonly SdlInput input = new();
    private readonly SdlDevice device = new();
    private readonly WindowRenderer renderer;
    private long lastFrame = Stopwatch.GetTimestamp();
    private volatile bool quitRequested;

    private SdlHost(SdlWindow window, GL gl, bool waitsForDisplay, ILogSink logSink, IFileSystem files, string assetsFolder)
    {
        this.window = window;
        LogSink = logSink;
        Files = files;
        AssetsFolder = assetsFolder;
        var offscreen = SDL_GetCurrentVideoDriver() == "offscreen";
        renderer = new WindowRenderer(gl, window, new FramePacer(waitsForDisplay), finishesFrames: offscreen, logSink);
        FollowWindow();
    }

    public IDevice Device => device;

    public IAudioOutput Audio { get; } = new SdlAudioOutput();

    public IDisplay Display => window;

    public IRenderer Renderer => renderer;

    public IInputDevices Input => input;

    public IFileSystem Files { get; }

    public ILogSink LogSink { get; }

    public string AssetsFolder { get; }

    public bool DecodesAhead => true;

    public int RandomSeed { get; } = Random.Shared.Next();

    public bool QuitRequested => quitRequested;

    /// <summary>Opens the window, hidden until <see cref="Attach"/> shows it.</summary>
    /// <exception cref="HostUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public static SdlHost Open(string title, ILogSink logSink, IFileSystem files, string assetsFolder)
    {
        // Quitting on a signal is the program's to arrange, where it can run the removal hooks.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Without a Wayland session its library prints its own complaints before the display is found missing.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new HostUnavailableException(DisplayAdvice, SDL_GetError());

        SdlWindow? window = null;
        try
        {
            window = SdlWindow.Open(title);
            var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            var version = (gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion));
            if (version.CompareTo((3, 3)) < 0)
                throw new HostUnavailableException(SdlWindow.OpenGlAdvice, $"OpenGL {version.Item1}.{version.Item2} only");

            // An adaptive swap lets a late frame show at once, rather than wait for the next refresh.
            var waitsForDisplay = SDL_GL_SetSwapInterval(-1) || SDL_GL_SetSwapInterval(1);
            logSink.Write(new LogEntry(LogLevel.Information,
                $"Drawing with {gl.GetStringS(StringName.Renderer)}, OpenGL {gl.GetStringS(StringName.Version)}, on {SDL_GetCurrentVideoDriver()}"
                + (waitsForDisplay ? ", in step with the display." : ", which cannot wait for the display.")));
            return new SdlHost(window, gl, waitsForDisplay, logSink, files, assetsFolder);
        }
        catch
        {
            window?.Dispose();
            SDL_Quit();
            throw;
        }
    }

    /// <summary>Shows a picture file as the window's icon.</summary>
    public void SetIcon(string path)
    {
        using var picture = Texture.Open(path);
        picture.EnsureDecoded();
        window.SetIcon(picture.Width, picture.Height, picture.Pixels);
    }

    /// <summary>Opens the window as the game last left it, and remembers how it leaves it now.</summary>
    public void Attach(World world)
    {
        var usable = SdlWindow.UsableArea();
        window.Show(ScreenMode.Restore(world.Preferences, usable.w, usable.h));
        FollowWindow();
        world.Quitting += () => window.Mode.Store(world.Preferences);
    }

    /// <summary>Asks the game to quit at the end of its frame. Any thread may call it.</summary>
    public void RequestQuit()
    {
        quitRequested = true;
        SDL_Event wake = default;
        wake.type = (uint)SDL_EventType.SDL_EVENT_USER;
        SDL_PushEvent(&wake);
    }

    public float BeginFrame()
    {
        renderer.RestUntilNextFrame();
        SDL_Event happening;
        if (!window.IsVisible && !quitRequested && SDL_WaitEventTimeout(&happening, IdleMilliseconds)) Take(happening);
        while (SDL_PollEvent(&happening)) Take(happening);

        var now = Stopwatch.GetTimestamp();
        var seconds = Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds;
        lastFrame = now;
        return (float)seconds;
    }

    public void Dispose()
    {
        input.Close();
        window.Dispose();
        SDL_Quit();
    }

    private void Take(in SDL_Event happening)
    {
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                quitRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                device.ReportLowMemory();
                break;
            default:
                if (window.Take(happening)) FollowWindow();
                else input.Take(happening);
                break;
        }
    }

    private void FollowWindow()
    {
        input.Screen = window.Screen;
        input.WindowPixels = window.Pixels;
        input.PixelDensity = window.PixelDensity;
    }
}
