namespace Quorvant.Qorn;

/// <summary>A particle glow that draws the eye to something, faded in and out through its material's alpha.</summary>
public class AttentionEffect : Component
{
    [Required]
    internal ParticleEmitter particleEffect = null!;
    internal float fadeDuration = 0.25f;

    internal Tween? tween;

    public void Play()
    {
        tween.Stop();
        tween = FadeInParticles();
    }

    public void Stop()
    {
        tween.Stop();
        tween = FadeOutParticles();
    }

    protected override void OnDeactivated() => tween.Stop();

    protected virtual Tween FadeInParticles()
    {
        particleEffect.Play();
        var material = particleEffect.Require<ParticleRenderer>().Material;
        material.Alpha = 0;
        return Tweens.To(() => material.Alpha, value => material.Alpha = value, 1, fadeDuration, this).Eased(Ease.Linear);
    }

    /// <summary>The particles already out live on while the glow fades.</summary>
    protected virtual Tween FadeOutParticles()
    {
        particleEffect.Stop();
        var material = particleEffect.Require<ParticleRenderer>().Material;
        return Tweens.To(() => material.Alpha, value => material.Alpha = value, 0, fadeDuration, this).Eased(Ease.Linear);
    }
}
