namespace Quorvant.Engine;

/// <summary>A direction of layout. All widths are settled before any height, since a text's height depends on its width.</summary>
public enum LayoutAxis
{
    Horizontal,
    Vertical,
}
