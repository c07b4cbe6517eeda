namespace Quorvant.Engine;

/// <summary>Shows which part of a scroll view's content is in its window, and moves it when pressed or dragged.</summary>
public sealed class Scrollbar(ScrollView view, AnchoredRect handle, LayoutAxis axis) : Control, IDragReceiver
{
    private const float ShortestHandle = 0.1f;

    private float grabOffset;

    /// <summary>Hides the bar, through the <see cref="CanvasGroup"/> on its object, while there is nothing to scroll.</summary>
    public bool HidesWhenUnneeded { get; set; } = true;

    private float Start => Maths.Clamp01(view.PositionOn(axis)) * (1 - Length);

    private float Length
    {
        get
        {
            var (window, range) = (view.Viewport.Size.On(axis), view.Range.On(axis));
            return range > 0 ? Math.Max(window / (window + range), ShortestHandle) : 1;
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var alongHandle = FractionUnder(pointer) - Start;
        grabOffset = alongHandle is { } along and >= 0 && along <= Length ? along : Length / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && Length < 1 && FractionUnder(pointer) is { } fraction)
            view.SetPosition(axis, Maths.Clamp01((fraction - grabOffset) / (1 - Length)));
    }

    protected internal override void OnLateFrame()
    {
        handle.AnchorMin = handle.AnchorMin.With(axis, Start);
        handle.AnchorMax = handle.AnchorMax.With(axis, Start + Length);

        if (Get<CanvasGroup>() is not { } group) return;
        group.BlocksPointer = Length < 1 || !HidesWhenUnneeded;
        group.Opacity = group.BlocksPointer ? 1 : 0;
    }

    private float? FractionUnder(PointerEvent pointer) =>
        Area.PointUnder(pointer.Position) is { } point ? ((point - Area.Rect.Min) / Area.Size).On(axis) : null;
}
