using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl;

/// <summary>The part of a framebuffer that a draw list goes to.</summary>
/// <param name="IsTexture">Textures keep their top row first, so they are drawn upside down.</param>
internal readonly record struct GlSurface(uint Framebuffer, int X, int Y, int Width, int Height, bool IsTexture)
{
    /// <summary>To be applied after the projection.</summary>
    public Matrix4x4 Flip => Matrix4x4.CreateScale(1, IsTexture ? -1 : 1, 1);

    /// <summary>The framebuffer's rows at the picture's bottom and top edges.</summary>
    public (int Bottom, int Top) Rows => IsTexture ? (Y + Height, Y) : (Y, Y + Height);

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Limits drawing to a rectangle in pixels from the picture's bottom left, or else to the picture.</summary>
    public void Clip(GL gl, Rect? clip)
    {
        var rect = clip ?? new Rect(0, 0, Width, Height);
        var (left, right) = ((int)MathF.Round(rect.X), (int)MathF.Round(rect.X + rect.Width));
        var (bottom, top) = ((int)MathF.Round(rect.Y), (int)MathF.Round(rect.Y + rect.Height));
        gl.Scissor(X + left, Y + (IsTexture ? Height - top : bottom), (uint)(right - left), (uint)(top - bottom));
    }
}
