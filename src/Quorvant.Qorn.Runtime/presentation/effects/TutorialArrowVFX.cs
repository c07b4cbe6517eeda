/*
 * Switches the arrow between two sets of emitters: PlayVFX starts the looping set with its
 * position and rotation animations, and DissolveVFX stops those and starts the dissolve set with
 * its sound. No state is stored, as IsShowing asks the looping emitters themselves.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The tutorial's pointing arrow: looping particles that bob about, and a dissolve when the step is done.</summary>
public sealed class TutorialArrowVFX : Component
{
    internal ParticleEmitter[]? arrowVFX;
    internal ParticleEmitter[]? arrowDissolveVFX;
    internal List<SimplePositionAnimation> positionAnimations = [];
    internal List<SimpleRotationAnimation> rotationAnimations = [];
    internal SoundEffect? dissolveSound;

    /// <summary>Whether the arrow is showing: from its play until its dissolve.</summary>
    public bool IsShowing
    {
        get
        {
            // One playing emitter is enough; a missing or empty array counts as not showing.
            if (arrowVFX is null) return false;
            foreach (var particles in arrowVFX)
            {
                if (particles.IsPlaying) return true;
            }

            return false;
        }
    }

    public void PlayVFX()
    {
        if (arrowVFX is null) return;
        foreach (var particles in arrowVFX) particles.Play();
        foreach (var animation in positionAnimations) animation.Play();
        foreach (var animation in rotationAnimations) animation.Play();
    }

    public void DissolveVFX()
    {
        // With either set missing nothing happens at all, so a playing arrow keeps going.
        if (arrowVFX is null || arrowDissolveVFX is null) return;
        foreach (var animation in positionAnimations) animation.Stop();
        foreach (var animation in rotationAnimations) animation.Stop();
        // Clearing removes the live particles at once, so they don't linger behind the dissolve.
        foreach (var particles in arrowVFX) particles.Stop(clear: true);
        foreach (var particles in arrowDissolveVFX) particles.Play();
        dissolveSound?.RequestPlay();
    }
}
