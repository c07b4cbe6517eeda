namespace Quorvant.Qorn.Tutorials;

/// <summary>Shows a scene's attention glow while its tutorial step runs.</summary>
public sealed class AttentionEffectTrigger : Component, ITutorialEffect
{
    internal AttentionEffect? attentionEffect;

    public void StartEffect() => attentionEffect?.Play();

    public void StopEffect() => attentionEffect?.Stop();
}
