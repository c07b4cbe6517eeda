/*
 * Sets the blend, depth and stencil switches anew for each command, so that a draw need not know
 * what the one before it left behind. Colors are taken as premultiplied by their alpha. Shape
 * masks are drawn invisibly and change just the stencil's count, and draws that use the stencil
 * pass where the count equals their own mask depth.
 */
using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl;

/// <summary>Turns a draw state into the device's blend, depth and stencil settings.</summary>
internal static class GlState
{
    // The stencil's low four bits count the shape masks around a pixel; each high bit is a channel.
    private const int MaskBits = 0x0F;
    /// <summary>
    /// Shifted left by the channel number: channel 0 is 0x10, and channel 3 is 0x80, the last that
    /// fits in eight bits.
    /// </summary>
    private const int FirstChannelBit = 0x10;

    public static void Apply(GL gl, in DrawState state, bool testsDepth)
    {
        var isMask = state.MaskUse != MaskUse.Obey;
        SetBlend(gl, isMask ? Blend.Invisible : state.Material.Blend);
        Switch(gl, EnableCap.DepthTest, testsDepth);
        gl.DepthMask(state.Material.WritesDepth && !isMask);
        Switch(gl, EnableCap.StencilTest, state.UsesStencil);
        if (state.UsesStencil) SetStencil(gl, state);
    }

    public static void SetBlend(GL gl, Blend blend)
    {
        var shows = blend != Blend.Invisible;
        gl.ColorMask(shows, shows, shows, shows);
        Switch(gl, EnableCap.Blend, shows && blend != Blend.Opaque);
        switch (blend)
        {
            case Blend.Alpha: gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha); break;
            case Blend.Additive: gl.BlendFuncSeparate(GLEnum.One, GLEnum.One, GLEnum.Zero, GLEnum.One); break;
            // Source times destination, plus what the alpha leaves of the destination: a
            // premultiplied 0.25 at alpha 0.5 over 0.8 gives 0.2 + 0.4 = 0.6. The destination's
            // alpha stays as it is.
            case Blend.Multiply: gl.BlendFuncSeparate(GLEnum.DstColor, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One); break;
        }
    }

    /// <summary>Clears what lies within the scissor box.</summary>
    public static void Clear(GL gl, Color? color, bool depthAndStencil)
    {
        var buffers = depthAndStencil ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : ClearBufferMask.None;
        if (color is { } fill)
        {
            gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        // Clearing obeys the write masks, and the last draw may have left them closed.
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(0xFF);
        gl.Clear(buffers);
    }

    public static void Switch(GL gl, EnableCap feature, bool on)
    {
        if (on) gl.Enable(feature);
        else gl.Disable(feature);
    }

    private static void SetStencil(GL gl, in DrawState state)
    {
        var use = state.MaskUse == MaskUse.Obey ? state.Stencil.Use : StencilUse.None;
        var channel = FirstChannelBit << state.Stencil.Channel;
        // With mask depth 2 and channel 1 (0x20), Inside expects 0x22 and Outside 0x02, both
        // compared under 0x2F. Write compares the count alone, and of the 0x22 it puts down, the
        // stencil mask lets through just the channel's bit.
        var expected = state.MaskDepth | (use is StencilUse.Inside or StencilUse.Write ? channel : 0);
        var compared = MaskBits | (use is StencilUse.Inside or StencilUse.Outside ? channel : 0);
        gl.StencilFunc(StencilFunction.Equal, expected, (uint)compared);
        gl.StencilMask((uint)(use == StencilUse.Write ? channel : MaskBits));
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, state.MaskUse switch
        {
            MaskUse.Open => StencilOp.Incr,
            MaskUse.Close => StencilOp.Decr,
            _ => use == StencilUse.Write ? StencilOp.Replace : StencilOp.Keep,
        });
    }
}
