namespace Quorvant.Engine;

/// <summary>
/// An area of an object that pointers and queries can hit. It lies in the world's x-y plane at the object's depth,
/// and counts only while it is running.
/// </summary>
public abstract class Shape2D : Component
{
    private Vector2[] worldCorners = [];

    /// <summary>Moves the shape within its object.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The upright rectangle around the shape, in world space.</summary>
    public Rect WorldBounds
    {
        get
        {
            var figure = Figure;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var corner in figure.Corners) (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
            return figure.Corners.IsEmpty ? default : Rect.Between(min, max).Grown(figure.Radius);
        }
    }

    private protected abstract ReadOnlySpan<Vector2> LocalCorners { get; }

    private protected virtual float WorldRadius => 0;

    private Figure2D Figure
    {
        get
        {
            var corners = LocalCorners;
            var toWorld = Transform.LocalToWorld;
            if (worldCorners.Length != corners.Length) worldCorners = new Vector2[corners.Length];
            for (var i = 0; i < corners.Length; i++) worldCorners[i] = Vector2.Transform(corners[i] + Offset, toWorld);
            return new Figure2D(worldCorners, WorldRadius);
        }
    }

    public bool Contains(Vector2 worldPoint) => Figure.Contains(worldPoint);

    /// <summary>The point itself if it is inside, otherwise the nearest one on the outline.</summary>
    public Vector2 ClosestPoint(Vector2 worldPoint) => Figure.ClosestPoint(worldPoint);

    /// <summary>Whether the two areas meet as seen from the front, at whatever depths they lie.</summary>
    public bool Overlaps(Shape2D other) => Figure.Overlaps(other.Figure);

    protected override void OnActivated() => Shapes2D.Add(this);

    protected override void OnDeactivated() => Shapes2D.Remove(this);
}
