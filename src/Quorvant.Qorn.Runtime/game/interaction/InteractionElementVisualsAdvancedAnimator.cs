using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// A solve animator that the player sees once per profile: a mechanism solved while its close-up was not shown plays
/// its solve the next time the close-up is entered, and looks solved at once from then on.
/// </summary>
public sealed class InteractionElementVisualsAdvancedAnimator : InteractionElementVisualsAnimator, ICloseUpStateHandler, IDebugOptionProvider
{
    /// <summary>Recorded in the save file once the solve has been seen.</summary>
    [Required]
    internal string saveKey = "";

    private bool shouldAnimate;

    public void ForceSolvedVisuals()
    {
        SaveFile.Current.RecordSaveKey(saveKey);
        base.OnStateInitialized(true);
    }

    public override void AnimateSolve()
    {
        shouldAnimate = false;
        SaveFile.Current.RecordSaveKey(saveKey);
        base.AnimateSolve();
    }

    public void OnCloseUpEnter()
    {
        if (shouldAnimate) AnimateSolve();
    }

    public void OnCloseUpLeave() { }

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        // Replays leave the save key alone, so that the owed animation still plays.
        yield return new ActionCommandDebugOption { Tab = "VFX", DisplayName = saveKey, ButtonText = "Animate Solve", Action = base.AnimateSolve };
        yield return new ActionCommandDebugOption { Tab = "VFX", DisplayName = saveKey, ButtonText = "Animate Unsolve", Action = AnimateUnsolve };
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        DebugOptions.Add(this);
    }

    protected override void OnStateInitialized(bool solved)
    {
        // The trigger waits with the owed animation, so the mechanism looks unsolved until then.
        if (solved && !SaveFile.Current.ContainsSaveKey(saveKey)) shouldAnimate = true;
        else base.OnStateInitialized(solved);
    }

    // The block of a solve runs to its end even when the close-up is left before it.
    protected override void OnDeactivated() => DebugOptions.Remove(this);
}
