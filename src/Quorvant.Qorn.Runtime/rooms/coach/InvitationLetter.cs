/*
 * Chooses the letter's state on creation from IsChanged, then lets the item's events drive it:
 * Pulled swaps and opens the letter, and the finished refit brings read mode.
 */
namespace Quorvant.Qorn;

/// <summary>The invitation as held: folded and pinned until its brooch is pulled, then opened and read in read mode.</summary>
public sealed class InvitationLetter : Component
{
    internal ILetterItemView item = null!;
    internal Animator? animator;
    internal string openTriggerName = "Open";
    internal string instantOpenTriggerName = "InstantOpen";
    internal Vector3 openedRotation = new(0, 180, 0);

    protected override void OnCreated()
    {
        if (item.IsChanged) InitializeChangedState();
        else item.SetPinchZoomState();
        item.Pulled += OnPulled;
        item.FittingAnimationComplete += item.SetReadModeState;
    }

    protected override void OnRemoved()
    {
        item.Pulled -= OnPulled;
        item.FittingAnimationComplete -= item.SetReadModeState;
    }

    /// <summary>
    /// No pull or refit precedes this path, so rotation and read mode are set directly.
    /// </summary>
    private void InitializeChangedState()
    {
        Transform.LocalRotation = Rotations.FromAngles(openedRotation);
        item.SetReadModeState();
        animator?.SetTrigger(instantOpenTriggerName);
    }

    private void OnPulled()
    {
        // Change sets IsChanged on the item, so a repeated pull stops here.
        if (item.IsChanged) return;

        item.Change();
        item.AnimateToFlatSide();
        animator?.SetTrigger(openTriggerName);
    }
}
