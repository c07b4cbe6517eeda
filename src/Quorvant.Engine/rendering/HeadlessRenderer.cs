namespace Quorvant.Engine;

/// <summary>A device that draws nothing.</summary>
public sealed class HeadlessRenderer : IRenderer
{
    public bool IsScreenVisible => false;

    public void Draw(DrawList list, ShaderValues globals) { }

    public void Copy(RenderTexture? source, RenderTexture destination) { }

    public void Present() { }
}
