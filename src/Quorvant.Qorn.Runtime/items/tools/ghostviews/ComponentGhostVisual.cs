namespace Quorvant.Qorn;

/// <summary>A ghost visual that is one component: shown by enabling it, moved between layers with its object.</summary>
public abstract class ComponentGhostVisual<T> : GhostVisual where T : Component
{
    protected abstract T? Visual { get; }

    public override void EnableVisuals(bool enable)
    {
        if (Visual is { } visual) visual.Enabled = enable;
    }

    public override void SetVisualLayer(int layerID)
    {
        if (Visual is { } visual) visual.Owner.Layer = layerID;
    }

    public override int GetVisualLayer() => Visual?.Owner.Layer ?? DefaultLayer;
}
