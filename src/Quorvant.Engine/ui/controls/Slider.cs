namespace Quorvant.Engine;

/// <summary>A control that picks a number by a press or a drag along a horizontal track.</summary>
public sealed class Slider : Control, IDragReceiver
{
    private float value;
    private float grabOffset;

    public event Action<float>? Changed;

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public AnchoredRect? Fill { get; set; }

    /// <summary>Moved across its parent, which is the track. Without a handle the slider's own rectangle is.</summary>
    public AnchoredRect? Handle { get; set; }

    public (float Min, float Max) Range
    {
        get;
        set
        {
            field = value;
            SetSilently(Value);
        }
    } = (0, 1);

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    private float Fraction => Maths.InverseLerp(Range.Min, Range.Max, value);

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float number)
    {
        value = Math.Clamp(WholeNumbers ? MathF.Round(number) : number, Range.Min, Range.Max);
        ShowValue();
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // A handle that is taken hold of off its centre must not jump under the pointer.
        var onHandle = Handle?.PointUnder(pointer.Position) is { } point && Handle.Rect.Contains(point);
        grabOffset = onHandle && FractionUnder(pointer) is { } fraction ? Fraction - fraction : 0;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && FractionUnder(pointer) is { } fraction) Value = Maths.Lerp(Range.Min, Range.Max, fraction + grabOffset);
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        ShowValue();
    }

    private float? FractionUnder(PointerEvent pointer)
    {
        var track = Handle?.Parent as AnchoredRect ?? Area;
        return track.Width > 0 ? (track.PointUnder(pointer.Position)?.X - track.Rect.X) / track.Width : null;
    }

    private void ShowValue()
    {
        Fill?.AnchorMax = Fill.AnchorMax.WithX(Fraction);
        Handle?.AnchorMin = Handle.AnchorMin.WithX(Fraction);
        Handle?.AnchorMax = Handle.AnchorMax.WithX(Fraction);
    }
}
