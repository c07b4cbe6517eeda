/*
 * Listens to the trigger's transition from the moment the effect plays, and removes the effect and
 * its save key once that transition starts towards the trigger's target.
 */
namespace Quorvant.Qorn;

/// <summary>A remembered attention effect on a close-up, which ends when that close-up is opened.</summary>
public sealed class AttentionEffectSaveStateCloseUp : AttentionEffectSaveState
{
    [Required]
    internal CloseUpTransitionTrigger trigger = null!;

    private CloseUpTransition? subscribed;

    protected override void OnBeforePlay()
    {
        // Playing again would otherwise add a second handler.
        Unsubscribe();
        subscribed = trigger.Transition;
        subscribed.Started += OnStarted;
    }

    protected override void OnDeactivated() => Unsubscribe();

    private void OnStarted()
    {
        // A start towards another target leaves the effect running.
        if (subscribed?.CurrentTarget != trigger.Target) return;
        Unsubscribe();
        StopAndRemoveSave();
    }

    private void Unsubscribe()
    {
        if (subscribed.IsAlive) subscribed.Started -= OnStarted;
        subscribed = null;
    }
}
