/*
 * Gives the tests a GlRenderer that draws with real OpenGL but no visible window, and reads drawn
 * textures back as arrays of colours. TryStart is the way in: it starts SDL, creates a hidden
 * window and a 3.3 core context and hands them to the private constructor, or undoes its steps and
 * returns null. The instance then owns window and context until Dispose, which also quits SDL, so
 * whatever uses the device must be disposed before it.
 */
using Silk.NET.OpenGL;
using SDL;
using static SDL.SDL3;

namespace Quorvant.Engine.Sdl.Drawing.Tests;

/// <summary>The OpenGL renderer in a hidden window of SDL's offscreen driver, which needs no display.</summary>
internal sealed unsafe class OffscreenRenderer : GlRenderer, IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    private OffscreenRenderer(GL gl, SDL_Window* window, SDL_GLContextState* context)
        : base(gl)
    {
        this.window = window;
        this.context = context;
    }

    public override bool IsScreenVisible => true;

    /// <summary>Its OpenGL, to ask the device what it holds.</summary>
    public GL Device => Gl;

    /// <summary>
    /// The size matches the 64 by 64 window that TryStart creates.
    /// </summary>
    protected override GlSurface ScreenSurface => new(0, 0, 0, 64, 64, IsTexture: false);

    /// <summary>A renderer, or null with the reason why the machine cannot give one.</summary>
    public static OffscreenRenderer? TryStart(out string reason)
    {
        // SDL picks its video driver while it starts, so the hint has to come before SDL_Init.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            reason = SDL_GetError() ?? "";
            return null;
        }

        // SDL applies these attributes when the window and context are created, so they must be
        // set before SDL_CreateWindow.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var window = SDL_CreateWindow("Drawing", 64, 64, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            // The error is read before the clean-up, whose own SDL calls could replace it.
            reason = SDL_GetError() ?? "";
            if (window is not null) SDL_DestroyWindow(window);
            SDL_Quit();
            return null;
        }

        reason = "";
        var gl = GL.GetApi(name => (nint)SDL_GL_GetProcAddress(name));
        return new OffscreenRenderer(gl, window, context);
    }

    /// <summary>The pixels of a texture that cameras drew into, as straight colours with the top row first.</summary>
    public Color[,] Read(RenderTexture texture)
    {
        Gl.Finish();
        var surface = Textures.SurfaceOf(texture);
        var bytes = new byte[surface.Width * surface.Height * 4];
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, surface.Framebuffer);
        Gl.ReadPixels<byte>(surface.X, surface.Y, (uint)surface.Width, (uint)surface.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bytes);
        var pixels = new Color[surface.Height, surface.Width];
        for (var y = 0; y < surface.Height; y++)
        {
            for (var x = 0; x < surface.Width; x++)
            {
                // Four bytes a pixel, row after row with no flip: at width 32, row 16 and column
                // 16 start at byte 2112.
                var at = (y * surface.Width + x) * 4;
                float alpha = bytes[at + 3];
                // Dividing by the alpha byte undoes a colour stored multiplied by its alpha: red
                // 64 at alpha 128 gives 0.5. Alpha 0 has no colour to restore and would divide by
                // zero.
                pixels[y, x] = alpha == 0
                    ? Color.Clear
                    : new Color(bytes[at] / alpha, bytes[at + 1] / alpha, bytes[at + 2] / alpha, alpha / 255);
            }
        }

        return pixels;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    protected override void ShowFrame() => Gl.Finish();
}
