namespace Quorvant.Qorn;

/// <summary>
/// Bends a page's mesh by the page's bend strength, as a page curls while it turns: the sheet rolls about its spine
/// (the edge at its least x) towards the viewer (-z), its free edge turning by up to <see cref="maxCurlDegrees"/>. At
/// strength 0 the page's own mesh is shown unchanged.
/// </summary>
public sealed class PageBendDeformer : Component
{
    internal float maxCurlDegrees = 180;

    private readonly ShaderProperty bendProperty = new(Page.PageBendProperty);
    private MeshRenderer renderer = null!;
    private Mesh? flat;
    private Mesh? bent;
    private float shownStrength;

    protected override void OnCreated()
    {
        renderer = Require<MeshRenderer>();
        flat = renderer.Mesh;
    }

    protected override void OnLateFrame()
    {
        var strength = renderer.Material.GetFloat(bendProperty);
        if (strength == shownStrength || flat is null) return;
        shownStrength = strength;

        var previous = bent;
        bent = MathF.Abs(strength) < 1e-4f ? null : Bend(flat, float.DegreesToRadians(maxCurlDegrees) * strength);
        renderer.Mesh = bent ?? flat;
        previous?.Dispose();
    }

    protected override void OnRemoved()
    {
        bent?.Dispose();
        bent = null;
    }

    // Rolled onto a circular arc: the spine keeps its place, and each point turns by its share of the curl.
    private static Mesh Bend(Mesh mesh, float curl)
    {
        var spine = mesh.Bounds.Min.X;
        var width = MathF.Max(mesh.Bounds.Size.X, 1e-6f);
        var radius = width / curl;
        var vertices = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var angle = curl * (vertex.Position.X - spine) / width;
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);
            var (sin, cos) = MathF.SinCos(angle);
            var position = new Vector3(spine + (radius * sin), vertex.Position.Y, vertex.Position.Z - (radius * (1 - cos)));
            var tangent = turn.Rotate(new Vector3(vertex.Tangent.X, vertex.Tangent.Y, vertex.Tangent.Z));
            return vertex with { Position = position, Normal = turn.Rotate(vertex.Normal), Tangent = new Vector4(tangent, vertex.Tangent.W) };
        });
        return new Mesh(vertices, mesh.Groups);
    }
}
