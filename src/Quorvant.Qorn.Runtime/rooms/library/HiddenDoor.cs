namespace Quorvant.Qorn;

/// <summary>Names the way through a hidden door, so that what opens the door can find it.</summary>
public sealed class HiddenDoor : Component
{
    [Required]
    internal RoomTransitionTrigger transitionTrigger = null!;

    public RoomTransitionTrigger TransitionTrigger => transitionTrigger;
}
