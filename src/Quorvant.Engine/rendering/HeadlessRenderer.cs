namespace Quorvant.Engine;

/// <summary>A device that draws nothing.</summary>
public sealed class HeadlessRenderer : IRenderer
{
    /// <summary>Whether each frame's lists are filled all the same and then dropped, to see what a frame costs before the device.</summary>
    public bool IsScreenVisible { get; init; }

    public void Draw(DrawList list, ShaderValues globals) { }

    public void Copy(RenderTexture? source, RenderTexture destination) { }

    public void Present() { }
}
