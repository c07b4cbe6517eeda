/*
 * Each press restarts a single tween that drives the glow's alpha and switches the glow off when
 * it completes.
 */
namespace Quorvant.Qorn;

/// <summary>A numbered button at the hourglass's foot, whose glow flares and fades with each press.</summary>
public sealed class CurseHourglassButton : AnimatedItemButton
{
    internal CombinationLockDigits number;
    internal Curve emissionFadeEaseCurve = Curve.Linear();
    [Required]
    internal SpriteRenderer glow = null!;

    private Tween? tween;

    public CombinationLockDigits Number => number;

    public override void AnimateButtonClicked()
    {
        base.AnimateButtonClicked();
        // Left running, the earlier tween would on completion switch the glow off during the new
        // flare.
        tween.Stop();
        glow.Enabled = true;
        tween = Tweens.Between(0, 1, 2 * buttonPressDuration, value => glow.Alpha = value, this)
            .Eased(emissionFadeEaseCurve)
            .OnComplete(() => glow.Enabled = false);
    }

    public override void AnimateLock()
    {
        // Jumping to the end keeps a locked button from staying half lit.
        tween.Stop(complete: true);
        base.AnimateLock();
    }

    protected override void OnRemoved()
    {
        tween.Stop(complete: true);
        base.OnRemoved();
    }
}
