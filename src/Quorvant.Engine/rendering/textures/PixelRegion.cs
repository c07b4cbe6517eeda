/*
 * Merges and clips pixel rectangles, so that Texture can gather its changes, cut to its bounds,
 * into one region.
 */
namespace Quorvant.Engine;

/// <summary>A rectangle of whole pixels, measured from a texture's top left.</summary>
public readonly record struct PixelRegion(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRegion Union(PixelRegion other)
    {
        // An empty region, such as the default, must not pull the result towards its own corner.
        if (IsEmpty || other.IsEmpty) return IsEmpty ? other : this;
        var (x, y) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new PixelRegion(x, y, Math.Max(Right, other.Right) - x, Math.Max(Bottom, other.Bottom) - y);
    }

    public PixelRegion Intersect(PixelRegion other)
    {
        // Regions apart give an empty result: columns 0–2 and 5–8 give width -3.
        var (x, y) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        return new PixelRegion(x, y, Math.Min(Right, other.Right) - x, Math.Min(Bottom, other.Bottom) - y);
    }
}
