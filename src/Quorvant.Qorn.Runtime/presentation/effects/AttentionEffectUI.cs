/*
 * Registers itself in a static list while active, so that FindInstance can reach it across scenes.
 * It replaces the base class's material fades with tweens of UIParticleSystem.Color, which tints
 * the drawn quads.
 */
namespace Quorvant.Qorn.UI;

/// <summary>An attention effect drawn in the interface, found by an identifier from any scene while it is active.</summary>
public sealed class AttentionEffectUI : AttentionEffect
{
    private static readonly List<AttentionEffectUI> instances = [];

    internal string crossSceneIdentifier = "";
    [Required]
    internal UIParticleSystem uiParticleSystem = null!;

    /// <summary>
    /// Gives the earliest activated match when identifiers repeat, and null when none is active.
    /// </summary>
    public static AttentionEffectUI? FindInstance(string id) => instances.Find(each => each.crossSceneIdentifier == id);

    protected override void OnActivated() => instances.Add(this);

    protected override void OnDeactivated()
    {
        // The base call stops the running fade.
        base.OnDeactivated();
        instances.Remove(this);
    }

    protected override Tween FadeInParticles()
    {
        // Clears particles left from an earlier run before the new fade starts.
        particleEffect.Stop(clear: true);
        particleEffect.Play();
        uiParticleSystem.Color = new Color(1, 1, 1, 0);
        return Fade(1);
    }

    protected override Tween FadeOutParticles()
    {
        particleEffect.Stop();
        return Fade(0);
    }

    private Tween Fade(float alpha) =>
        Tweens.To(() => uiParticleSystem.Color, value => uiParticleSystem.Color = value, new Color(1, 1, 1, alpha), fadeDuration, this).Eased(Ease.Linear);
}
