namespace Quorvant.Engine;

/// <summary>Where the block of a text's lines sits between the top and bottom of its rectangle.</summary>
public enum TextVerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
