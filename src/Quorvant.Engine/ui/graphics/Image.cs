namespace Quorvant.Engine;

/// <summary>Shows a sprite, a whole texture or, with neither, a rectangle of its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown when there is no sprite.</summary>
    public Texture? Texture { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>Shrinks the picture to its own proportions, around the pivot. Not for sliced images.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>How much of a filled image is shown, from 0 to 1.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Canvas units to a pixel of the sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The pointer passes through where the sprite is less opaque than this. Not for sliced images.</summary>
    public float PointerAlphaThreshold { get; set; }

    private Texture? Picture => Sprite?.Texture ?? Texture;

    private Rect Frame
    {
        get
        {
            if (!KeepsAspect || (Sprite?.Size ?? Texture?.Size) is not { } pixels) return Area.Rect;
            var size = pixels * Math.Min(Area.Width / pixels.X, Area.Height / pixels.Y);
            return new Rect(-size * Area.Pivot, size);
        }
    }

    /// <summary>The part that is shown, in fractions from the bottom left.</summary>
    private Rect FilledPart => Mode switch
    {
        ImageMode.FilledFromLeft => new Rect(0, 0, Fill, 1),
        ImageMode.FilledFromRight => new Rect(1 - Fill, 0, Fill, 1),
        ImageMode.FilledFromBottom => new Rect(0, 0, 1, Fill),
        ImageMode.FilledFromTop => new Rect(0, 1 - Fill, 1, Fill),
        _ => new Rect(0, 0, 1, 1),
    };

    protected internal override void Draw(DrawList list, Color tint)
    {
        var color = Color * tint;
        if (color.A <= 0 || Area.Rect.IsEmpty) return;

        if (Mode == ImageMode.Sliced && Sprite is { } sprite)
        {
            DrawSlices(list, sprite, color);
            return;
        }

        var (frame, part) = (Frame, FilledPart);
        DrawPart(list, new Rect(frame.PointAt(part.Min), frame.Size * part.Size), part, color);
    }

    protected internal override bool Covers(Vector2 point)
    {
        if (PointerAlphaThreshold <= 0 || Sprite is null) return base.Covers(point);
        return Frame.Contains(point) && Sprite.AlphaAt((point - Frame.Min) / Frame.Size) >= PointerAlphaThreshold;
    }

    private void DrawSlices(DrawList list, Sprite sprite, Color color)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        var rect = Area.Rect;

        // Borders that would overlap shrink together, so that corners stay round.
        var room = rect.Size / (low + high);
        var scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var slice = 0; slice < 9; slice++) DrawPart(list, Cell(cuts, slice), Cell(parts, slice), color);

        static Rect Cell(ReadOnlySpan<Vector2> lines, int slice)
        {
            var (row, column) = Math.DivRem(slice, 3);
            return Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
        }
    }

    private void DrawPart(DrawList list, Rect rect, Rect part, Color color)
    {
        if (rect.IsEmpty) return;
        var uv = Sprite?.Uv ?? DrawList.WholeTexture;
        list.AddRect(rect, new Rect(uv.PointAt(new Vector2(part.X, 1 - part.Max.Y)), uv.Size * part.Size), color, Picture, Material);
    }
}
