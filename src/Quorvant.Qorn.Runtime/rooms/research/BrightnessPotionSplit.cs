namespace Quorvant.Qorn;

/// <summary>A potion that looks dark while the brightness is in the lower half of its range and light from the middle up.</summary>
public sealed class BrightnessPotionSplit : Component
{
    [Required]
    internal Renderer targetRenderer = null!;
    [Required]
    internal Material darkMaterial = null!;
    [Required]
    internal Material lightMaterial = null!;

    protected override void OnFrame() => targetRenderer.SharedMaterial = ScreenBrightness.Value < 0.5f ? darkMaterial : lightMaterial;
}
