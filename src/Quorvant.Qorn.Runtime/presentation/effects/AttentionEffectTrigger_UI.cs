namespace Quorvant.Qorn.UI;

/// <summary>Lets a tutorial light up an interface effect of another scene, found by its identifier.</summary>
public sealed class AttentionEffectTrigger_UI : Component, ITutorialEffect
{
    internal string id = "";

    private AttentionEffectUI? attentionEffect;

    public void StartEffect()
    {
        attentionEffect = AttentionEffectUI.FindInstance(id);
        if (attentionEffect is null) Log.Error($"Failed to play AttentionEffectUI: {id}", this);
        else attentionEffect.Play();
    }

    public void StopEffect() => attentionEffect?.Stop();
}
