namespace Quorvant.Engine;

/// <summary>A texture, or a part of one, with the size and the origin at which it is shown.</summary>
public sealed class Sprite(Texture texture) : Asset
{
    public Texture Texture => texture;

    /// <summary>In pixels from the texture's top left.</summary>
    public Rect Region { get; init; } = new(Vector2.Zero, texture.Size);

    /// <summary>The point that sits at the object's position, in fractions of the size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public float PixelsPerUnit { get; init; } = 100;

    /// <summary>The pixels at the left, bottom, right and top that keep their size when the sprite is sliced.</summary>
    public Vector4 Border { get; init; }

    /// <summary>In pixels.</summary>
    public Vector2 Size => Region.Size;

    /// <summary><see cref="Region"/> in fractions of the texture.</summary>
    public Rect Uv => new(Region.Min / texture.Size, Region.Size / texture.Size);

    /// <summary>What it covers around its pivot, in units.</summary>
    public Rect LocalRect => new(-Pivot * Size / PixelsPerUnit, Size / PixelsPerUnit);

    /// <summary>The opacity at fractions of the size from the bottom left.</summary>
    public float AlphaAt(Vector2 fractions)
    {
        var pixel = Vector2.Clamp(Region.PointAt(fractions.WithY(1 - fractions.Y)), Region.Min, Region.Max - Vector2.One);
        return texture.IsOpaque ? 1 : texture.GetPixel((int)pixel.X, (int)pixel.Y).A;
    }
}
