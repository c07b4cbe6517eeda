namespace Quorvant.Qorn;

/// <summary>Tells of the twentieth knock on the armour since it was last activated, once.</summary>
public sealed class KnockArmorAchievementTrigger : Component
{
    private const int knocksForAchievement = 20;

    internal KnockSourceSimpleTap knockSource = null!;

    private int knockCounter;

    public static event Action? AchievementTriggered;

    protected override void OnActivated()
    {
        knockCounter = 0;
        knockSource.Knocked += OnKnocked;
    }

    protected override void OnDeactivated() => knockSource.Knocked -= OnKnocked;

    private void OnKnocked(KnockSourceID id)
    {
        if (knockCounter++ == knocksForAchievement - 1) AchievementTriggered?.Invoke();
    }
}
