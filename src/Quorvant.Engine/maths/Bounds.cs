namespace Quorvant.Engine;

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>Half the size.</summary>
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds Between(Vector3 corner, Vector3 opposite) => new((corner + opposite) / 2, Vector3.Abs(opposite - corner));

    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);

    /// <summary>The smallest such box around this one after it has been moved, turned and scaled.</summary>
    public Bounds Transformed(Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.X.AsVector3() * Size.X) + Vector3.Abs(matrix.Y.AsVector3() * Size.Y) + Vector3.Abs(matrix.Z.AsVector3() * Size.Z));
}
