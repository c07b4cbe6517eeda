namespace Quorvant.Engine;

/// <summary>What a text does that needs more room than its rectangle has.</summary>
public enum TextOverflow
{
    /// <summary>It reaches beyond the rectangle.</summary>
    Overflow,

    /// <summary>Lines that do not fit whole are not shown.</summary>
    Truncate,

    /// <summary>Its size shrinks, down to the smallest allowed, until it fits; past that it reaches beyond.</summary>
    Shrink,
}
