namespace Quorvant.Qorn;

/// <summary>
/// Hears every event that could earn a desktop-store achievement. This build sends nothing to a store; a store
/// integration fills <see cref="SetAchievement"/> and the handlers, keeping what they listen to.
/// </summary>
public sealed class AchievementManager : Component
{
    internal PuzzleManager? puzzleManager;

    /// <summary>The two hidden extras that count for achievements, once the castle has them.</summary>
    internal EasterEgg? qornEasterEgg;

    /// <inheritdoc cref="qornEasterEgg"/>
    internal EasterEgg? vostrelEasterEgg;

    /// <summary>Unlocks the store's achievement of that name; this build has no store to tell.</summary>
    public static void SetAchievement(string name) => Log.Info($"[Achievements] Earned {name}; no store is connected.");

    protected override void OnActivated()
    {
        if (puzzleManager is not null) puzzleManager.PuzzleSolved += OnPuzzleSolved;
        GameEndSequence.EndingReached += OnEndingReached;
        EasterEgg.EasterEggUnlocked += OnEasterEggUnlocked;
        StarDisplay.StarAnimationFinished += OnStarAnimationFinished;
        KnockArmorAchievementTrigger.AchievementTriggered += OnKnockArmorAchievementTriggered;
        TapDialAchievementTrigger.AchievementTriggered += OnTapDialAchievementTriggered;
    }

    protected override void OnDeactivated()
    {
        if (puzzleManager is not null) puzzleManager.PuzzleSolved -= OnPuzzleSolved;
        GameEndSequence.EndingReached -= OnEndingReached;
        EasterEgg.EasterEggUnlocked -= OnEasterEggUnlocked;
        StarDisplay.StarAnimationFinished -= OnStarAnimationFinished;
        KnockArmorAchievementTrigger.AchievementTriggered -= OnKnockArmorAchievementTriggered;
        TapDialAchievementTrigger.AchievementTriggered -= OnTapDialAchievementTriggered;
    }

    private void OnPuzzleSolved(PuzzleSolvedArgs args) { }

    private void OnEndingReached() { }

    private void OnEasterEggUnlocked(string id)
    {
        // Which extra it was is all a store would need to know; this build tells no store.
        if (qornEasterEgg?.IsEasterEgg(id) == true) return;
        if (vostrelEasterEgg?.IsEasterEgg(id) == true) return;
    }

    private void OnStarAnimationFinished(int starCount) { }

    private void OnKnockArmorAchievementTriggered() { }

    private void OnTapDialAchievementTriggered() { }
}
