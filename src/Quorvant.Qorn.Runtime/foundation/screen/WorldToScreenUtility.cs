namespace Quorvant.Qorn;

/// <summary>Finds the box on the screen that a rectangle or a group of points of the world covers.</summary>
public static class WorldToScreenUtility
{
    private static readonly Vector3[] cornersCache4 = new Vector3[4];

    public static Rect LocalRectToScreenRect(AnchoredRect area, Camera camera)
    {
        area.GetWorldCorners(cornersCache4);
        return WorldPointsToScreenRect(cornersCache4, camera);
    }

    /// <summary>Overwrites the points with their screen positions.</summary>
    public static Rect WorldPointsToScreenRect(Vector3[] points, Camera camera)
    {
        for (var i = 0; i < points.Length; i++) points[i] = camera.WorldToScreen(points[i]);
        return ScreenPointsToRect(points);
    }

    public static Rect ScreenPointsToRect(Vector3[] points)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points) (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        return Rect.Between(min, max);
    }
}
