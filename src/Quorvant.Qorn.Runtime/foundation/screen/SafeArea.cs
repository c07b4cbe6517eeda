namespace Quorvant.Qorn;

/// <summary>Keeps its rectangle inside the part of the screen that no notch or rounded corner hides.</summary>
public sealed class SafeArea : LayoutDriver
{
    /// <summary>The axes that one layout pass fits; any other value fits both.</summary>
    public enum Axis
    {
        Horizontal = 1,
        Vertical = 2,
    }

    public void SetDirty() => Layout.Request(Owner);

    protected override void Arrange(LayoutAxis axis) =>
        RebuildLayout(axis == LayoutAxis.Horizontal ? Axis.Horizontal : Axis.Vertical);

    protected override void OnResized() => SetDirty();

    private void RebuildLayout(Axis axis)
    {
        var safeArea = Screen.SafeArea;
        if (IsValid(safeArea.Min) && IsValid(safeArea.Size)) ApplySafeArea(safeArea, axis);
        else Log.Error("Invalid safe area.", this);
    }

    private void ApplySafeArea(Rect safeArea, Axis axis)
    {
        var screen = Screen.Size;
        var (min, max) = (safeArea.Min / screen, safeArea.Max / screen);
        var (oldMin, oldMax) = (Area.AnchorMin, Area.AnchorMax);
        if (axis == Axis.Horizontal) (min.Y, max.Y) = (oldMin.Y, oldMax.Y);
        if (axis == Axis.Vertical) (min.X, max.X) = (oldMin.X, oldMax.X);

        // A screen of no size gives no anchors.
        if (!IsValid(min) || !IsValid(max))
        {
            Log.Error("Invalid safe area.", this);
            return;
        }

        (Area.AnchorMin, Area.AnchorMax) = (min, max);
    }

    private static bool IsValid(Vector2 value) => float.IsFinite(value.X) && float.IsFinite(value.Y);
}
