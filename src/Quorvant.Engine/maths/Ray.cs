namespace Quorvant.Engine;

/// <summary>A half-line. Its direction has length 1 if distances along it are to be in world units.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>How far ahead the ray meets a plane, if it does.</summary>
    public float? DistanceToPlane(Vector3 point, Vector3 normal)
    {
        var distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }
}
