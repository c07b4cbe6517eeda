namespace Quorvant.Qorn;

/// <summary>A ghost visual that is one mesh.</summary>
public sealed class MeshGhostVisual : GhostVisual
{
    internal MeshRenderer? meshVisualRenderer;

    public override void EnableVisuals(bool enable)
    {
        if (meshVisualRenderer is not null) meshVisualRenderer.Enabled = enable;
    }

    public override void SetVisualLayer(int layerID)
    {
        if (meshVisualRenderer is not null) meshVisualRenderer.Owner.Layer = layerID;
    }

    public override int GetVisualLayer() => meshVisualRenderer?.Owner.Layer ?? DefaultLayer;
}
