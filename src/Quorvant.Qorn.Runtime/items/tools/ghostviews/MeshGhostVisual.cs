namespace Quorvant.Qorn;

/// <summary>A ghost visual that is one mesh.</summary>
public sealed class MeshGhostVisual : RendererGhostVisual
{
    internal MeshRenderer? meshVisualRenderer;

    protected override Renderer? Visual => meshVisualRenderer;
}
