namespace Quorvant.Engine;

/// <summary>What a texture stores for a pixel. The values are the sizes in bytes.</summary>
public enum PixelLayout
{
    /// <summary>Coverage alone, which is drawn as white.</summary>
    Alpha = 1,

    /// <summary>Red, green and blue, already multiplied by the alpha that follows them.</summary>
    Rgba = 4,
}
