namespace Quorvant.Engine;

/// <summary>The area inside an outline, which may be concave and may run either way round.</summary>
public sealed class PolygonShape2D : Shape2D
{
    public Vector2[] Corners { get; set; } = [];

    private protected override ReadOnlySpan<Vector2> LocalCorners => Corners;
}
