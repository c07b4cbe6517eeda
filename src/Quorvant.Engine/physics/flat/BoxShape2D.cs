namespace Quorvant.Engine;

/// <summary>A rectangle centred on its object, which turns and scales with it.</summary>
public sealed class BoxShape2D : Shape2D
{
    private Vector2[] corners = CornersOf(Vector2.One);

    public Vector2 Size
    {
        get => corners[0] * 2;
        set => corners = CornersOf(value);
    }

    private protected override ReadOnlySpan<Vector2> LocalCorners => corners;

    private static Vector2[] CornersOf(Vector2 size) => [size / 2, size.WithX(-size.X) / 2, -size / 2, size.WithY(-size.Y) / 2];
}
