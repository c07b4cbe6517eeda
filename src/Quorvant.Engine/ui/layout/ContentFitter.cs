namespace Quorvant.Engine;

/// <summary>Makes its rectangle as large as the text or layout group on the same object would like.</summary>
public sealed class ContentFitter : LayoutDriver
{
    public bool FitsWidth { get; init; }

    public bool FitsHeight { get; init; }

    protected internal override void Arrange(LayoutAxis axis)
    {
        if (axis == LayoutAxis.Horizontal ? FitsWidth : FitsHeight) Area.SetSize(axis, Layout.PreferredSize(Owner, axis));
    }
}
