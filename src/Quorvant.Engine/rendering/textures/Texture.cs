namespace Quorvant.Engine;

/// <summary>A picture that can be drawn: read from a file, or made and changed in code. Rows run from the top.</summary>
public class Texture : FileAsset, IOpenable<Texture>
{
    public const int LongestSide = 8192;

    private Func<Stream>? openSource;
    private byte[]? pixels;
    private byte[][]? smallerCopies;
    private PixelRegion changes;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height, PixelLayout layout = PixelLayout.Rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(Math.Min(width, height));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), LongestSide);
        (Width, Height, Layout) = (width, height, layout);
    }

    public static Texture White { get; } = Painted(1, 1, _ => Color.White);

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    public PixelLayout Layout { get; }

    /// <summary>Whether it came from a file that has no transparency.</summary>
    public bool IsOpaque { get; private set; }

    public TextureFilter Filter { get; set; }

    /// <summary>Whether coordinates beyond its edges wrap round, rather than stop at the edge.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether there is anything to draw.</summary>
    public virtual bool HasContents => this.IsAlive;

    /// <summary>The pixels, as <see cref="Layout"/> says. After writing to them, call <see cref="MarkChanged()"/>.</summary>
    public Span<byte> Pixels
    {
        get
        {
            EnsureDecoded();
            ObjectDisposedException.ThrowIf(!this.IsAlive, this);
            return pixels ??= ReadSource() ?? new byte[Width * Height * (int)Layout];
        }
    }

    /// <summary>
    /// For the renderer: the smaller copies of a smooth colour texture, each half the size of the one before down to a
    /// pixel, made from the pixels as they are now. A picture from a file has them made on the thread that decoded it.
    /// </summary>
    public IReadOnlyList<byte[]> SmallerCopies
    {
        get
        {
            var wanted = Filter == TextureFilter.Smooth && Layout == PixelLayout.Rgba && this is not RenderTexture;
            if (smallerCopies is not null || !wanted) return smallerCopies ?? [];
            _ = Pixels;
            return smallerCopies = PictureCodec.Halvings(pixels!, Width, Height);
        }
    }

    /// <summary>What the renderer keeps for this texture. It is disposed of with the texture.</summary>
    public IDisposable? DeviceCopy { get; set; }

    public static Texture Open(string path) => From(() => File.OpenRead(path));

    /// <summary>Reads the size from the bytes of a picture file. The pixels follow at <see cref="FileAsset.EnsureDecoded"/>.</summary>
    /// <exception cref="InvalidDataException">Here or on decoding: the bytes are not a whole picture of a usable size.</exception>
    public static Texture FromEncoded(byte[] encoded) => From(() => new MemoryStream(encoded));

    /// <summary>A texture whose colours are a function of the pixel's centre, from (0, 0) at the top left to (1, 1).</summary>
    public static Texture Painted(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) texture.SetPixel(x, y, colorAt(new Vector2(x + 0.5f, y + 0.5f) / texture.Size));
        }

        return texture;
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(x, y);
        float alpha = pixel[^1];
        if (Layout == PixelLayout.Alpha) return Color.White.WithAlpha(alpha / 255);
        return alpha == 0 ? Color.Clear : new Color(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var pixel = PixelAt(x, y);
        var channels = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        for (var i = 0; i < pixel.Length - 1; i++) pixel[i] = (byte)MathF.Round(channels[i] * channels.W * 255);
        pixel[^1] = (byte)MathF.Round(channels.W * 255);
        MarkChanged(new PixelRegion(x, y, 1, 1));
    }

    /// <summary>Replaces a region with rows that are packed without gaps.</summary>
    public void Write(PixelRegion region, ReadOnlySpan<byte> rows)
    {
        var rowBytes = region.Width * (int)Layout;
        for (var row = 0; row < region.Height; row++)
            rows.Slice(row * rowBytes, rowBytes).CopyTo(Pixels[OffsetOf(region.X, region.Y + row)..]);
        MarkChanged(region);
    }

    public void MarkChanged() => MarkChanged(new PixelRegion(0, 0, Width, Height));

    public void MarkChanged(PixelRegion region)
    {
        changes = changes.Union(region.Intersect(new PixelRegion(0, 0, Width, Height)));
        smallerCopies = null;
        if (pixels is not null) (openSource, IsOpaque) = (null, false);
    }

    public byte[] EncodePng() => Layout == PixelLayout.Rgba
        ? PictureCodec.EncodePng(Pixels, Width, Height)
        : throw new InvalidOperationException("Only colour textures can be encoded.");

    /// <summary>For the renderer: the region that has changed since it last asked.</summary>
    public PixelRegion TakeChanges()
    {
        (var taken, changes) = (changes, default);
        return taken;
    }

    /// <summary>For the renderer, once it has its copy: frees pixels that can be decoded again if anyone asks for them.</summary>
    public void ForgetDecodedPixels()
    {
        smallerCopies = null;
        if (openSource is not null) pixels = null;
    }

    protected override void Decode() => pixels = ReadSource();

    protected override void PrepareAhead() => _ = SmallerCopies;

    protected override void OnReleased()
    {
        DeviceCopy?.Dispose();
        (DeviceCopy, pixels, openSource, smallerCopies) = (null, null, null, null);
    }

    private static Texture From(Func<Stream> open)
    {
        using var stream = open();
        var (width, height, isOpaque) = PictureCodec.ReadHeader(stream);
        return new Texture(width, height) { openSource = open, IsOpaque = isOpaque };
    }

    private byte[]? ReadSource()
    {
        using var stream = openSource?.Invoke();
        return stream is null ? null : PictureCodec.Decode(stream, Width, Height);
    }

    private Span<byte> PixelAt(int x, int y) => Pixels.Slice(OffsetOf(x, y), (int)Layout);

    private int OffsetOf(int x, int y) => (y * Width + x) * (int)Layout;
}
