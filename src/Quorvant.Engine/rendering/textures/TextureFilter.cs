namespace Quorvant.Engine;

/// <summary>How a texture is read between and across its pixels.</summary>
public enum TextureFilter
{
    /// <summary>Blends neighbours, and reads smaller copies when shrunk so that fine detail does not shimmer.</summary>
    Smooth,

    /// <summary>Blends neighbours only: for textures that change often or are drawn near their own size.</summary>
    Linear,

    Nearest,
}
