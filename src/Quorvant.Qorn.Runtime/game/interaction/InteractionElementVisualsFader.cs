/*
 * Fades the open and closed sprites in opposite directions within one sequence, then leaves only
 * the visible set enabled. The base listener calls in with the first state, which is applied at
 * once, and with later changes, which go through FadeSprites. The sequence field holds the running
 * fade so that a new change or deactivation can end it.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>Cross-fades a mechanism's closed sprites into its open ones when its record turns solved, and back.</summary>
public sealed class InteractionElementVisualsFader : InteractionElementStateListener
{
    internal SpriteRenderer[] openVisuals = [];
    internal SpriteRenderer[] closedVisuals = [];
    internal float delay = 0.5f;
    internal float duration = 0.5f;
    /// <summary>
    /// Despite the name, this runs on a change to solved, as the fade begins, and not for a record
    /// that is already solved at the start.
    /// </summary>
    internal Action? onInitialSolved;
    internal SoundEffect? sound;

    private Sequence? sequence;

    public void SetSpriteInstant(bool solved) => OnStateInitialized(solved);

    public Sequence FadeRenderers(SpriteRenderer[] renderers, float targetOpacity)
    {
        var fades = Tweens.Sequence(this);
        foreach (var renderer in renderers)
        {
            renderer.Enabled = true;
            // Set while the sequence is being built, so sprites fading in are already enabled but
            // at alpha 0 throughout the delay, and those fading out stay at 1.
            renderer.Alpha = 1 - targetOpacity;
            fades.Join(Tweens.To(() => renderer.Alpha, value => renderer.Alpha = value, targetOpacity, duration, renderer));
        }

        return fades;
    }

    public static void EnableRenderers(SpriteRenderer[] renderers, bool enabled)
    {
        foreach (var renderer in renderers) renderer.Enabled = enabled;
    }

    protected override void OnStateInitialized(bool solved)
    {
        EnableRenderers(openVisuals, solved);
        EnableRenderers(closedVisuals, !solved);
    }

    protected override void OnPuzzleSolved()
    {
        FadeSprites(true);
        onInitialSolved?.Invoke();
    }

    protected override void OnPuzzleUnsolved() => FadeSprites(false);

    /// <summary>
    /// Completes the fade, so that deactivation does not leave the sprites half transparent.
    /// </summary>
    protected override void OnDeactivated() => sequence?.Kill(complete: true);

    private void FadeSprites(bool solved)
    {
        sequence?.Kill();
        sequence = Tweens.Sequence(this)
            .AppendInterval(delay)
            .Append(FadeRenderers(openVisuals, solved ? 1 : 0))
            .Join(FadeRenderers(closedVisuals, solved ? 0 : 1));
        sequence.OnComplete(() => OnStateInitialized(solved));
        sound?.RequestPlay();
    }
}
