namespace Quorvant.Engine;

/// <summary>Something that a canvas draws in a rectangle, and that the pointer can hit. An object carries at most one.</summary>
public abstract class Graphic : Widget
{
    private (Color From, Color To, float Start, float Seconds) tinting = (Color.White, Color.White, 0, 0);

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Opacity { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Null for the plain material.</summary>
    public Material? Material { get; set; }

    /// <summary>When false, the pointer passes through. A graphic that cannot be seen still catches it.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>A second colour, multiplied in, by which controls show their state without disturbing the first.</summary>
    public Color Tint => tinting.Seconds > 0
        ? Color.Lerp(tinting.From, tinting.To, Maths.Clamp01((Time.UnscaledNow - tinting.Start) / tinting.Seconds))
        : tinting.To;

    /// <summary>Fades <see cref="Tint"/> from where it is, in unscaled time.</summary>
    public void TintTo(Color tint, float seconds = 0) => tinting = (Tint, tint, Time.UnscaledNow, seconds);

    /// <summary>Adds the graphic to a list whose transform is already the rectangle's.</summary>
    /// <param name="tint">To be multiplied into every colour: <see cref="Tint"/> with the opacity of the groups above.</param>
    protected internal abstract void Draw(DrawList list, Color tint);

    /// <summary>Whether a point in the rectangle's space belongs to the graphic.</summary>
    protected internal virtual bool Covers(Vector2 point) => Area.Rect.Contains(point);
}
