namespace Quorvant.Engine;

/// <summary>How the units of a draw list's current transform meet the pixels of its target, near a point.</summary>
internal readonly record struct PixelGrid(float Scale, Vector2 Origin, bool IsUpright)
{
    /// <summary>Measures over a step along both axes, as large as the text, so that a world far away is measured truly.</summary>
    public static PixelGrid Of(DrawList list, Vector2 near, float step)
    {
        step = Math.Max(step, 1e-4f);
        var origin = list.ToPixels(Vector3.Zero);
        var center = list.ToPixels(near.WithZ(0));
        var across = (list.ToPixels((near + new Vector2(step, 0)).WithZ(0)) - center) / step;
        var up = (list.ToPixels((near + new Vector2(0, step)).WithZ(0)) - center) / step;
        var scale = Math.Max(across.Length(), up.Length());

        // Only text that lies flat and upright on the target can be put on whole pixels.
        var upright = scale > 0 && MathF.Abs(across.Y) < 1e-3f * scale && MathF.Abs(up.X) < 1e-3f * scale
            && MathF.Abs(across.X - up.Y) < 1e-3f * scale && across.X > 0;
        return new PixelGrid(scale, origin, upright);
    }

    /// <summary>The point moved to the nearest pixel corner, where that can be done.</summary>
    public Vector2 Snap(Vector2 point) => IsUpright ? (Vector2.Round(Origin + point * Scale) - Origin) / Scale : point;
}
