using Quorvant.Qorn.Content;

namespace Quorvant.Qorn.Tools;

/// <summary>
/// Every shape that takes the pointer in a room is at least <see cref="LeastPixels"/> pixels across in the 1920 by 1080
/// frame that the rooms are baked in, so that a mouse finds it at once.
/// </summary>
public sealed class ReachCheck : ICheck
{
    public const float LeastPixels = 48;

    public IEnumerable<Finding> Find(GameContents game)
    {
        foreach (var (piece, component) in game.Components)
        {
            if (component is not Shape2D shape || !piece.Where.StartsWith("scene Room_", StringComparison.Ordinal)) continue;
            var pixels = shape.WorldBounds.Size * PictureFrame.PixelsPerUnit;
            if (MathF.Min(pixels.X, pixels.Y) < LeastPixels - 0.5f)
                yield return new Finding(piece.PlaceOf(shape), $"is {pixels.X:0} by {pixels.Y:0} pixels, smaller than the {LeastPixels:0} a mouse needs");
        }
    }
}
