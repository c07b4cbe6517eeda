namespace Quorvant.Qorn;

/// <summary>Lets the pointer pass through the nearly clear pixels of an image.</summary>
public sealed class ImageRaycastMask : Component
{
    internal Image image = null!;
    internal float alphaHitTestMinimumThreshold = 0.5f;

    protected override void OnFirstFrame() => image.PointerAlphaThreshold = alphaHitTestMinimumThreshold;
}
