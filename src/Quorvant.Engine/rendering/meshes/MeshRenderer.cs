namespace Quorvant.Engine;

/// <summary>Draws a mesh lit, each group with the material of its slot.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    protected override Bounds LocalBounds => Mesh?.Bounds ?? default;

    public override DrawOrder? OrderIn(Camera? camera)
    {
        // The overlay is flat, and a mesh there would be drawn in pixels.
        if (camera is null || base.OrderIn(camera) is not { } order) return null;
        return SharedMaterial is null ? order with { Stage = DrawStage.Solids } : order;
    }

    public override void Draw(DrawList list)
    {
        if (Mesh is not { } mesh || !mesh.IsAlive) return;
        list.Transform = Transform.LocalToWorld;
        for (var group = 0; group < mesh.Groups.Length; group++) list.AddMesh(mesh, group, SharedMaterialAt(group));
    }
}
