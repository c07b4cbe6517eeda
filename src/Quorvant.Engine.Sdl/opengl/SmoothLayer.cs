/*
 * Lends a camera a multisampled framebuffer, then blends the average of its samples over the real
 * target. For must come before LayOver, because it sets the shape that sizes the textures and
 * selects the program. One sheet serves all targets and For does not clear it, so earlier drawing
 * stays until the caller does.
 */
using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl;

/// <summary>
/// A transparent sheet with several samples to a pixel. A camera that smooths its edges draws on it, and the part it used is
/// laid over the target. The rest of the picture stays at one sample, which a software renderer can afford.
/// </summary>
internal sealed class SmoothLayer(GL gl, GlTextures textures)
{
    /// <summary>
    /// One triangle with corners (-1, -1), (3, -1) and (-1, 3) covers the whole view without a
    /// vertex buffer.
    /// </summary>
    private const string VertexSource = """
        void main() { gl_Position = vec4(gl_VertexID == 1 ? 3 : -1, gl_VertexID == 2 ? 3 : -1, 0, 1); }
        """;

    /// <summary>
    /// Taking off _Origin turns target pixels into sheet pixels: with the target at X 100, the
    /// fragment at 100.5 reads column 0.
    /// </summary>
    private const string FragmentSource = """
        uniform sampler2DMS sheet;
        uniform vec2 _Origin;
        out vec4 average;

        void main()
        {
            ivec2 pixel = ivec2(gl_FragCoord.xy - _Origin);
            average = vec4(0);
            for (int i = 0; i < SAMPLES; i++) average += texelFetch(sheet, pixel, i) / SAMPLES;
        }
        """;

    private static readonly ShaderProperty Origin = "_Origin";

    private readonly int mostSamples = gl.GetInteger(GetPName.MaxColorTextureSamples);
    private readonly uint framebuffer = gl.GenFramebuffer();
    private readonly uint colors = gl.GenTexture();
    private readonly uint depthAndStencil = gl.GenTexture();
    /// <summary>
    /// The core profile refuses to draw without a vertex array bound, even an empty one.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly Dictionary<int, GlProgram> programs = [];
    private readonly ShaderValues values = new();
    private (int Width, int Height, int Samples) shape;

    /// <summary>The sheet, at least as large as the target and the same way up.</summary>
    public GlSurface For(GlSurface target, int samples)
    {
        samples = Math.Min(samples, mostSamples);
        // The size only grows, so targets of 800x600 and 400x900 share one 800x900 sheet without
        // making it anew at each switch.
        var needed = (Math.Max(shape.Width, target.Width), Math.Max(shape.Height, target.Height), samples);
        if (shape != needed)
        {
            // Set before Attach, which reads it.
            shape = needed;
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
            Attach(colors, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Attach(depthAndStencil, InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        }

        return target with { Framebuffer = framebuffer, X = 0, Y = 0 };
    }

    public void LayOver(GlSurface target, Rect area)
    {
        // The sample count is compiled into the loop, so each count needs its own program.
        if (!programs.TryGetValue(shape.Samples, out var program))
            programs[shape.Samples] = program = new GlProgram(gl, VertexSource, $"#define SAMPLES {shape.Samples}\n{FragmentSource}");

        target.Bind(gl);
        target.Clip(gl, area);
        GlState.SetBlend(gl, Blend.Alpha);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.CullFace);
        values.SetVector(Origin, new Vector4(target.X, target.Y, 0, 0));
        program.Use(textures, values);
        gl.ActiveTexture(TextureUnit.Texture0);
        // Bound by hand to unit 0, which a sampler reads unless told otherwise.
        gl.BindTexture(TextureTarget.Texture2DMultisample, colors);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Attach(uint texture, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindTexture(TextureTarget.Texture2DMultisample, texture);
        gl.TexImage2DMultisample(
            TextureTarget.Texture2DMultisample, (uint)shape.Samples, format, (uint)shape.Width, (uint)shape.Height, true);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, attachment, texture, 0);
    }
}
