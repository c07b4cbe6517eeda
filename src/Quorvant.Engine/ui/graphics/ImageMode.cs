namespace Quorvant.Engine;

/// <summary>How an image spreads its picture over its rectangle.</summary>
public enum ImageMode
{
    Simple,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only a part is shown, growing from the left edge. The other fills grow from the edges they name.</summary>
    FilledFromLeft,
    FilledFromRight,
    FilledFromBottom,
    FilledFromTop,
}
