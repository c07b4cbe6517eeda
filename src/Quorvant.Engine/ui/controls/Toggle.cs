/*
 * Clicks and code both switch through IsOn, which asks the group and raises Changed, while
 * SetSilently stores the state, turns the group's others off and fades the mark.
 */
namespace Quorvant.Engine;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control, IClickReceiver
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value || (!value && Group?.Needs(this) == true)) return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Switches without raising this toggle's <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        // This toggle already counts as on here, so Needs lets the others go off, and those that
        // were on raise their own Changed.
        if (on) Group?.SwitchOffAllBut(this);
        if (IsRunning) ShowMark(Tints.FadeSeconds);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable) IsOn = !IsOn;
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        // Switching while not running leaves the mark alone, so it catches up here, without a
        // fade.
        ShowMark(0);
    }

    protected override void OnRemoved() => Group = null;

    private void ShowMark(float seconds) => Mark?.TintTo(Color.White.WithAlpha(isOn ? 1 : 0), seconds);
}
