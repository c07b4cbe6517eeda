namespace Quorvant.Qorn;

/// <summary>
/// Finds the point of the world under a screen position on a plane that faces the camera. A missing camera means the
/// main camera. Nothing here fails hard: a miss gives the zero vector.
/// </summary>
public static class ScreenToWorldUtility
{
    private const string LogPrefix = "[StW-Utility] ";

    public static Vector3 ScreenToWorld(Vector2 screenPosition, Vector3 planePosition, Camera? camera = null, bool logError = true)
    {
        if ((camera ?? Camera.Main) is { } eye && eye.ScreenToRay(screenPosition) is var ray
            && ray.DistanceToPlane(planePosition, -eye.Transform.Forward) is { } distance)
        {
            return ray.PointAt(distance);
        }

        if (logError) Log.Error($"{LogPrefix}Plane-raycast failed.");
        return Vector3.Zero;
    }

    public static Vector3 ScreenToWorld(Vector2 screenPosition, Transform plane, Camera? camera = null) =>
        ScreenToWorld(screenPosition, plane.Position, camera);

    public static Vector3 ScreenToWorld(Vector2 screenPosition, float distanceToCamera, Camera? camera = null)
    {
        var eye = (camera ?? Camera.Main)?.Transform;
        return ScreenToWorld(screenPosition, eye is null ? Vector3.Zero : eye.Position + eye.Forward * distanceToCamera, camera);
    }

    public static Vector3 ScreenToNearClipPlane(Vector2 screenPosition, float distanceToNearClipPlane, Camera? camera = null) =>
        ScreenToWorld(screenPosition, ((camera ?? Camera.Main)?.Near ?? 0) + distanceToNearClipPlane, camera);

    public static Vector3 ScreenToLocal(Vector2 screenPosition, Transform transform, Camera? camera = null) =>
        transform.ToLocalPoint(ScreenToWorld(screenPosition, transform, camera));
}
