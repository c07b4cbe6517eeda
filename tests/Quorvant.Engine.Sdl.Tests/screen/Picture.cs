using System.Buffers.Binary;

namespace Quorvant.Engine.Sdl.Tests;

/// <summary>A window's pixels as the X server shows them, read from the dump format of its window dump tool.</summary>
public sealed class Picture
{
    private readonly uint[] pixels;

    private Picture(int width, int height, uint[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public int Width { get; }

    public int Height { get; }

    /// <summary>The colour at a pixel from the top left, as 0xRRGGBB.</summary>
    public uint this[int x, int y] => pixels[(y * Width) + x];

    public static Picture Read(byte[] dump)
    {
        // The header is big-endian whatever the machine; the pixels follow in the order that the header names.
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(dump.AsSpan(index * 4));
        var (headerSize, width, height) = ((int)Field(0), (int)Field(4), (int)Field(5));
        var (littleEndian, bitsPerPixel, bytesPerLine) = (Field(7) == 0, (int)Field(11), (int)Field(12));
        var (red, green, blue) = (Field(14), Field(15), Field(16));
        var colors = (int)Field(19);
        if (bitsPerPixel != 32) throw new NotSupportedException($"Expected 32 bits a pixel, not {bitsPerPixel}.");

        var start = headerSize + (colors * 12);
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var bytes = dump.AsSpan(start + (y * bytesPerLine) + (x * 4), 4);
                var raw = littleEndian ? BinaryPrimitives.ReadUInt32LittleEndian(bytes) : BinaryPrimitives.ReadUInt32BigEndian(bytes);
                pixels[(y * width) + x] = (Channel(raw, red) << 16) | (Channel(raw, green) << 8) | Channel(raw, blue);
            }
        }

        return new Picture(width, height, pixels);
    }

    /// <summary>How many separate runs of pixels in the colour a row holds between two columns.</summary>
    public int CountRuns(int row, int from, int to, uint color)
    {
        var (runs, inside) = (0, false);
        for (var x = from; x < to; x++)
        {
            var matches = this[x, row] == color;
            if (matches && !inside) runs++;
            inside = matches;
        }

        return runs;
    }

    private static uint Channel(uint raw, uint mask) =>
        (uint)(((raw & mask) >> System.Numerics.BitOperations.TrailingZeroCount(mask)) * 255 / (mask >> System.Numerics.BitOperations.TrailingZeroCount(mask)));
}
