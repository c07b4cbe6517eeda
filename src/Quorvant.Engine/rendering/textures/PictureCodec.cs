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

    public static byte[] EncodePng(ReadOnlySpan<byte> pixels, int width, int height)
    {
        using var image = SKImage.FromPixelCopy(Describe(width, height), pixels);
        using var rows = image.PeekPixels();

        // Paint is saved while the player waits, so speed counts for more than size.
        using var png = rows.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return png!.ToArray();
    }

    private static SKImageInfo Describe(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private static SKCodec OpenCodec(Stream encoded) =>
        SKCodec.Create(encoded) ?? throw new InvalidDataException("This is not a picture in a known format.");
}
