using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Quorvant.Engine.Sdl;

/// <summary>
/// A screen of a chosen size that nobody sees, drawn by the real OpenGL renderer, so that a tool can take pictures of the
/// game. It needs no display: the platform's offscreen video driver draws through EGL.
/// </summary>
public sealed unsafe class OffscreenScreen : IRenderer, IDisposable
{
    public const string EglAdvice =
        "Drawing without a display needs EGL and an OpenGL 3.3 driver, so install them (on Debian: apt-get install libegl1 libgl1-mesa-dri).";

    private readonly SdlWindow window;
    private readonly PictureRenderer renderer;

    private OffscreenScreen(SdlWindow window, PictureRenderer renderer, int width, int height) =>
        (this.window, this.renderer, Width, Height) = (window, renderer, width, height);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Whether frames are drawn. Off, frames pass quickly while the game settles between pictures.</summary>
    public bool Draws { get; set; } = true;

    public bool IsScreenVisible => Draws;

    /// <exception cref="HostUnavailableException">EGL or OpenGL 3.3 is missing.</exception>
    public static OffscreenScreen Open(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new HostUnavailableException(EglAdvice, SDL_GetError());

        SdlWindow? window = null;
        try
        {
            window = SdlWindow.Open("Castle Qorn");
            var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            var version = (gl.GetInteger(GetPName.MajorVersion), gl.GetInteger(GetPName.MinorVersion));
            if (version.CompareTo((3, 3)) < 0) throw new HostUnavailableException(EglAdvice, $"OpenGL {version.Item1}.{version.Item2} only");
            return new OffscreenScreen(window, new PictureRenderer(gl, width, height), width, height);
        }
        catch (HostUnavailableException exception)
        {
            window?.Dispose();
            SDL_Quit();
            throw new HostUnavailableException(EglAdvice, exception.Detail ?? exception.Message);
        }
    }

    /// <summary>What was last drawn, as RGBA bytes, top row first.</summary>
    public byte[] ReadPixels() => renderer.Read();

    public void Draw(DrawList list, ShaderValues globals) => renderer.Draw(list, globals);

    public void SendToDevice(Texture texture) => renderer.SendToDevice(texture);

    public void Copy(RenderTexture? source, RenderTexture destination) => renderer.Copy(source, destination);

    public void Present() => renderer.Present();

    public void Dispose()
    {
        window.Dispose();
        SDL_Quit();
    }
}
