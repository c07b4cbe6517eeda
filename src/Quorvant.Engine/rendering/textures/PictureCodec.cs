using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorvant.Engine;

/// <summary>Reads PNG, WebP and JPEG into premultiplied RGBA rows, and writes such rows as PNG.</summary>
internal static class PictureCodec
{
    public static (int Width, int Height, bool IsOpaque) ReadHeader(Stream encoded)
    {
        using var codec = OpenCodec(encoded);
        var info = codec.Info;
        if (Math.Max(info.Width, info.Height) > Texture.LongestSide)
            throw new InvalidDataException($"A picture of {info.Width} by {info.Height} pixels is too large.");
        return (info.Width, info.Height, info.IsOpaque);
    }

    public static byte[] Decode(Stream encoded, int width, int height)
    {
        using var codec = OpenCodec(encoded);
        var pixels = GC.AllocateUninitializedArray<byte>(width * height * (int)PixelLayout.Rgba);
        var result = codec.GetPixels(Describe(width, height), pixels);
        return result == SKCodecResult.Success ? pixels : throw new InvalidDataException($"The picture is damaged ({result}).");
    }

    /// <summary>
    /// The smaller copies of premultiplied RGBA rows that the device reads when the picture is shrunk: each half the size
    /// of the one before, down to a single pixel, each pixel the average of the four that it halves.
    /// </summary>
    public static byte[][] Halvings(byte[] pixels, int width, int height)
    {
        var copies = new List<byte[]>();
        var larger = pixels;
        while (width > 1 || height > 1)
        {
            var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var smaller = GC.AllocateUninitializedArray<byte>(halfWidth * halfHeight * (int)PixelLayout.Rgba);
            Halve(larger, width, height, smaller, halfWidth, halfHeight);
            copies.Add(smaller);
            (larger, width, height) = (smaller, halfWidth, halfHeight);
        }

        return [.. copies];
    }

    public static byte[] EncodePng(ReadOnlySpan<byte> pixels, int width, int height)
    {
        using var image = SKImage.FromPixelCopy(Describe(width, height), pixels);
        using var rows = image.PeekPixels();

        // Paint is saved while the player waits, so speed counts for more than size.
        using var png = rows.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png!.ToArray();
    }

    // Sampling halfway between pixels, at the centre of each block of four, weighs the four alike.
    private static void Halve(byte[] larger, int width, int height, byte[] smaller, int halfWidth, int halfHeight)
    {
        var (from, to) = (GCHandle.Alloc(larger, GCHandleType.Pinned), GCHandle.Alloc(smaller, GCHandleType.Pinned));
        try
        {
            using var source = new SKPixmap(Describe(width, height), from.AddrOfPinnedObject());
            using var destination = new SKPixmap(Describe(halfWidth, halfHeight), to.AddrOfPinnedObject());
            if (!source.ScalePixels(destination, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None)))
                throw new InvalidOperationException("The picture could not be halved.");
        }
        finally
        {
            from.Free();
            to.Free();
        }
    }

    private static SKImageInfo Describe(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKCodec OpenCodec(Stream encoded) =>
        SKCodec.Create(encoded) ?? throw new InvalidDataException("This is not a picture in a known format.");
}
