namespace Quorvant.Qorn;

/// <summary>A ghost visual that is its whole object, shown by activating it.</summary>
public sealed class SceneObjectGhostVisual : GhostVisual
{
    public override void EnableVisuals(bool enable) => Owner.Active = enable;

    public override void SetVisualLayer(int layerID) => Owner.Layer = layerID;

    public override int GetVisualLayer() => Owner.Layer;
}
