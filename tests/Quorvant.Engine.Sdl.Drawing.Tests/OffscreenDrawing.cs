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

    /// <summary>The colour at a screen position, in pixels from the bottom left.</summary>
    protected static Color Pixel(Color[,] picture, Vector2 screen) =>
        picture[picture.GetLength(0) - 1 - (int)screen.Y, (int)screen.X];

    /// <summary>Writes the picture beside the tests' program, where a developer can look at it and the next run overwrites it.</summary>
    protected static void Keep(Color[,] picture, string name)
    {
        var (height, width) = (picture.GetLength(0), picture.GetLength(1));
        using var copy = new Texture(width, height);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++) copy.SetPixel(column, row, picture[row, column]);
        }

        File.WriteAllBytes(Path.Combine(AppContext.BaseDirectory, name), copy.EncodePng());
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
