namespace Quorvant.Qorn;

/// <summary>A potion that shows its hidden look once the brightness has come near its target, and keeps it from then on.</summary>
public sealed class BrightnessPotionRange : Component
{
    internal float targetValue;
    internal float deltaRange = 0.05f;
    [Required]
    internal Material targetMaterial = null!;
    [Required]
    internal Renderer targetRenderer = null!;

    private bool wasTriggered;

    /// <summary>Whether the brightness lies within the tolerance of the target, both ends included.</summary>
    public bool IsInTargetRange => MathF.Abs(ScreenBrightness.Value - targetValue) <= deltaRange;

    protected override void OnFrame()
    {
        if (wasTriggered || !IsInTargetRange) return;

        wasTriggered = true;
        targetRenderer.SharedMaterial = targetMaterial;
    }
}
