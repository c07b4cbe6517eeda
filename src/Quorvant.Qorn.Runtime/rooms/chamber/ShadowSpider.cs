using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The ghost of a spider in the theatre's web: while it sits there, the rods under it will not move.</summary>
public sealed class ShadowSpider : Component
{
    public const string RunTrigger = "Run";

    /// <summary>The escape's run is cut short by this much, so that the fade begins while the spider is still moving.</summary>
    private const float RunOverlap = 0.8f;

    internal ShadowPuppetHandle[] lockedHandles = [];
    [Required]
    internal SpriteRenderer spiderRenderer = null!;
    [Required]
    internal SpriteRenderer netRenderer = null!;
    internal ParticleEmitter? disappearParticles;
    [Required]
    internal Animator spiderAnimator = null!;
    internal SoundEffect? soundEffect;
    internal float fadeOutDuration = 0.2f;

    public void SetStateInstant(bool active)
    {
        Owner.Active = active;
        if (active) LockHandles();
        else UnlockHandles();
    }

    /// <summary>Only the escape is animated; the spider never comes back.</summary>
    public void SetStateAnimated(bool active)
    {
        if (active)
        {
            SetStateInstant(true);
            return;
        }

        spiderAnimator.SetTrigger(RunTrigger);
        StartRoutine(Escape());
    }

    public void LockHandles()
    {
        foreach (var handle in lockedHandles) handle.SetInteractable(false);
    }

    public void UnlockHandles()
    {
        foreach (var handle in lockedHandles) handle.SetInteractable(true);
    }

    private IEnumerable<Wait> Escape()
    {
        soundEffect?.RequestPlay(Transform);
        yield return Wait.Seconds(spiderAnimator.CurrentStateLength - RunOverlap);

        Tweens.To(() => spiderRenderer.Alpha, alpha => spiderRenderer.Alpha = alpha, 0, fadeOutDuration, this);
        Tweens.To(() => netRenderer.Alpha, alpha => netRenderer.Alpha = alpha, 0, fadeOutDuration, this);
        disappearParticles?.Play();
        yield return Wait.Seconds(fadeOutDuration);

        SetStateInstant(false);
    }
}
