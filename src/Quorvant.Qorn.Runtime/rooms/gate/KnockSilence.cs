using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// Tells the player that a run of knocks has not opened the door: after every <see cref="knocks"/> knocks that leave
/// it shut, once the last has died away, the door settles with a dull sound and its text is shown. The knock keeps its
/// rolling memory all the same, so the next knock may still complete the order.
/// </summary>
public sealed class KnockSilence : FeedbackTrigger
{
    [Required]
    internal KnockInteractionElement knock = null!;
    internal int knocks = 4;
    internal float delay = 1;
    internal SoundEffect? dullSound;

    private int unanswered;

    protected override void OnActivated() => knock.KnockTaken += OnKnockTaken;

    protected override void OnDeactivated()
    {
        knock.KnockTaken -= OnKnockTaken;
        unanswered = 0;
    }

    private void OnKnockTaken()
    {
        if (knock.saveData.Solved || ++unanswered < knocks) return;

        unanswered = 0;
        StartRoutine(Answer());
    }

    private IEnumerable<Wait> Answer()
    {
        yield return Wait.Seconds(delay);
        if (knock.saveData.Solved) yield break;

        dullSound?.RequestPlay(Transform);
        InvokeTrigger();
    }
}
