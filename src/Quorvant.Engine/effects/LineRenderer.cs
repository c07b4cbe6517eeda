namespace Quorvant.Engine;

/// <summary>
/// Draws a line through points as a strip that faces the camera. Width and colour may change along it, by the fraction of
/// its length from the first point. The texture's u runs along the line, v across it.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private Vector3[] points = [];
    private float[] along = [];
    private Vertex[] corners = [];
    private int[] triangles = [];
    private int count;

    public float Width { get; set; } = 0.1f;

    /// <summary>Multiplies the width, from 0 at the first point to 1 at the last.</summary>
    public Curve? WidthCurve { get; set; }

    /// <summary>From 0 at the first point to 1 at the last; white without one.</summary>
    public Gradient? Colors { get; set; }

    /// <summary>Whether the points are in the world instead of the object's space.</summary>
    public bool InWorldSpace { get; set; }

    public int PositionCount => count;

    public Vector3 GetPosition(int index) => points.AsSpan(0, count)[index];

    /// <summary>Copies the points, so that the caller may reuse its buffer.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        if (points.Length < positions.Length) points = new Vector3[positions.Length];
        positions.CopyTo(points);
        count = positions.Length;
    }

    public void SetPosition(int index, Vector3 position) => points.AsSpan(0, count)[index] = position;

    public override void Draw(DrawList list)
    {
        if (count < 2 || Width <= 0) return;
        Prepare();

        var seen = Matrix4x4.Invert(list.View.View, out var viewToWorld) ? viewToWorld : Matrix4x4.Identity;
        var facing = Vector3.TransformNormal(Vector3.UnitZ, seen).Normalized;
        var toWorld = InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        var sideways = Vector3.UnitY;
        for (var i = 0; i < count; i++)
        {
            var point = Vector3.Transform(points[i], toWorld);
            var direction = Vector3.Transform(points[Math.Min(i + 1, count - 1)], toWorld) - Vector3.Transform(points[Math.Max(i - 1, 0)], toWorld);

            // Where points coincide, or the line runs straight at the camera, it keeps the side it had.
            var side = Vector3.Cross(facing, direction).Normalized;
            if (side != Vector3.Zero) sideways = side;
            var half = Width * (WidthCurve?.Evaluate(along[i]) ?? 1) / 2;
            var color = Colors?.Evaluate(along[i]) ?? Color.White;
            corners[i * 2] = new Vertex(point + sideways * half, new Vector2(along[i], 0), color);
            corners[i * 2 + 1] = new Vertex(point - sideways * half, new Vector2(along[i], 1), color);
        }

        list.AddTriangles(corners.AsSpan(0, count * 2), triangles.AsSpan(0, (count - 1) * 6), material: SharedMaterial);
    }

    protected override Bounds LocalBounds
    {
        get
        {
            if (count == 0) return default;
            var toLocal = InWorldSpace ? Transform.WorldToLocal : Matrix4x4.Identity;
            var bounds = new Bounds(Vector3.Transform(points[0], toLocal), Vector3.Zero);
            for (var i = 1; i < count; i++) bounds = bounds.Including(Vector3.Transform(points[i], toLocal));
            return bounds;
        }
    }

    private void Prepare()
    {
        if (corners.Length < count * 2)
        {
            (corners, along, triangles) = (new Vertex[count * 2], new float[count], new int[(count - 1) * 6]);
            for (var segment = 0; segment < count - 1; segment++)
            {
                var (top, bottom) = (segment * 2, segment * 2 + 1);
                (triangles[segment * 6], triangles[segment * 6 + 1], triangles[segment * 6 + 2]) = (top, top + 2, bottom + 2);
                (triangles[segment * 6 + 3], triangles[segment * 6 + 4], triangles[segment * 6 + 5]) = (top, bottom + 2, bottom);
            }
        }

        var length = 0f;
        along[0] = 0;
        for (var i = 1; i < count; i++) along[i] = length += Vector3.Distance(points[i - 1], points[i]);
        for (var i = 0; i < count; i++) along[i] = length > 0 ? along[i] / length : i / (count - 1f);
    }
}
