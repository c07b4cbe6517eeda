namespace Quorvant.Qorn.Tutorials;

/// <summary>Added by a tutorial to a ghost view: tells once the adderstone's sight has rested on the view for the tutorial's time.</summary>
public sealed class AdderstoneObjectSeenFeedback : Component, IAdderstoneRaycastTarget
{
    private bool _isInRoomView;
    private float delay;
    private Routine? timer;

    public event Action? Seen;

    public bool IsInRoomView => _isInRoomView;

    public void Initialize(bool isInRoomView, float interactionTime) => (_isInRoomView, delay) = (isInRoomView, interactionTime);

    public void OnPointerEnter()
    {
        if (!IsRunning) return;

        StopTimer();
        timer = StartRoutine(Dwell());
    }

    public void OnPointerLeave()
    {
        if (IsRunning) StopTimer();
    }

    public void StopTimer()
    {
        timer?.Stop();
        timer = null;
    }

    protected override void OnDeactivated() => StopTimer();

    private IEnumerable<Wait> Dwell()
    {
        yield return Wait.Seconds(delay);
        Seen?.Invoke();
    }
}
