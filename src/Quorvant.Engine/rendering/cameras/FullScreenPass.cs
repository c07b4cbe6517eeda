namespace Quorvant.Engine;

/// <summary>Draws a whole picture through a material, whose shader reads it as <c>_BaseMap</c>.</summary>
public sealed class FullScreenPass
{
    private static readonly ShaderProperty InverseView = "_InverseView";

    private RenderTexture? copy;

    public PassMoment Moment { get; set; }

    /// <summary>Without one the pass does not run.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the camera's view-to-world matrix is made the global <c>_InverseView</c> first.</summary>
    public bool SetsInverseView { get; set; }

    public PassSurface Source { get; set; }

    public PassSurface Destination { get; set; }

    internal void Run(Camera camera, DrawList list)
    {
        if (Material is null) return;
        if (SetsInverseView && Matrix4x4.Invert(camera.View, out var inverse)) Graphics.Globals.SetMatrix(InverseView, inverse);

        var (source, destination) = (Source.Resolve(camera), Destination.Resolve(camera));

        // Neither the screen nor the texture that is being drawn into can be read by a shader.
        if (source is null || source == destination) source = CopyOf(source);
        var size = destination?.Size ?? Screen.Size;
        list.Begin(DrawView.InPixels(destination, size));
        list.AddRect(new Rect(Vector2.Zero, size), DrawList.WholeTexture, Color.White, source, Material);
        Graphics.Submit(list);
    }

    private RenderTexture CopyOf(RenderTexture? source)
    {
        var size = source?.Size ?? Screen.Size;
        if (copy?.Size != size)
        {
            copy?.Dispose();
            copy = new RenderTexture((int)size.X, (int)size.Y);
        }

        World.Current.Host.Renderer.Copy(source, copy);
        copy.MarkDrawn();
        return copy;
    }
}
