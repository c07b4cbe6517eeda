/*
 * Turns the gaps between safe area and screen edge into offsets in canvas units. Both creation and
 * resizing look up the canvas through Initialize; a resize then sets the offsets again only if the
 * safe area or the canvas scale differs from the cached values.
 */
namespace Quorvant.Qorn;

/// <summary>Stretches a background past the safe area, on the sides chosen, to 10 pixels beyond the screen's edge.</summary>
public sealed class SafeAreaEnvelope : Widget
{
    private const float Overhang = 10;

    internal bool EnvelopeUp;
    internal bool EnvelopeDown;
    internal bool EnvelopeLeft;
    internal bool EnvelopeRight;

    private Rect currentSafeArea;
    private float currentCanvasScale;
    private Canvas? canvas;

    public void Initialize()
    {
        if (canvas is not null) return;

        currentSafeArea = Screen.SafeArea;
        canvas = Owner.GetAbove<Canvas>();
        if (canvas is not null) currentCanvasScale = canvas.ScaleFactor;
    }

    /// <summary>
    /// With a screen 2000 high, a safe area at Y 60 with height 1900 and a scale of 2, the top gap
    /// is 40, so the top offset is (40 + 10) / 2 = 25 and the bottom one -35.
    /// </summary>
    public void EnvelopeSafeArea()
    {
        var (area, screen, scale) = (currentSafeArea, Screen.Size, currentCanvasScale);
        var (left, bottom) = (MathF.Abs(area.X), MathF.Abs(area.Y));
        var right = MathF.Abs(screen.X - area.Width - left);
        var top = MathF.Abs(screen.Y - area.Height - bottom);
        Area.SetOffsets(
            new Vector2(EnvelopeLeft ? -(left + Overhang) / scale : 0, EnvelopeDown ? -(bottom + Overhang) / scale : 0),
            new Vector2(EnvelopeRight ? (right + Overhang) / scale : 0, EnvelopeUp ? (top + Overhang) / scale : 0));
    }

    protected override void OnCreated()
    {
        Initialize();
        if (canvas is not null && currentCanvasScale > 0) EnvelopeSafeArea();
    }

    protected override void OnResized()
    {
        Initialize();
        if (canvas is null) return;
        if (Screen.SafeArea == currentSafeArea && MathF.Abs(canvas.ScaleFactor - currentCanvasScale) < 1e-6f) return;

        (currentSafeArea, currentCanvasScale) = (Screen.SafeArea, canvas.ScaleFactor);
        // The scale is cached even when it is zero and cannot be divided by, so a later positive
        // scale counts as a change.
        if (currentCanvasScale > 0) EnvelopeSafeArea();
    }
}
