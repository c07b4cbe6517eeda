namespace Quorvant.Engine;

/// <summary>The running flat shapes of all scenes. A query empties the list that it is given and fills it anew.</summary>
public sealed class ShapeSpace2D
{
    private readonly List<Shape2D> shapes = [];
    private readonly List<Hit2D> found = [];

    /// <summary>Finds the shapes that contain a point, at any depth.</summary>
    public void At(Vector2 worldPoint, List<Shape2D> results)
    {
        results.Clear();
        foreach (var shape in shapes)
        {
            if (shape.Contains(worldPoint)) results.Add(shape);
        }
    }

    /// <summary>Finds the other shapes that meet a shape, at any depth.</summary>
    public void Overlapping(Shape2D shape, List<Shape2D> results)
    {
        results.Clear();
        foreach (var other in shapes)
        {
            if (other != shape && other.Overlaps(shape)) results.Add(other);
        }
    }

    /// <summary>Finds every shape that a ray passes through, nearest first.</summary>
    public void Raycast(Ray ray, List<Hit2D> results)
    {
        results.Clear();
        foreach (var shape in shapes)
        {
            if (ray.DistanceToPlane(shape.Transform.Position, Vector3.UnitZ) is not { } distance) continue;

            var point = ray.PointAt(distance);
            if (!shape.Contains(point.XY)) continue;

            var place = results.Count;
            while (place > 0 && results[place - 1].Distance > distance) place--;
            results.Insert(place, new Hit2D(shape, point, distance));
        }
    }

    /// <summary>Fills the buffer with the nearest shapes that a ray passes through, nearest first, and returns how many.</summary>
    public int Raycast(Ray ray, Span<Hit2D> results)
    {
        Raycast(ray, found);
        var count = Math.Min(found.Count, results.Length);
        for (var i = 0; i < count; i++) results[i] = found[i];
        return count;
    }

    /// <summary>Fills the buffer with other shapes that meet a shape, at any depth, and returns how many.</summary>
    public int Overlapping(Shape2D shape, Span<Shape2D> results)
    {
        var count = 0;
        foreach (var other in shapes)
        {
            if (count == results.Length) break;
            if (other != shape && other.Overlaps(shape)) results[count++] = other;
        }

        return count;
    }

    internal void Add(Shape2D shape) => shapes.Add(shape);

    internal void Remove(Shape2D shape) => shapes.Remove(shape);
}
