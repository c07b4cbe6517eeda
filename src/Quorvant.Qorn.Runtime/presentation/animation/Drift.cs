namespace Quorvant.Qorn;

/// <summary>
/// Slides a picture that repeats from side to side across its rectangle, endlessly, as wind moves cloud or mist, and
/// lets it rise and sink a little as it goes.
/// </summary>
public sealed class Drift : Graphic
{
    internal Texture? picture;

    /// <summary>Canvas units a second to the right; negative drifts to the left.</summary>
    internal float speed = 12;

    /// <summary>How far it rises and sinks, in canvas units, over <see cref="swell"/> seconds.</summary>
    internal float rise = 10;

    internal float swell = 17;

    /// <summary>How far along its width the picture has come, from 0 to 1, and how far above its rest it is.</summary>
    public (float Along, float Up) OffsetAt(float seconds) =>
        (Area.Rect.Width > 0 ? Maths.Wrap(seconds * speed, Area.Rect.Width) / Area.Rect.Width : 0, rise * MathF.Sin(seconds * MathF.Tau / swell));

    protected override void Draw(DrawList list, Color tint)
    {
        var color = Color * tint;
        var rect = Area.Rect;
        if (color.A <= 0 || rect.IsEmpty || picture is null) return;
        var (along, up) = OffsetAt(Time.Now);
        var start = rect.Min + new Vector2((along - 1) * rect.Width, up);
        // Two copies side by side cover the rectangle wherever the seam between them is.
        for (var copy = 0; copy < 2; copy++)
            list.AddRect(new Rect(start + new Vector2(copy * rect.Width, 0), rect.Size), DrawList.WholeTexture, color, picture, Material);
    }
}
