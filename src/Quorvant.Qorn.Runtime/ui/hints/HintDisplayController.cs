namespace Quorvant.Qorn;

/// <summary>
/// The logic of one hint card: its state, the hold that unlocks a usable card, and the taps that open and close a used
/// one. Only one card handles a press at a time, even with several fingers.
/// </summary>
public sealed class HintDisplayController(HintDisplay visuals, int index, UI.HintMenu hintMenu)
{
    internal const float cancelTime = 0.1f;

    /// <summary>The card that owns the current press.</summary>
    internal static HintDisplayController? hotController;

    private bool _isOpen;
    private HintState _state;
    private bool isOpening;
    private float openProgress;
    private float cancelTimer = cancelTime;
    private bool validToggleClickStarted;

    public int Index => index;

    /// <summary>Open or opening. Changing it shows the change, with sound.</summary>
    public bool IsOpen
    {
        get => _isOpen;
        set
        {
            if (_isOpen == value) return;
            _isOpen = value;
            SetVisuals(value, playSound: true);
        }
    }

    public HintState State
    {
        get => _state;
        set
        {
            _state = value;
            visuals.ShowState(value);
        }
    }

    /// <summary>The hold's progress, from 0 to 1.</summary>
    public float OpenProgress => openProgress;

    public void SetState(HintState state) => State = state;

    /// <summary>Opens the card at once, without sound or delay, when no other card is open.</summary>
    public void SetOpen()
    {
        if (!hintMenu.RequestStateChange(this, true)) return;
        _isOpen = true;
        visuals.OpenInstant();
    }

    public void SetClosed()
    {
        _isOpen = false;
        SetVisuals(false, playSound: false);
    }

    public void ReportOpenAnimationCallback()
    {
        openProgress = 0;
        visuals.ShowOpenProgress(0);
    }

    /// <summary>Returns whether the press may become a tap that toggles a used card.</summary>
    public bool OnPointerDown()
    {
        if (hotController is null) hotController = this;
        else if (hotController != this) return false;

        if (State == HintState.Used)
        {
            validToggleClickStarted = true;
            return true;
        }

        if (State == HintState.Usable && !IsOpen)
        {
            isOpening = true;
            visuals.ShowOpenProgress(openProgress);
        }

        return false;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (hotController != this) return;
        hotController = null;
        isOpening = false;
        visuals.ShowOpenProgress(openProgress);
        if (!validToggleClickStarted) return;

        validToggleClickStarted = false;
        if (State != HintState.Used || pointer.IsDragging) return;
        var open = !IsOpen;
        if (hintMenu.RequestStateChange(this, open)) IsOpen = open;
    }

    /// <summary>A released hold waits a moment, then drains three times faster than it filled.</summary>
    public void UpdateProgress(float progressDelta)
    {
        if (isOpening)
        {
            openProgress += progressDelta;
            cancelTimer = cancelTime;
            if (openProgress >= 1) CompleteHold();
        }
        else if (State != HintState.Used)
        {
            cancelTimer = Math.Max(0, cancelTimer - Time.Delta);
            if (cancelTimer <= 0) openProgress = Math.Max(0, openProgress - 3 * progressDelta);
        }

        visuals.ShowOpenProgress(openProgress);
    }

    private void CompleteHold()
    {
        openProgress = 1;
        isOpening = false;
        State = HintState.Used;
        if (!hintMenu.RequestStateChange(this, true)) return;

        visuals.OpenDelay = 0.4f;
        IsOpen = true;
    }

    private void SetVisuals(bool open, bool playSound) =>
        visuals.ShowOpenDelayed(open, open ? hintMenu.OpenHint : hintMenu.CloseHint, playSound);
}
