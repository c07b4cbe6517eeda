namespace Quorvant.Engine.Sdl.Drawing.Tests;

/// <summary>A world drawn by the real OpenGL renderer, offscreen, into a picture that a test reads back.</summary>
public abstract class OffscreenDrawing : IDisposable
{
    private readonly OffscreenRenderer? renderer;
    private readonly string reason;
    private readonly World? world;

    protected OffscreenDrawing(int width, int height)
    {
        Target = new RenderTexture(width, height);
        renderer = OffscreenRenderer.TryStart(out reason);
        Host = new HeadlessHost { Renderer = renderer ?? (IRenderer)new HeadlessRenderer() };
        if (renderer is not null) world = new World(Host, new GameDefinition(_ => { }));
    }

    protected HeadlessHost Host { get; }

    /// <summary>The renderer's OpenGL, to ask the device what it holds.</summary>
    protected Silk.NET.OpenGL.GL Gl => renderer!.Device;

    /// <summary>The picture that the cameras draw into.</summary>
    protected RenderTexture Target { get; }

    public void Dispose()
    {
        Dispose(true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Fails the test, saying why, where this machine gives no offscreen OpenGL.</summary>
    protected void RequireOpenGl() => Assert.True(renderer is not null, $"OpenGL is not to be had offscreen here: {reason}");

    /// <summary>Runs one frame and reads back the picture, its first row at the top.</summary>
    protected Color[,] Draw()
    {
        world!.RunFrame();
        return renderer!.Read(Target);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (!disposing) return;
        world?.Dispose();
        Target.Dispose();
        renderer?.Dispose();
        Host.LogSink.ThrowOnErrors();
    }
}
