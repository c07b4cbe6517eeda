/*
 * Shows one strength value as the emission blend of the emerald's material and the alpha of the
 * glow's material, both fetched in OnFirstFrame. Tweens in the other displays read and write it
 * through the getter and setter.
 */
namespace Quorvant.Qorn;

/// <summary>The glow of the emerald set in the adderstone, from none at 0 to full at 1.</summary>
public sealed class EmeraldGlow : Component
{
    public static readonly ShaderProperty EmissionBlendProgress = "_EmissionBlendProgress";

    internal MeshRenderer? emeraldStoneRenderer;
    internal int emeraldMaterialSlot = 1;
    internal Renderer? glowRenderer;

    private Material? glowMaterial;
    private Material? emeraldMaterial;
    private float strength;

    public float GetGlowStrength() => strength;

    public void SetGlowStrength(float normalizedStrength)
    {
        // Stored unclamped and before the material check, so the getter returns 1.4 after a call
        // with 1.4, though 1 is shown.
        strength = normalizedStrength;
        if (emeraldMaterial is null) return;

        var shown = Math.Clamp(normalizedStrength, 0, 1);
        emeraldMaterial[EmissionBlendProgress.Name] = shown;
        if (glowMaterial is not null) glowMaterial.Color = glowMaterial.Color.WithAlpha(shown);
    }

    protected override void OnFirstFrame()
    {
        emeraldMaterial = emeraldStoneRenderer?.MaterialAt(emeraldMaterialSlot);
        glowMaterial = glowRenderer?.MaterialAt(0);
    }
}
