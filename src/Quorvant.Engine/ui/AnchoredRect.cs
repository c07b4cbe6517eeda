namespace Quorvant.Engine;

/// <summary>
/// A transform that is a rectangle, tied to its parent's by two anchors. It is as large as the box between the anchors plus
/// <see cref="SizeOffset"/>. A new one fills its parent.
/// </summary>
public sealed class AnchoredRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin;
    private Vector2 anchorMax = Vector2.One;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeOffset;

    /// <summary>The lower left anchor, in fractions of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that is placed, turned and scaled about, in fractions of this rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How far the pivot is from the matching point of the box between the anchors.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>The size beyond the box between the anchors: where the anchors meet, simply the size.</summary>
    public Vector2 SizeOffset { get => sizeOffset; set => Change(ref sizeOffset, value); }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeOffset = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    public float Width { get => Rect.Width; set => SetSize(LayoutAxis.Horizontal, value); }

    public float Height { get => Rect.Height; set => SetSize(LayoutAxis.Vertical, value); }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner in place.</summary>
    public Vector2 LowerLeftOffset
    {
        get => anchoredPosition - sizeOffset * pivot;
        set => SetOffsets(value, UpperRightOffset);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 UpperRightOffset
    {
        get => anchoredPosition + sizeOffset * (Vector2.One - pivot);
        set => SetOffsets(LowerLeftOffset, value);
    }

    /// <summary>The upright box between the rectangle's opposite corners in the world.</summary>
    public Rect WorldRect => Rect.Between(ToWorldPoint(Rect.Min.WithZ(0)).XY, ToWorldPoint(Rect.Max.WithZ(0)).XY);

    public override Vector3 LocalPosition
    {
        set
        {
            anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentRect => (Parent as AnchoredRect)?.Rect ?? default;

    private Vector2 AnchorPoint => ParentRect.PointAt(anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>A rectangle that fills its parent but for a margin.</summary>
    public static AnchoredRect Filling(float left, float bottom, float right, float top) =>
        new() { LowerLeftOffset = new Vector2(left, bottom), UpperRightOffset = new Vector2(-right, -top) };

    /// <summary>A rectangle of a fixed size, pinned by one of its points to the same point of its parent.</summary>
    /// <param name="anchor">(0, 0) is the bottom left and (1, 1) the top right.</param>
    public static AnchoredRect Pinned(Vector2 anchor, Vector2 position, Vector2 size) =>
        new() { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, AnchoredPosition = position, SizeOffset = size };

    public static AnchoredRect Centered(Vector2 size, Vector2 position = default) => Pinned(Middle, position, size);

    public void FillParent()
    {
        (anchorMin, anchorMax, pivot) = (Vector2.Zero, Vector2.One, Middle);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    public void SetSize(LayoutAxis axis, float size) =>
        SizeOffset = sizeOffset.With(axis, size - (ParentRect.Size * (anchorMax - anchorMin)).On(axis));

    public void SetOffsets(Vector2 lowerLeft, Vector2 upperRight)
    {
        sizeOffset = upperRight - lowerLeft;
        anchoredPosition = lowerLeft + sizeOffset * pivot;
        Refresh();
    }

    /// <summary>Fills four points, clockwise from the bottom left.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = ToWorldPoint(Rect.Min.WithZ(0));
        corners[1] = ToWorldPoint(new Vector3(Rect.X, Rect.Max.Y, 0));
        corners[2] = ToWorldPoint(Rect.Max.WithZ(0));
        corners[3] = ToWorldPoint(new Vector3(Rect.Max.X, Rect.Y, 0));
    }

    /// <summary>Where a ray meets the rectangle's plane, in the rectangle's space.</summary>
    public Vector2? PointOn(Ray ray)
    {
        var toLocal = WorldToLocal;
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return local.DistanceToPlane(Vector3.Zero, Vector3.UnitZ) is { } distance ? local.PointAt(distance).XY : null;
    }

    /// <summary>The point of the rectangle's plane that its canvas shows at a screen position.</summary>
    public Vector2? PointUnder(Vector2 screenPosition) =>
        Owner.GetAbove<Canvas>()?.RayThrough(screenPosition) is { } ray ? PointOn(ray) : null;

    /// <summary>Spans a stretch along one axis, measured from the parent's left or top edge.</summary>
    internal void Span(LayoutAxis axis, float start, float length)
    {
        var (edge, position) = axis == LayoutAxis.Horizontal
            ? (0, start + length * pivot.X)
            : (1, -start - length * (1 - pivot.Y));
        (anchorMin, anchorMax) = (anchorMin.With(axis, edge), anchorMax.With(axis, edge));
        (anchoredPosition, sizeOffset) = (anchoredPosition.With(axis, position), sizeOffset.With(axis, length));
        Refresh();
    }

    protected internal override void OnParentChanged()
    {
        base.OnParentChanged();
        Refresh();
    }

    protected internal override void OnChildrenChanged()
    {
        if (Owner.Get<LayoutGroup>() is not null) Layout.Request(Owner);
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value) return;
        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        var position = (AnchorPoint + anchoredPosition).WithZ(LocalPosition.Z);
        if (position != LocalPosition) base.LocalPosition = position;

        var size = ParentRect.Size * (anchorMax - anchorMin) + sizeOffset;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect) return;
        Rect = rect;
        if (Owner is null) return;

        for (var i = 0; i < Owner.Children.Count; i++) (Owner.Children[i].Transform as AnchoredRect)?.Refresh();
        Layout.Request(Owner);
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            if (Owner.Components[i] is Widget { IsRunning: true } widget) widget.OnResized();
        }
    }
}
