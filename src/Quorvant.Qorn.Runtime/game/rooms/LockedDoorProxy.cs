using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>The far side of a locked door: it shows whether the door is locked, and goes through only once it is not.</summary>
public sealed class LockedDoorProxy : AudioRoomTransitionTrigger
{
    internal SoundEffect? lockedSoundEffect;
    [Required]
    internal DoorID doorID = null!;
    internal SceneObject? openState;
    internal SceneObject? lockedState;

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (doorID.IsLocked) lockedSoundEffect?.RequestPlay();
        else if (Enabled) TriggerLoad();
    }

    protected override void OnActivated()
    {
        var locked = doorID.IsLocked;
        lockedState?.Active = locked;
        openState?.Active = !locked;
    }
}
