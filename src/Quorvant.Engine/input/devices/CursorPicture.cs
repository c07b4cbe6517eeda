namespace Quorvant.Engine;

/// <summary>A mouse cursor: rows of straight RGBA from the top, and the pixel that clicks, from the top left.</summary>
public sealed record CursorPicture
{
    /// <exception cref="ArgumentException">The pixels are not four bytes for each of the picture's, or the hotspot lies outside it.</exception>
    public CursorPicture(int width, int height, ReadOnlyMemory<byte> pixels, Vector2 hotspot)
    {
        // The platform reads the rows straight from memory: a short buffer would have it read past the end.
        if (width <= 0 || height <= 0 || pixels.Length != (long)width * height * 4)
            throw new ArgumentException($"A {width}×{height} cursor needs {(long)width * height * 4} bytes, not {pixels.Length}.", nameof(pixels));
        if (hotspot.X < 0 || hotspot.Y < 0 || hotspot.X >= width || hotspot.Y >= height)
            throw new ArgumentException($"The hotspot {hotspot} lies outside the {width}×{height} cursor.", nameof(hotspot));
        (Width, Height, Pixels, Hotspot) = (width, height, pixels, hotspot);
    }

    public int Width { get; }

    public int Height { get; }

    public ReadOnlyMemory<byte> Pixels { get; }

    public Vector2 Hotspot { get; }

    /// <summary>A cursor of a texture's pixels, whose stored colours are premultiplied and are made straight here.</summary>
    public static CursorPicture From(Texture texture, Vector2 hotspot)
    {
        var pixels = new byte[texture.Width * texture.Height * 4];
        for (var y = 0; y < texture.Height; y++)
        {
            for (var x = 0; x < texture.Width; x++)
            {
                var channels = texture.GetPixel(x, y).ToVector() * 255;
                var at = ((y * texture.Width) + x) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) =
                    ((byte)MathF.Round(channels.X), (byte)MathF.Round(channels.Y), (byte)MathF.Round(channels.Z), (byte)MathF.Round(channels.W));
            }
        }

        return new CursorPicture(texture.Width, texture.Height, pixels, hotspot);
    }
}
