namespace Quorvant.Qorn;

/// <summary>Counts, at a steady pace, the pixels of a painted texture that hold each channel, and tells of every count.</summary>
public sealed class PaintedPixelCounter : Component
{
    internal PaintableTexture? texture;

    /// <summary>Counts the texture of this paintable surface when no texture is given, as it exists only once the surface is.</summary>
    internal Paintable? paintable;

    /// <summary>Unscaled seconds between two counts; the first is taken in the first frame.</summary>
    internal float interval = 0.2f;

    private PaintCounter? counter;
    private float untilNext;

    public event Action<PaintedPixelCounter>? Updated;

    public PaintCount LastCount { get; private set; }

    /// <summary>The share of the counted pixels that hold paint, from 0 to 1; none while nothing is counted.</summary>
    public float AlphaRatio => LastCount.Total == 0 ? 0 : (float)LastCount.Alpha / LastCount.Total;

    /// <summary>Where the count is taken; a replaced mask holds from the next count on.</summary>
    public Texture? Mask { get; set; }

    protected override void OnFrame()
    {
        texture ??= paintable?.Texture;
        if (texture is null) return;

        untilNext -= Time.UnscaledDelta;
        if (untilNext > 0) return;
        untilNext = interval;

        if (counter?.Painted != texture) counter = new PaintCounter(texture);
        counter.Mask = Mask;
        LastCount = counter.Count();
        Updated?.Invoke(this);
    }
}
