namespace Quorvant.Engine;

/// <summary>Reads and writes the part of a vector that lies on a layout axis.</summary>
public static class LayoutAxes
{
    public static float On(this Vector2 vector, LayoutAxis axis) => axis == LayoutAxis.Horizontal ? vector.X : vector.Y;

    public static Vector2 With(this Vector2 vector, LayoutAxis axis, float value) =>
        axis == LayoutAxis.Horizontal ? vector.WithX(value) : vector.WithY(value);
}
