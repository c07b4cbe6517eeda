namespace Quorvant.Qorn;

/// <summary>A ghost visual of several meshes, such as the links of chains.</summary>
public sealed class ChainsGhostVisual : GhostVisual
{
    internal MeshRenderer[] chainRenderer = [];

    public override void EnableVisuals(bool enable)
    {
        foreach (var chain in chainRenderer) chain.Enabled = enable;
    }

    public override void SetVisualLayer(int layerID)
    {
        foreach (var chain in chainRenderer) chain.Owner.Layer = layerID;
    }

    public override int GetVisualLayer() => chainRenderer.Length == 0 ? DefaultLayer : chainRenderer[0].Owner.Layer;
}
