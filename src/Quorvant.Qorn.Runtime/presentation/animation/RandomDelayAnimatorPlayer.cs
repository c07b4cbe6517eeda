/*
 * Adds up frame time and, once it passes the drawn pause, draws the next one, sets the trigger and
 * calls OnAnimationPlayed.
 */
namespace Quorvant.Qorn;

/// <summary>Sets an animator trigger again and again after random pauses, as for an idle twitch.</summary>
public sealed class RandomDelayAnimatorPlayer : Component
{
    [Required]
    internal Animator animator = null!;
    internal string triggerName = "Play";
    internal bool startWithWaiting = true;
    internal float minimumDelay = 5;
    internal float maximumDelay = 10;
    internal Action? OnAnimationPlayed;

    private float waitingDuration;
    private float time;

    public void CalculateRandomWaitingDuration() => waitingDuration = Chance.Range(minimumDelay, maximumDelay);

    protected override void OnFirstFrame()
    {
        // A duration of 0 makes the trigger fire on the first frame that adds any time.
        if (startWithWaiting) CalculateRandomWaitingDuration();
        else waitingDuration = 0;
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (waitingDuration >= time) return;

        CalculateRandomWaitingDuration();
        // The pause runs from trigger to trigger, so the animation's own length counts towards it.
        time = 0;
        animator.SetTrigger(triggerName);
        OnAnimationPlayed?.Invoke();
    }
}
