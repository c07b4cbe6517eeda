using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl;

/// <summary>Draws the screen into a texture of its own on the device, from which the picture is read back.</summary>
internal sealed class PictureRenderer(GL gl, int width, int height) : GlRenderer(gl)
{
    private readonly RenderTexture screen = new(width, height);

    public override bool IsScreenVisible => true;

    protected override GlSurface ScreenSurface => Textures.SurfaceOf(screen);

    /// <summary>The screen's pixels as RGBA bytes, top row first.</summary>
    public byte[] Read()
    {
        var surface = ScreenSurface;
        var pixels = new byte[surface.Width * surface.Height * 4];
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, surface.Framebuffer);
        Gl.PixelStore(PixelStoreParameter.PackAlignment, 1);

        // The texture keeps its top row first, so the device's first row is the picture's top.
        Gl.ReadPixels(0, 0, (uint)surface.Width, (uint)surface.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        return pixels;
    }

    // Nothing waits for a display here, and frames that are not finished pile up in memory.
    protected override void ShowFrame() => Gl.Finish();
}
