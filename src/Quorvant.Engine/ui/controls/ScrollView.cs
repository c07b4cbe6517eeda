namespace Quorvant.Engine;

/// <summary>Moves content that is larger than its window, by dragging, flinging and the mouse wheel.</summary>
public class ScrollView : Widget, IDragReceiver, IWheelReceiver
{
    private const float WheelStep = 90;
    private const float WheelSeconds = 0.05f;
    private const float ReturnSeconds = 0.1f;
    private const float SpeedKeptEachSecond = 0.1f;
    private const float SlowestSpeed = 4;

    private (Vector2 Pointer, Vector2 Offset)? dragStart;
    private Vector2 velocity;
    private Vector2 wheelDistance;
    private Vector2 lastOffset;
    private Vector2 reportedPosition;

    /// <summary>Raised with <see cref="Position"/> late in every frame in which that changed.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>What is moved: a child of the viewport.</summary>
    public AnchoredRect? Content { get; set; }

    /// <summary>The window, which carries the mask; by default the view's own rectangle.</summary>
    public AnchoredRect Viewport { get => field ?? Area; set; }

    public bool ScrollsHorizontally { get; set; }

    public bool ScrollsVertically { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>How far the content can move; zero on an axis on which it fits the window.</summary>
    public Vector2 Range => Content is null ? Vector2.Zero : Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);

    /// <summary>(0, 0) shows the bottom left of the content, (1, 1) the top right. Content that fits counts as top left.</summary>
    public Vector2 Position
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    public float HorizontalPosition { get => PositionOn(LayoutAxis.Horizontal); set => SetPosition(LayoutAxis.Horizontal, value); }

    /// <summary>1 at the top and 0 at the bottom.</summary>
    public float VerticalPosition { get => PositionOn(LayoutAxis.Vertical); set => SetPosition(LayoutAxis.Vertical, value); }

    private Vector2 Axes => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);

    // From 0 to Range. Content that fits is held where its pivot meets the same point of the window.
    private Vector2 Offset
    {
        get => Content is null ? Vector2.Zero : HomeCorner(Content) - (Content.LocalPosition.XY + Content.Rect.Min);
        set => Content?.AnchoredPosition += Offset - value;
    }

    public float PositionOn(LayoutAxis axis)
    {
        if (Range.On(axis) <= 0) return axis == LayoutAxis.Vertical ? 1 : 0;

        // Rounding must not keep an end from being recognised as one.
        var (offset, range) = (Offset.On(axis), Range.On(axis));
        return Math.Abs(offset) < 0.01f ? 0 : Math.Abs(offset - range) < 0.01f ? 1 : offset / range;
    }

    /// <summary>Moves there at once and ends any coasting.</summary>
    public void SetPosition(LayoutAxis axis, float position)
    {
        Layout.Settle();
        Offset = Offset.With(axis, position * Range.On(axis));
        (velocity, wheelDistance) = (Vector2.Zero, Vector2.Zero);
    }

    public virtual void OnDragStarted(PointerEvent pointer)
    {
        if (Viewport.PointUnder(pointer.Position) is not { } point) return;
        dragStart = (point, Offset);
        (velocity, wheelDistance, lastOffset) = (Vector2.Zero, Vector2.Zero, Offset);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (dragStart is not { } start || Viewport.PointUnder(pointer.Position) is not { } point) return;

        var wanted = start.Offset + (start.Pointer - point) * Axes;
        var beyond = Overshoot(wanted);
        var stretch = Elastic ? beyond / (new Vector2(2) + 4 * Vector2.Abs(beyond) / Viewport.Size) : Vector2.Zero;
        Offset = wanted - beyond + stretch;
    }

    public virtual void OnDragEnded(PointerEvent pointer) => dragStart = null;

    public void OnWheel(PointerEvent pointer)
    {
        var notches = ScrollsVertically ? pointer.Wheel : new Vector2(pointer.Wheel.X - pointer.Wheel.Y, 0);
        wheelDistance += notches * Axes * WheelStep;
        velocity = Vector2.Zero;
    }

    protected override void OnDeactivated() => (dragStart, velocity, wheelDistance) = (null, Vector2.Zero, Vector2.Zero);

    protected internal override void OnLateFrame()
    {
        if (Content is null || Time.UnscaledDelta <= 0) return;

        Layout.Settle();
        if (dragStart is null) Coast(Time.UnscaledDelta);
        else velocity = Vector2.Lerp(velocity, (Offset - lastOffset) / Time.UnscaledDelta, Approach(Time.UnscaledDelta, WheelSeconds));
        lastOffset = Offset;

        if (Position == reportedPosition) return;
        reportedPosition = Position;
        Moved?.Invoke(reportedPosition);
    }

    /// <summary>The part of the way that something covers in a frame when it closes in on a target.</summary>
    private static float Approach(float seconds, float smoothing) => 1 - MathF.Exp(-seconds / smoothing);

    private Vector2 HomeCorner(AnchoredRect content) =>
        Viewport.Rect.Min + Vector2.Max(Viewport.Size - content.Size, Vector2.Zero) * content.Pivot;

    private Vector2 Overshoot(Vector2 offset) => (offset - Vector2.Clamp(offset, Vector2.Zero, Range)) * Axes;

    private void Coast(float seconds)
    {
        var offset = Offset;
        if (velocity == Vector2.Zero && wheelDistance == Vector2.Zero && Overshoot(offset).Length() < 0.005f) return;

        // The wheel stops at the ends; only a drag or a fling goes past them.
        var turn = wheelDistance.Length() < 0.5f ? wheelDistance : wheelDistance * Approach(seconds, WheelSeconds);
        wheelDistance -= turn;
        offset += turn - Overshoot(offset + turn) + Overshoot(offset);

        offset += velocity * seconds;
        var beyond = Overshoot(offset);
        velocity *= beyond == Vector2.Zero ? MathF.Pow(SpeedKeptEachSecond, seconds) : 1 - Approach(seconds, ReturnSeconds / 4);
        if (velocity.Length() < SlowestSpeed) velocity = Vector2.Zero;
        Offset = offset - (Elastic && beyond.Length() > 0.5f ? beyond * Approach(seconds, ReturnSeconds) : beyond);
    }
}
