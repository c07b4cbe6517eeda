namespace Quorvant.Engine.Tests;

/// <summary>A screen that keeps a copy of the draw lists of the last frame, so that tests can see what would be drawn.</summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<DrawnList> frame = [];

    public bool IsScreenVisible => true;

    public IReadOnlyList<DrawnList> LastFrame { get; private set; } = [];

    public void Draw(DrawList list, ShaderValues globals) =>
        frame.Add(new DrawnList(list.View, list.Vertices.ToArray(), list.Indices.ToArray(), list.Commands.ToArray()));

    public void Copy(RenderTexture? source, RenderTexture destination) { }

    public void Present()
    {
        LastFrame = [.. frame];
        frame.Clear();
    }

    /// <summary>What one list held.</summary>
    public sealed record DrawnList(DrawView View, Vertex[] Vertices, int[] Indices, DrawCommand[] Commands);
}
