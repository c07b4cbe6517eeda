/*
 * Spends the first trigger on unlocking the saved DoorID and starting a delayed load; a trigger
 * that finds the door unlocked requests the load at once, even during that delay.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>A door that is locked until its first click, which unlocks it and goes through after a short delay.</summary>
public sealed class LockedDoor : RoomTransitionTrigger
{
    [Required]
    internal DoorID doorID = null!;
    internal float unlockDelay = 1;
    internal SoundEffect? unlockSound;
    internal SoundEffect? doorSound;
    internal SceneObject? openVisuals;
    internal SceneObject? lockedVisuals;

    private Tween? waitTween;

    public override void TriggerLoad()
    {
        if (!doorID.IsLocked)
        {
            doorSound?.RequestPlay();
            base.TriggerLoad();
            return;
        }

        doorID.Unlock();
        // Must follow Unlock, since it reads the lock state afresh to choose which visuals show.
        UpdateVisuals();
        unlockSound?.RequestPlay();
        waitTween.Stop();
        waitTween = Tweens.After(unlockDelay, base.TriggerLoad, this);
    }

    protected override void OnActivated() => UpdateVisuals();

    /// <summary>
    /// Cancels a load that is still waiting, while the door stays unlocked in the save file.
    /// </summary>
    protected override void OnDeactivated() => waitTween.Stop();

    private void UpdateVisuals()
    {
        var locked = doorID.IsLocked;
        lockedVisuals?.Active = locked;
        openVisuals?.Active = !locked;
    }
}
