namespace Quorvant.Qorn;

/// <summary>A mouse cursor's picture and the pixel of it that clicks, counted from its top left.</summary>
public sealed class CursorSkin(Texture texture, Vector2 hotspot)
{
    public Texture Texture { get; } = texture;

    public Vector2 Hotspot { get; } = hotspot;

    public CursorPicture ToPicture() => new(Texture.Width, Texture.Height, Texture.Pixels.ToArray(), Hotspot);
}
