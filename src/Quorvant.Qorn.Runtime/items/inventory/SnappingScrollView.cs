namespace Quorvant.Qorn;

/// <summary>A vertical scroll view that settles a drag on the nearest third of its range, one page of the inventory list.</summary>
public sealed class SnappingScrollView : ScrollView
{
    private const float Third = 1f / 3;
    private const float SnapDuration = 0.3f;

    internal bool enableSnapping = true;
    internal bool resetOnEnable;

    private Tween? tween;
    private Vector2 defaultPosition;

    public bool EnableSnapping { get => enableSnapping; set => enableSnapping = value; }

    /// <summary>Whether the rectangle's position lies strictly between the viewport's lower and upper edges.</summary>
    public bool IsVisible(AnchoredRect rect)
    {
        var (y, viewport) = (rect.Position.Y, Viewport.WorldRect);
        return y > viewport.Min.Y && y < viewport.Max.Y;
    }

    public override void OnDragStarted(PointerEvent pointer)
    {
        base.OnDragStarted(pointer);
        tween.Stop();
    }

    /// <summary>A list pulled beyond its end is left to spring back by itself.</summary>
    public override void OnDragEnded(PointerEvent pointer)
    {
        base.OnDragEnded(pointer);
        var position = VerticalPosition;
        if (!enableSnapping || position is < 0 or > 1) return;

        var target = Maths.Clamp01(MathF.Round(position / Third, MidpointRounding.ToEven) * Third);
        tween = this.TweenVerticalPosition(target, SnapDuration).Eased(Ease.OutCubic);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        defaultPosition = Position;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        if (resetOnEnable) Position = defaultPosition;
    }
}
