using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl;

/// <summary>Draws into the window's letterbox and shows each frame in step with the display.</summary>
internal sealed class WindowRenderer : GlRenderer
{
    private readonly SdlWindow window;
    private readonly FramePacer pacer;
    private readonly bool finishesFrames;
    private readonly ILogSink log;
    private long lastShown = Stopwatch.GetTimestamp();
    private long nextFrameDue;

    public WindowRenderer(GL gl, SdlWindow window, FramePacer pacer, bool finishesFrames, ILogSink log)
        : base(gl)
    {
        this.window = window;
        this.pacer = pacer;
        this.finishesFrames = finishesFrames;
        this.log = log;
    }

    public override bool IsScreenVisible => window.IsVisible;

    protected override GlSurface ScreenSurface
    {
        get
        {
            var screen = window.Screen;
            return new GlSurface(0, screen.X, screen.BottomIn(window.Pixels.Height), screen.Width, screen.Height, IsTexture: false);
        }
    }

    /// <summary>
    /// Sleeps out what is left of the frame where the display does not hold frames back. The host calls it before it
    /// takes the platform's events, so that the wait counts as waiting, not as the frame's work, and input is as fresh as
    /// it can be.
    /// </summary>
    public void RestUntilNextFrame()
    {
        var rest = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), nextFrameDue);
        if (rest > TimeSpan.Zero) Thread.Sleep(rest);
    }

    protected override void ShowFrame()
    {
        // Drawing without a display to wait for queues frames faster than they are drawn, and each holds memory.
        if (finishesFrames) Gl.Finish();
        window.Swap();

        pacer.FrameSeconds = window.RefreshSeconds;
        var slept = pacer.Sleeps;
        var now = Stopwatch.GetTimestamp();
        var rest = pacer.After(Stopwatch.GetElapsedTime(lastShown, now).TotalSeconds);
        if (pacer.Sleeps && !slept)
            log.Write(new LogEntry(LogLevel.Information, "The display does not hold frames back, so the game sleeps out the rest of each frame."));
        nextFrameDue = lastShown = now + (long)(rest * Stopwatch.Frequency);
    }
}
