namespace Quorvant.Engine;

/// <summary>Room left free inside the four edges of a rectangle.</summary>
public readonly record struct Padding(float Left, float Bottom, float Right, float Top)
{
    public Padding(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>The room of opposite edges taken together.</summary>
    public Vector2 Total => new(Left + Right, Bottom + Top);

    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), Vector2.Max(rect.Size - Total, Vector2.Zero));
}
