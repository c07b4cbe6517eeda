namespace Quorvant.Engine;

/// <summary>A texture that brushes paint on, at texture coordinates from its top left, which can be kept as PNG.</summary>
public sealed class PaintableTexture : IDisposable
{
    public PaintableTexture(int width, int height, Color fill)
    {
        Texture = new Texture(width, height) { Filter = TextureFilter.Linear };
        Fill(fill);
    }

    /// <summary>Raised when the texture has been replaced by one of another size.</summary>
    public event Action? Replaced;

    public Texture Texture { get; private set; }

    public void Fill(Color color)
    {
        Texture.SetPixel(0, 0, color);
        var pixels = Texture.Pixels;
        for (var at = 4; at < pixels.Length; at += 4) pixels[..4].CopyTo(pixels[at..]);
        Texture.MarkChanged();
    }

    /// <summary>One dab of the brush.</summary>
    public void Dab(Vector2 uv, PaintBrush brush) => DabAt(uv * Texture.Size - new Vector2(0.5f), brush);

    /// <summary>Dabs so close together along the way from one point to another that the line has no gaps.</summary>
    public void Line(Vector2 fromUv, Vector2 toUv, PaintBrush brush)
    {
        var (from, to) = (fromUv * Texture.Size - new Vector2(0.5f), toUv * Texture.Size - new Vector2(0.5f));
        var spacing = Math.Max(brush.Radius / 3, 0.5f);
        var dabs = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing));

        // The first point was dabbed by the step before; dabbing it again would darken a soft brush there.
        for (var i = 1; i <= dabs; i++) DabAt(Vector2.Lerp(from, to, (float)i / dabs), brush);
    }

    public byte[] EncodePng() => Texture.EncodePng();

    /// <summary>Replaces the paint with a picture, taking on its size if that differs.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public void LoadPng(byte[] png)
    {
        var loaded = Texture.FromEncoded(png);
        var pixels = loaded.Pixels.ToArray();
        var resized = loaded.Width != Texture.Width || loaded.Height != Texture.Height;
        if (resized)
        {
            Texture.Dispose();
            Texture = new Texture(loaded.Width, loaded.Height) { Filter = TextureFilter.Linear };
        }

        loaded.Dispose();
        Texture.Write(new PixelRegion(0, 0, Texture.Width, Texture.Height), pixels);
        if (resized) Replaced?.Invoke();
    }

    public void Dispose() => Texture.Dispose();

    private void DabAt(Vector2 centre, PaintBrush brush)
    {
        var radius = Math.Max(brush.Radius, 0.5f);
        var (left, top) = (Math.Max(0, (int)MathF.Floor(centre.X - radius)), Math.Max(0, (int)MathF.Floor(centre.Y - radius)));
        var (right, bottom) = (
            Math.Min(Texture.Width - 1, (int)MathF.Ceiling(centre.X + radius)),
            Math.Min(Texture.Height - 1, (int)MathF.Ceiling(centre.Y + radius)));
        if (left > right || top > bottom) return;

        var color = Vector4.Clamp(brush.Color.ToVector(), Vector4.Zero, Vector4.One);
        var solid = radius * Math.Clamp(brush.Hardness, 0, 1);
        var pixels = Texture.Pixels;
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var distance = Vector2.Distance(new Vector2(x, y), centre);
                if (distance > radius) continue;

                var cover = distance <= solid ? 1 : 1 - (distance - solid) / (radius - solid);
                var alpha = color.W * cover;
                var at = (y * Texture.Width + x) * 4;
                for (var channel = 0; channel < 3; channel++)
                    pixels[at + channel] = (byte)MathF.Round(color[channel] * alpha * 255 + pixels[at + channel] * (1 - alpha));
                pixels[at + 3] = (byte)MathF.Round(alpha * 255 + pixels[at + 3] * (1 - alpha));
            }
        }

        Texture.MarkChanged(new PixelRegion(left, top, right - left + 1, bottom - top + 1));
    }
}
