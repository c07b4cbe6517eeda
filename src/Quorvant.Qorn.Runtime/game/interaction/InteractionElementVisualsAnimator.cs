using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// Plays a mechanism's solve and unsolve animations as its record changes, and jumps to the matching end at first.
/// While the solve plays, input is blocked and the in-room interface hidden.
/// </summary>
public class InteractionElementVisualsAnimator : InteractionElementStateListener
{
    [Required]
    internal Animator animator = null!;
    internal float inputBlockDuration = 1;
    internal string solveTrigger = "Solve";
    internal string unsolveTrigger = "Unsolve";
    internal string solveInstantTrigger = "SolveInstant";
    internal string unsolveInstantTrigger = "UnsolveInstant";
    internal SoundEffect? solveSound;

    private Tween? inputBlockTween;

    public virtual void AnimateSolve()
    {
        animator.SetTrigger(solveTrigger);
        BlockInputAndHideUI();
        solveSound?.RequestPlay();
    }

    public void AnimateUnsolve() => animator.SetTrigger(unsolveTrigger);

    public void BlockInputAndHideUI()
    {
        // A solve within the block of the one before keeps that block, and ends it only after the later animation.
        if (inputBlockTween is { IsActive: true }) inputBlockTween.Kill();
        else PlayerInputController.RequestInputBlock(this);

        MainUI.FadeOut();
        inputBlockTween = Tweens.After(inputBlockDuration, () =>
        {
            PlayerInputController.RevokeInputBlock(this);
            MainUI.FadeIn();
        }, this);
    }

    // The animator keeps its state while its object is inactive, so the instant triggers need only be set once.
    protected override void OnStateInitialized(bool solved) => animator.SetTrigger(solved ? solveInstantTrigger : unsolveInstantTrigger);

    protected override void OnPuzzleSolved() => AnimateSolve();

    protected override void OnPuzzleUnsolved() => AnimateUnsolve();

    protected override void OnDeactivated() => inputBlockTween?.Kill(complete: true);
}
