using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl;

/// <summary>The device's copy of a texture, with a framebuffer once something is drawn into it.</summary>
internal sealed class GlTexture : IDisposable
{
    // Smaller copies begin to be read only when a picture is shrunk to two thirds, which keeps backdrops crisp in a window.
    private const float SharpnessBias = -0.6f;

    private readonly GL gl;
    private readonly Action<Action> runOnDevice;
    private readonly int width;
    private readonly int height;
    private readonly uint handle;
    private uint framebuffer;
    private uint depthAndStencil;
    private (TextureFilter Filter, bool Repeats)? sampling;
    private bool smallerCopiesAreStale = true;

    /// <param name="runOnDevice">Runs an action later, on the thread that owns the context.</param>
    public GlTexture(GL gl, Texture texture, Action<Action> runOnDevice)
    {
        (this.gl, this.runOnDevice, Device) = (gl, runOnDevice, gl);
        (width, height) = (texture.Width, texture.Height);
        handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);

        var isAlpha = texture.Layout == PixelLayout.Alpha;
        var format = isAlpha ? InternalFormat.R8 : InternalFormat.Rgba8;
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, FormatOf(texture), PixelType.UnsignedByte,
            texture is RenderTexture ? [] : texture.Pixels);
        UploadSmallerCopies(texture, format);
        texture.TakeChanges();
        texture.ForgetDecodedPixels();

        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, SharpnessBias);
        if (!isAlpha) return;
        ReadOnlySpan<int> coverageEverywhere = [(int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red, (int)GLEnum.Red];
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, coverageEverywhere);
    }

    // A texture that was made in code and simply dropped must not stay on the device for good.
    ~GlTexture() => runOnDevice(Delete);

    /// <summary>Tells a copy made by this device from one left by an earlier window.</summary>
    public GL Device { get; }

    /// <summary>The names of its texture and, once drawn into, its framebuffer on the device.</summary>
    public (uint Texture, uint Framebuffer) Names => (handle, framebuffer);

    /// <summary>Binds it to the active unit, brought up to date.</summary>
    public void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (texture.TakeChanges() is { IsEmpty: false } changed) Upload(texture, changed);
        if (sampling != (texture.Filter, texture.Repeats)) SetSampling(texture.Filter, texture.Repeats);
        if (!smallerCopiesAreStale || texture.Filter != TextureFilter.Smooth) return;
        gl.GenerateMipmap(TextureTarget.Texture2D);
        smallerCopiesAreStale = false;
    }

    /// <summary>Its framebuffer, for reading or for drawing into.</summary>
    public GlSurface AsSurface()
    {
        if (framebuffer == 0) CreateFramebuffer();
        smallerCopiesAreStale = true;
        return new GlSurface(framebuffer, 0, 0, width, height, IsTexture: true);
    }

    public void Dispose()
    {
        runOnDevice(Delete);
        GC.SuppressFinalize(this);
    }

    private static GLEnum FormatOf(Texture texture) => texture.Layout == PixelLayout.Alpha ? GLEnum.Red : GLEnum.Rgba;

    // Copies made on the processor, for a file's picture on the thread that decoded it, spare the device from making them:
    // without a graphics card that is slow, and waits for the drawing that is under way.
    private void UploadSmallerCopies(Texture texture, InternalFormat format)
    {
        var (levelWidth, levelHeight) = (width, height);
        for (var level = 1; level <= texture.SmallerCopies.Count; level++)
        {
            (levelWidth, levelHeight) = (Math.Max(1, levelWidth / 2), Math.Max(1, levelHeight / 2));
            gl.TexImage2D(
                TextureTarget.Texture2D, level, format, (uint)levelWidth, (uint)levelHeight, 0, FormatOf(texture),
                PixelType.UnsignedByte, (ReadOnlySpan<byte>)texture.SmallerCopies[level - 1]);
        }

        smallerCopiesAreStale = levelWidth > 1 || levelHeight > 1;
    }

    private void Upload(Texture texture, PixelRegion region)
    {
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, region.X, region.Y, (uint)region.Width, (uint)region.Height, FormatOf(texture),
            PixelType.UnsignedByte, (ReadOnlySpan<byte>)texture.Pixels[((region.Y * width + region.X) * (int)texture.Layout)..]);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        smallerCopiesAreStale = true;
    }

    private void SetSampling(TextureFilter filter, bool repeats)
    {
        sampling = (filter, repeats);
        var near = filter == TextureFilter.Nearest ? GLEnum.Nearest : GLEnum.Linear;
        var edge = repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(TextureParameterName.TextureMagFilter, near);
        Set(TextureParameterName.TextureMinFilter, filter == TextureFilter.Smooth ? GLEnum.LinearMipmapLinear : near);
        Set(TextureParameterName.TextureWrapS, edge);
        Set(TextureParameterName.TextureWrapT, edge);
    }

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    private void CreateFramebuffer()
    {
        framebuffer = gl.GenFramebuffer();
        depthAndStencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthAndStencil);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, handle, 0);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer,
            depthAndStencil);
    }

    private void Delete()
    {
        gl.DeleteTexture(handle);
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(depthAndStencil);
    }
}
