namespace Quorvant.Engine;

/// <summary>The faces of a family that a stretch of text asks for.</summary>
[Flags]
public enum FontStyle
{
    Regular = 0,
    Bold = 1,
    Italic = 2,
}
