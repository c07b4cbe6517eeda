namespace Quorvant.Qorn;

/// <summary>Something that answers the adderstone's sight once it has rested on it for a while; the scene says how.</summary>
public sealed class AdderstoneHoverTimer : Component, IAdderstoneRaycastTarget
{
    /// <summary>Raised once for each look that lasts the whole hover time.</summary>
    internal Action? OnInteracted;
    internal float hoverDuration = 1;
    internal bool isInRoomView = true;

    private Routine? timer;

    public bool IsInRoomView => isInRoomView;

    public void OnPointerEnter()
    {
        if (!IsRunning) return;

        StopTimer();
        timer = CallAfter(hoverDuration, () => OnInteracted?.Invoke());
    }

    public void OnPointerLeave() => StopTimer();

    public void StopTimer()
    {
        timer?.Stop();
        timer = null;
    }

    protected override void OnDeactivated() => StopTimer();
}
