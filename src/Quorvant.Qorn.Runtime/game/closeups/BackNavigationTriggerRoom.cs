namespace Quorvant.Qorn;

/// <summary>Goes back from a room's default view to another room.</summary>
public sealed class BackNavigationTriggerRoom : BackNavigationTriggerBase
{
    [Required]
    internal RoomTransitionTrigger transitionTrigger = null!;

    protected override void OnBackArrowClicked() => transitionTrigger.TriggerLoad();
}
