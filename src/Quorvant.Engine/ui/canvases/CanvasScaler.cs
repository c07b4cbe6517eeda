namespace Quorvant.Engine;

/// <summary>Scales the canvas on its object so that a screen of any size holds the reference resolution.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    internal float ScaleFor(Vector2 pixels) => Math.Min(pixels.X / ReferenceResolution.X, pixels.Y / ReferenceResolution.Y);
}
