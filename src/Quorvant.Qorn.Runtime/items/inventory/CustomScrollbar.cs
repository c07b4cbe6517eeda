namespace Quorvant.Qorn.UI;

/// <summary>The handle of a vertical scroll view: it follows the view while its panel is open, and dragging it scrolls the view.</summary>
public sealed class CustomScrollbar : Component, IOpenStarted, ICloseStarted, IDragReceiver
{
    internal ScrollView scrollView = null!;
    internal AnchoredRect handle = null!;

    private Canvas? canvas;
    private bool doUpdate;

    /// <summary>Raised when the player starts dragging the handle.</summary>
    public event Action? BeginScroll;

    public void OnPanelOpenStarted(Panel panel, bool playAnimation) => doUpdate = true;

    public void OnPanelCloseStarted(Panel panel, bool playAnimation) => doUpdate = false;

    public void OnDragStarted(PointerEvent pointer) => BeginScroll?.Invoke();

    public void OnDrag(PointerEvent pointer)
    {
        var travel = (Owner.Area.Height - handle.Height) * (canvas?.ScaleFactor ?? 1);
        if (travel > 0) scrollView.VerticalPosition += pointer.Delta.Y / travel;
    }

    protected override void OnCreated() => canvas = Owner.GetAbove<Canvas>(includeInactive: true);

    // The handle touches the top of its track at 1 and the bottom at 0.
    protected override void OnFrame()
    {
        if (!doUpdate) return;

        var t = Maths.Clamp01(scrollView.VerticalPosition);
        handle.AnchorMin = handle.AnchorMin with { Y = t };
        handle.AnchorMax = handle.AnchorMax with { Y = t };
        handle.AnchoredPosition = handle.AnchoredPosition with { Y = handle.Height / 2 - t * handle.Height };
    }
}
