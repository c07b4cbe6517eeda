namespace Quorvant.Qorn;

/// <summary>Finds the world point under a screen position on the plane through a point that faces a camera.</summary>
internal static class ScreenPlane
{
    public static Vector3 ToWorld(Vector2 screenPosition, Vector3 through, Camera? camera = null)
    {
        if ((camera ?? Camera.Main) is not { } view) return screenPosition.WithZ(through.Z);

        var ray = view.ScreenToRay(screenPosition);
        return ray.DistanceToPlane(through, view.Transform.Forward) is { } distance ? ray.PointAt(distance) : through;
    }

    /// <summary>The signed angle in degrees from one direction to another about an axis; positive turns anticlockwise about it.</summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis)
    {
        if (MathF.Sqrt(from.LengthSquared() * to.LengthSquared()) < 1e-15f) return 0;

        var cosine = Math.Clamp(Vector3.Dot(from, to) / MathF.Sqrt(from.LengthSquared() * to.LengthSquared()), -1, 1);
        var angle = float.RadiansToDegrees(MathF.Acos(cosine));
        return Vector3.Dot(axis, Vector3.Cross(from, to)) >= 0 ? angle : -angle;
    }
}
