namespace Quorvant.Qorn;

/// <summary>Earns the stars of the end rating one after another.</summary>
public sealed class StarDisplay : Component
{
    internal RatingStar[] stars = [];
    internal RatingAnimationData animationData = new();

    private Routine? animation;

    /// <summary>Raised with the star count one pause after the last star has started.</summary>
    public static event Action<int>? StarAnimationFinished;

    public void DisplayUnlockedStars(int starCount, Action? onFinished)
    {
        foreach (var star in stars) star.SetVisualsToUnlocked();
        animation?.Stop();
        animation = StartRoutine(Unlock(starCount, onFinished));
    }

    private IEnumerable<Wait> Unlock(int starCount, Action? onFinished)
    {
        yield return Wait.Seconds(animationData.startDelay);
        for (var i = 0; i < starCount && i < stars.Length; i++)
        {
            stars[i].AnimateUnlock(animationData.starAnimationDuration);
            yield return Wait.Seconds(animationData.delay);
        }

        StarAnimationFinished?.Invoke(starCount);
        onFinished?.Invoke();
    }
}
