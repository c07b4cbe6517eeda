namespace Quorvant.Qorn.Content;

/// <summary>
/// The frame of 1920 by 1080 pixels in which every view is baked, laid over the room's ten world units: the one place
/// where pixels from the frame's top left become world units from the view's centre, with y up.
/// </summary>
public static class PictureFrame
{
    public const float Width = 1920;
    public const float Height = 1080;
    public const float PixelsPerUnit = Width / RoomFitter.GameplayWidth;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Where a pixel of the frame lies in its view.</summary>
    public static Vector2 ToView(Vector2 pixel) => new((pixel.X - Width / 2) / PixelsPerUnit, (Height / 2 - pixel.Y) / PixelsPerUnit);

    /// <summary>The world size of a length in pixels.</summary>
    public static Vector2 ToUnits(Vector2 pixels) => pixels / PixelsPerUnit;

    /// <summary>
    /// A picture that covers a rectangle of the frame, placed so that the anchor, a pixel of the frame, sits at its
    /// object's position. A picture baked at another size than its rectangle is stretched to fit it.
    /// </summary>
    public static Sprite SpriteOver(Texture texture, Rect rectangle, Vector2 anchor) => new(texture)
    {
        PixelsPerUnit = texture.Width / rectangle.Width * PixelsPerUnit,
        Pivot = new Vector2((anchor.X - rectangle.X) / rectangle.Width, 1 - ((anchor.Y - rectangle.Y) / rectangle.Height)),
    };
}
