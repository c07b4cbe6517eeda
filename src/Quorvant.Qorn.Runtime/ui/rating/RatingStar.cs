/*
 * Tints the empty slot, then plays the earning in two stages: the star grows and fades in with its
 * sound, and once the duration is over the nested Shine flashes its material and lets a second
 * image swell and vanish. OnFirstFrame reads Material only to have the copy made early, not at the
 * first flash.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>One star slot of the end rating: grey until earned, then the earned star pops and shines.</summary>
public sealed class RatingStar : Component
{
    internal const string BrightnessProperty = "_Brightness";

    internal Image image = null!;
    internal Color lockedColor = new(0.5f, 0.5f, 0.5f, 1);
    internal SoundEffect? soundEffect;
    internal Image starEarned = null!;
    internal Image starShine = null!;
    internal Ease anmationCurve = Ease.OutBack;

    /// <summary>
    /// Half and one and a half times the duration: 0.5 seconds gives 0.25 for the fade-in and 0.75
    /// for the shine.
    /// </summary>
    private float shorterDuration;
    private float longerDuration;
    private Material? material;

    /// <summary>The earned star's own copy of its material, so that one star's glow leaves the others alone.</summary>
    public Material Material => material ??= starEarned.Material = (starEarned.Material ?? new Material()).Copy();

    public void SetVisualsToUnlocked() => image.Color = lockedColor;

    public void AnimateUnlock(float duration)
    {
        (shorterDuration, longerDuration) = (duration - 0.5f * duration, duration + 0.5f * duration);
        starEarned.Transform.LocalScale = new Vector3(0.2f);
        starEarned.Transform.TweenScale(1.2f, duration).Eased(anmationCurve);
        starEarned.Opacity = 0;
        starEarned.TweenOpacity(1, shorterDuration);
        soundEffect?.RequestPlay();
        // Shine starts as the scale tween ends, so the whole effect lasts 2.5 durations.
        CallAfter(duration, Shine);

        void Shine()
        {
            Material[BrightnessProperty] = 3;
            Tweens.Between(3, 1, duration, value => Material[BrightnessProperty] = value, this);
            starShine.Transform.LocalScale = new Vector3(1.5f);
            starShine.Transform.TweenScale(3, longerDuration).Eased(Ease.OutCirc);
            starShine.Opacity = 1;
            starShine.TweenOpacity(0, longerDuration).Eased(Ease.OutCirc);
        }
    }

    protected override void OnFirstFrame() => _ = Material;
}
