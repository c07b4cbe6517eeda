namespace Quorvant.Qorn;

/// <summary>Hands the outro's brightness, which the scene animates, to every shader.</summary>
public sealed class SunriseVFX : Component
{
    private static readonly ShaderProperty OutroBrightness = new("_OutroBrightness");

    internal float outroBrightness;

    protected override void OnFrame() => Graphics.Globals.SetFloat(OutroBrightness, outroBrightness);
}
