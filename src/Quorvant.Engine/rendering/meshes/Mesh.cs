namespace Quorvant.Engine;

/// <summary>Lit triangles in an object's space, in groups that each take the material of one slot of a renderer.</summary>
public sealed class Mesh : Asset
{
    public Mesh(MeshVertex[] vertices, int[][] groups)
    {
        foreach (var group in groups)
        {
            if (group.Length % 3 != 0) throw new ArgumentException("A group holds whole triangles only.", nameof(groups));
            foreach (var index in group) ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)vertices.Length);
        }

        (Vertices, Groups) = (vertices, groups);
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, Vector3.Zero);
        foreach (var vertex in vertices) bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
    }

    public MeshVertex[] Vertices { get; }

    /// <summary>Three indices into <see cref="Vertices"/> for each triangle, a group for each material slot.</summary>
    public int[][] Groups { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Groups.Sum(group => group.Length) / 3;

    /// <summary>The triangles sorted for rays, as the mesh was when first asked.</summary>
    internal TriangleTree Triangles => field ??= new TriangleTree(this);

    /// <summary>What the renderer keeps for this mesh. It is disposed of with the mesh.</summary>
    public IDisposable? DeviceCopy { get; set; }

    protected override void OnReleased()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }
}
