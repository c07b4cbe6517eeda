namespace Quorvant.Qorn.Tutorials;

/// <summary>Plays one of the item view's arrows while its step runs, and dissolves it at the end.</summary>
public sealed class AttentionEffectTrigger_Item : Component, ITutorialEffect
{
    internal TutorialArrowType arrowType;

    private TutorialArrowVFX? vfx;

    public void StartEffect()
    {
        vfx = ItemTutorialEffects.FindActive()?.GetVFX(arrowType);

        // The arrow starts on a later frame, once the item view has settled.
        CallAfter(0, PlayVFX);
    }

    public void StopEffect() => vfx?.DissolveVFX();

    public void PlayVFX() => vfx?.PlayVFX();
}
