namespace Quorvant.Engine;

/// <summary>
/// Counts the pixels of a painted texture that hold each channel at least to a threshold, only where a mask, when there is
/// one, is opaque. The mask is stretched over the texture.
/// </summary>
public sealed class PaintCounter(PaintableTexture painted)
{
    public PaintableTexture Painted => painted;

    /// <summary>Where the count is taken: pixels whose alpha is at least a half. None counts everywhere.</summary>
    public Texture? Mask { get; set; }

    /// <summary>From 0 to 1, in straight colour; a pixel must be at least this opaque for its alpha to count.</summary>
    public float Threshold { get; set; } = 0.5f;

    /// <summary>Raised after each count, with it.</summary>
    public event Action<PaintCount>? Counted;

    public PaintCount Count()
    {
        var texture = painted.Texture;
        var (red, green, blue, alpha, total) = (0, 0, 0, 0, 0);
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                if (Mask is { } mask && mask.GetPixel(x * mask.Width / texture.Width, y * mask.Height / texture.Height).A < 0.5f) continue;

                var pixel = texture.GetPixel(x, y);
                total++;
                if (pixel.A < Threshold) continue;
                alpha++;
                if (pixel.R >= Threshold) red++;
                if (pixel.G >= Threshold) green++;
                if (pixel.B >= Threshold) blue++;
            }
        }

        var count = new PaintCount(red, green, blue, alpha, total);
        Counted?.Invoke(count);
        return count;
    }
}
