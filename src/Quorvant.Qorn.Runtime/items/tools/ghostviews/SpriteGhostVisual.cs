namespace Quorvant.Qorn;

/// <summary>A ghost visual that is one picture in the room.</summary>
public sealed class SpriteGhostVisual : GhostVisual
{
    internal SpriteRenderer? visualRenderer;

    public override void EnableVisuals(bool enable)
    {
        if (visualRenderer is not null) visualRenderer.Enabled = enable;
    }

    public override void SetVisualLayer(int layerID)
    {
        if (visualRenderer is not null) visualRenderer.Owner.Layer = layerID;
    }

    public override int GetVisualLayer() => visualRenderer?.Owner.Layer ?? DefaultLayer;
}
