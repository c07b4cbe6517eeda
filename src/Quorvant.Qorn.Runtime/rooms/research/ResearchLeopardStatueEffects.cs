using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>What the leopard statue does when it opens: its mouth, the smoke from it, and the button that comes out.</summary>
public sealed class ResearchLeopardStatueEffects : Component
{
    public const string Open = "Open";
    public const string OpenInstant = "OpenInstant";

    [Required]
    internal Animator statueAnimator = null!;
    internal ParticleEmitter[] smokeFromMouthVFXs = [];
    internal SoundEffect? openMouthSound;
    internal SoundEffect? buttonSpawnSound;

    public void AnimateSolve()
    {
        OpenMouthAnimated();
        foreach (var smoke in smokeFromMouthVFXs) smoke.Play();
    }

    public void OpenMouthAnimated()
    {
        statueAnimator.SetTrigger(Open);
        buttonSpawnSound?.RequestPlay();
        openMouthSound?.RequestPlay();
    }

    public void OpenMouthInstant() => statueAnimator.SetTrigger(OpenInstant);
}
