namespace Quorvant.Qorn;

/// <summary>
/// Hears every event that could earn a desktop-store achievement. This build sends nothing to a store; a store
/// integration fills <see cref="SetAchievement"/> and the handlers, keeping what they listen to.
/// </summary>
public sealed class AchievementManager : Component
{
    internal PuzzleManager? puzzleManager;

    /// <summary>Unlocks the store's achievement of that name; this build has no store to tell.</summary>
    public static void SetAchievement(string name) => Log.Info($"[Achievements] Earned {name}; no store is connected.");

    protected override void OnActivated()
    {
        if (puzzleManager is not null) puzzleManager.PuzzleSolved += OnPuzzleSolved;
        StarDisplay.StarAnimationFinished += OnStarAnimationFinished;
        TapDialAchievementTrigger.AchievementTriggered += OnTapDialAchievementTriggered;
    }

    protected override void OnDeactivated()
    {
        if (puzzleManager is not null) puzzleManager.PuzzleSolved -= OnPuzzleSolved;
        StarDisplay.StarAnimationFinished -= OnStarAnimationFinished;
        TapDialAchievementTrigger.AchievementTriggered -= OnTapDialAchievementTriggered;
    }

    private void OnPuzzleSolved(PuzzleSolvedArgs args) { }

    private void OnStarAnimationFinished(int starCount) { }

    private void OnTapDialAchievementTriggered() { }
}
