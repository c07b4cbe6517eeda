namespace Quorvant.Qorn;

/// <summary>One painted texture of an item, as a complete PNG file.</summary>
public sealed class MarkerToolTexture(byte[] paintedTexture)
{
    public readonly byte[] PaintedTexture = paintedTexture;
}
