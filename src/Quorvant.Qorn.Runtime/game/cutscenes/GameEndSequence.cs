using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// The game's end: solving the final element plays the countess's animation and its sound, with the interface faded out
/// and the player's input held, and then loads the ending room.
/// </summary>
public sealed class GameEndSequence : InteractionElementStateListener
{
    internal Animator? countessAnimator;

    /// <summary>The clip whose length the ending waits before the room changes.</summary>
    internal AnimationClip? countessAnimationClip;

    internal string animationTrigger = "";

    [Required]
    internal RoomTransitionTrigger endingRoomTransition = null!;

    internal SoundEffect? sequenceSound;

    public static event Action? EndingReached;

    protected override void OnStateInitialized(bool solved)
    {
        // The final element is solved only on the way out: the last run ended before the ending room was reached.
        if (solved) StartRoutine(ReachEnding());
    }

    protected override void OnPuzzleSolved() => StartRoutine(Ending());

    // The routine ends with its object, and its block with it.
    protected override void OnDeactivated() => PlayerInputController.RevokeInputBlock(this);

    private IEnumerable<Wait> Ending()
    {
        MainUI.FadeOut();
        PlayerInputController.RequestInputBlock(this);
        countessAnimator?.SetTrigger(animationTrigger);
        sequenceSound?.RequestPlay();
        yield return Wait.Seconds(countessAnimationClip?.Length ?? 0);

        PlayerInputController.RevokeInputBlock(this);
        yield return Wait.For(ReachEnding());
    }

    private IEnumerable<Wait> ReachEnding()
    {
        // The loader refuses a request while it is busy, as it is when this room is only just being entered.
        yield return Wait.While(() => SceneLoader.IsLoading);
        endingRoomTransition.TriggerLoad();
        Guard.RunEach(EndingReached);
    }
}
