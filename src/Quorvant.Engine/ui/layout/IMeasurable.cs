namespace Quorvant.Engine;

/// <summary>Content that has a size of its own. It calls <see cref="Layout.Request"/> when that size changes.</summary>
public interface IMeasurable
{
    /// <summary>The width it would like, or the height it needs at its rectangle's present width.</summary>
    float PreferredSize(LayoutAxis axis);
}
