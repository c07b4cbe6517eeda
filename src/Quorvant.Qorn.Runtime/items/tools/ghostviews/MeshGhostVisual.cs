namespace Quorvant.Qorn;

/// <summary>A ghost visual that is one mesh.</summary>
public sealed class MeshGhostVisual : ComponentGhostVisual<MeshRenderer>
{
    internal MeshRenderer? meshVisualRenderer;

    protected override MeshRenderer? Visual => meshVisualRenderer;
}
