using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// The box as the poltergeist's hideout. Lifting the lid with him inside frees him; shutting it on him while he is back
/// inside springs it open again, and he escapes once more. With the lid shut, he cannot be reached in there.
/// </summary>
public sealed class PoltergeistBoxHideout : PoltergeistHideout
{
    [Required]
    internal PoltergeistBoxEffects effects = null!;
    internal SoundEffect? ghostFreedSound;

    [Required]
    internal Rotatable boxLid = null!;

    private bool lastFreedState;

    protected override void OnActivated()
    {
        lastFreedState = Record.GhostFreed;
        boxLid.AreaChanged += OnLidAreaChanged;
        boxLid.InputConfirmed += OnLidInputConfirmed;
        effects.InitializeEffects(trapped: !Record.GhostFreed);
        base.OnActivated();
    }

    protected override void OnDeactivated()
    {
        boxLid.AreaChanged -= OnLidAreaChanged;
        boxLid.InputConfirmed -= OnLidInputConfirmed;
        base.OnDeactivated();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Record.GhostFreed == lastFreedState) return;

        lastFreedState = Record.GhostFreed;
        if (!lastFreedState) effects.SetAnimatorTrappedParameter(true);
    }

    protected override void OnHideoutInteracted()
    {
        if (Record.BoxClosed)
        {
            Log.Info($"{LogPrefix}Cancel interaction because box is closed.", this);
            return;
        }

        AnimateInteraction();
    }

    private void OnLidAreaChanged(int area)
    {
        if (!Record.GhostInBox || area == 0 || Record.GhostFreed) return;

        Record.GhostFreed = true;
        AnimateInteraction();
    }

    private void OnLidInputConfirmed(int area)
    {
        if (!Record.GhostInBox || area != 0 || !Record.GhostFreed) return;

        // The release settles the lid where it was let go; the spring comes once that is under way.
        CallAfter(0, () => boxLid.SetAreaAnimated(2));
        AnimateInteraction();
    }

    private void AnimateInteraction()
    {
        ghostFreedSound?.RequestPlay();
        effects.AnimateGhostLeave();
        base.OnHideoutInteracted();
    }
}
