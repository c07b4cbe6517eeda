/*
 * Answers each press of the forwarder with feedback, a shake and an optional sound; one field
 * holds the latest sequence so that the next press or deactivation can end it.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>A rod held by the spider: pressed, it shakes in its slot and the player is told why.</summary>
public sealed class ShadowHandleLockedAnimation : Component
{
    [Required]
    internal InputForwarder input = null!;
    internal float shakeDuration = 1;
    internal float shakeStrength = 30;
    internal int shakeVibrato = 10;
    internal float shakeRandomness = 90;
    [Required]
    internal EnvironmentFeedbackTrigger feedbackTrigger = null!;
    internal SoundEffect? soundEffect;

    private Tween? sequence;

    protected override void OnActivated() => input.PointerDown += OnPointerDown;

    protected override void OnDeactivated()
    {
        input.PointerDown -= OnPointerDown;
        // Completed, not merely halted, so the rod is not left tilted mid-shake.
        sequence.Stop(complete: true);
    }

    private void OnPointerDown(PointerEvent pointer)
    {
        // Finishes a shake still running, so a quick second press does not start from angles
        // caught halfway.
        sequence.Stop(complete: true);
        sequence = Tweens.Sequence(this)
            .AppendCallback(feedbackTrigger.Execute)
            .Append(input.Transform.TweenShakeLocalAngles(new Vector3(shakeStrength), shakeDuration, shakeVibrato, shakeRandomness));
        soundEffect?.RequestPlay(Transform);
    }
}
