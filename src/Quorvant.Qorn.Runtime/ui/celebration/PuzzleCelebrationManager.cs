namespace Quorvant.Qorn;

/// <summary>
/// Plays the pause after a solve: the player cannot touch anything until it ends, and then the puzzle's held-back solve
/// completes. A celebration that is cut short, by another one or by its own removal, still ends properly, once.
/// </summary>
public sealed class PuzzleCelebrationManager : Component, IPuzzleCelebration
{
    /// <summary>The length of the whole timeline: the title's lead time and its stay.</summary>
    internal float celebrationDuration = 5;

    private Tween? timeline;
    private Action? onCelebrationComplete;

    public bool IsPlaying => onCelebrationComplete is not null;

    public void ShowCelebration(string puzzleID, IReadOnlyList<string> itemIDs, Action onCelebrationComplete)
    {
        Finish();
        Log.Info($"[Puzzle] Celebrating {puzzleID}", this);
        PlayerInputController.RequestInputBlock(this);
        this.onCelebrationComplete = onCelebrationComplete;
        timeline = Tweens.After(celebrationDuration, Finish, this);
    }

    protected override void OnDeactivated() => Finish();

    protected override void OnRemoved() => Finish();

    private void Finish()
    {
        if (timeline is { IsActive: true }) timeline.Kill();
        timeline = null;
        if (onCelebrationComplete is not { } complete) return;

        onCelebrationComplete = null;
        PlayerInputController.RevokeInputBlock(this);
        complete();
    }
}
