namespace Quorvant.Engine;

/// <summary>A disc centred on its object. On an unevenly scaled object it stays round and takes the larger scale.</summary>
public sealed class CircleShape2D : Shape2D
{
    private static readonly Vector2[] Centre = [Vector2.Zero];

    public float Radius { get; set; } = 0.5f;

    private protected override ReadOnlySpan<Vector2> LocalCorners => Centre;

    private protected override float WorldRadius =>
        Radius * Math.Max(Math.Abs(Transform.WorldScale.X), Math.Abs(Transform.WorldScale.Y));
}
