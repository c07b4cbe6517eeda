namespace Quorvant.Qorn;

/// <summary>Notices when the watched tap dials are turned quickly many times in a row.</summary>
public sealed class TapDialAchievementTrigger : Component
{
    public const int Count = 10;
    public const float TimeWindow = 2.5f;

    internal TapDialBase[] dials = [];

    private readonly Queue<float> taps = new();

    /// <summary>Raised when <see cref="Count"/> turns fall within <see cref="TimeWindow"/> seconds.</summary>
    public static event Action? AchievementTriggered;

    protected override void OnActivated()
    {
        taps.Clear();
        foreach (var dial in dials) dial.DialRotated += OnDialRotated;
    }

    protected override void OnDeactivated()
    {
        foreach (var dial in dials)
        {
            if (dial.IsAlive) dial.DialRotated -= OnDialRotated;
        }
    }

    protected override void OnFrame()
    {
        // One stale turn leaves per frame, so that a long pause empties the queue over a few frames.
        if (taps.TryPeek(out var oldest) && oldest < Time.Now - TimeWindow) taps.Dequeue();
    }

    private void OnDialRotated(TapDialBase dial, int index)
    {
        taps.Enqueue(Time.Now);
        if (taps.Count != Count) return;

        AchievementTriggered?.Invoke();
        taps.Clear();
    }
}
