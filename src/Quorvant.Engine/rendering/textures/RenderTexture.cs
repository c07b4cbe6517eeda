namespace Quorvant.Engine;

/// <summary>A texture that cameras draw into. What they draw stays on the device, and is not among its pixels.</summary>
public sealed class RenderTexture : Texture
{
    private bool wasDrawn;

    public RenderTexture(int width, int height)
        : base(width, height) => Filter = TextureFilter.Linear;

    /// <summary>False until something has been drawn into it, and again once that is lost.</summary>
    public override bool HasContents => wasDrawn && base.HasContents;

    /// <summary>A new, empty texture with the same settings.</summary>
    public RenderTexture WithSize(int width, int height) => new(width, height) { Filter = Filter, Repeats = Repeats };

    /// <summary>Frees the device's memory. Unlike after disposal, the texture can be drawn into again.</summary>
    public void DiscardContents()
    {
        DeviceCopy?.Dispose();
        (DeviceCopy, wasDrawn) = (null, false);
    }

    internal void MarkDrawn() => wasDrawn = true;
}
