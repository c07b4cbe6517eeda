/*
 * Carries a draw list to the screen or a render texture: binds the surface, clears it if the view
 * has a background, then hands each command to the mesh pass or the flat pass. A view with a
 * sample count other than 1 is drawn on a separate sheet first, which is then laid over the
 * target. Present ends a frame, and the first use of the screen after it blackens the screen
 * again.
 */
using Silk.NET.OpenGL;

namespace Quorvant.Engine.Sdl;

/// <summary>Draws lists with OpenGL 3.3. What the screen is, and how a frame is shown, is up to the subclass.</summary>
internal abstract class GlRenderer : IRenderer
{
    private static readonly ShaderProperty ViewProjection = "_ViewProjection";

    private readonly FlatPass flat;
    private readonly MeshPass meshes;
    private readonly SmoothLayer smoothLayer;
    private readonly ShaderValues viewValues = new();
    private bool screenIsCleared;

    protected GlRenderer(GL gl)
    {
        Gl = gl;
        Textures = new GlTextures(gl);
        flat = new FlatPass(gl, Textures);
        meshes = new MeshPass(gl, Textures);
        smoothLayer = new SmoothLayer(gl, Textures);
        // Rows of single-byte pixels are packed: at the default alignment of 4, a row 5 pixels
        // wide would be read as 8 bytes.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.Enable(EnableCap.ScissorTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    public abstract bool IsScreenVisible { get; }

    protected GL Gl { get; }

    protected GlTextures Textures { get; }

    protected abstract GlSurface ScreenSurface { get; }

    public void Draw(DrawList list, ShaderValues globals)
    {
        Textures.DeleteReleased();
        var view = list.View;
        var target = SurfaceOf(view.Target);
        target.Bind(Gl);
        target.Clip(Gl, null);
        if (view.Background is not null) GlState.Clear(Gl, view.Background, depthAndStencil: false);
        if (list.Commands.IsEmpty) return;

        if (view.Samples == 1)
        {
            DrawCommands(list, target, globals);
            return;
        }

        var sheet = smoothLayer.For(target, view.Samples);
        sheet.Bind(Gl);
        sheet.Clip(Gl, list.CoveredArea);
        // The sheet starts fully transparent, so that the target shows through wherever the
        // commands draw nothing.
        GlState.Clear(Gl, default(Color), depthAndStencil: false);
        DrawCommands(list, sheet, globals);
        smoothLayer.LayOver(target, list.CoveredArea);
    }

    public void Copy(RenderTexture? source, RenderTexture destination)
    {
        var (from, to) = (SurfaceOf(source), SurfaceOf(destination));
        to.Bind(Gl);
        to.Clip(Gl, null);
        // Bind sets the framebuffer for both reading and drawing, so the source has to be bound
        // after it.
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        // Rows run from the picture's bottom to its top on both sides. With 720 rows from Y 0,
        // that is 0 to 720 for the screen but 720 to 0 for a texture, so a copy between the two is
        // turned over and one between textures is not.
        Gl.BlitFramebuffer(
            from.X, from.Rows.Bottom, from.X + from.Width, from.Rows.Top, 0, to.Rows.Bottom, to.Width, to.Rows.Top,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void SendToDevice(Texture texture) => Textures.SendToDevice(texture);

    public void Present()
    {
        ShowFrame();
        screenIsCleared = false;
    }

    protected abstract void ShowFrame();

    private GlSurface SurfaceOf(RenderTexture? texture)
    {
        if (texture is not null) return Textures.SurfaceOf(texture);
        var screen = ScreenSurface;
        if (screenIsCleared) return screen;

        // Without the scissor this also blackens the bars around the picture.
        screen.Bind(Gl);
        Gl.Disable(EnableCap.ScissorTest);
        GlState.Clear(Gl, Color.Black, depthAndStencil: false);
        Gl.Enable(EnableCap.ScissorTest);
        screenIsCleared = true;
        return screen;
    }

    private void DrawCommands(DrawList list, GlSurface surface, ShaderValues globals)
    {
        // Most pictures are layers of sprites, and need not pay for the depth and stencil buffers.
        var (usesDepth, usesStencil) = (false, false);
        foreach (ref readonly var command in list.Commands)
        {
            usesDepth |= command.State.Material.WritesDepth;
            usesStencil |= command.State.UsesStencil;
        }

        // Clearing obeys the scissor box, so it has to come before the commands set their own
        // clips.
        if (usesDepth || usesStencil) GlState.Clear(Gl, color: null, depthAndStencil: true);
        // Row vectors pass through the factors from left to right: view, projection, then flip.
        viewValues.SetMatrix(ViewProjection, list.View.View * list.View.Projection * surface.Flip);
        flat.Upload(list);
        foreach (ref readonly var command in list.Commands)
        {
            surface.Clip(Gl, command.State.Clip);
            // Once one command writes depth, the whole list is tested against it; otherwise the
            // order of the commands decides what lies on top.
            GlState.Apply(Gl, command.State, usesDepth);
            if (command.Mesh is { } mesh) meshes.Draw(command, mesh, surface, viewValues, globals);
            else flat.Draw(command, viewValues, globals);
        }
    }
}
