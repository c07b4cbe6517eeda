namespace Quorvant.Qorn;

/// <summary>How far, on the screen, a point lies from the nearest available ghost view.</summary>
public static class GhostViewProximityProvider
{
    private static readonly List<Ghostview> ViewCache = [];

    /// <summary>In pixels; the largest float when no view is available.</summary>
    public static float GetDistanceToNearestGhostView(Vector3 fromPosition)
    {
        ViewCache.Clear();
        Ghostview.GetAvailableViews(ViewCache);
        var nearest = float.MaxValue;
        foreach (var view in ViewCache)
        {
            if (view.GetViewCamera() is not { } camera) continue;

            var screen = camera.WorldToScreen(fromPosition).XY;
            var onPlane = ScreenToWorldUtility.ScreenToWorld(screen, view.Transform.Position, camera);
            var closest = camera.WorldToScreen(view.ClosestPointToCollider(onPlane)).XY;
            nearest = Math.Min(nearest, Vector2.Distance(screen, closest));
        }

        return nearest;
    }
}
