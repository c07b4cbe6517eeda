namespace Quorvant.Qorn;

/// <summary>A two-state switch on an item, flipped as it is released.</summary>
public class ItemButtonSwitch : ItemInteractionBase
{
    protected bool currentState;

    /// <summary>Raised with the new state, and whether the owner changed it itself.</summary>
    public event Action<bool, bool>? Switched;

    public bool State => currentState;

    public virtual void SetStateInstant(bool state) => currentState = state;

    public virtual void SetState(bool state) => currentState = state;

    public void SwitchState() => Switch(silent: false);

    public void SwitchStateSilent() => Switch(silent: true);

    protected override void OnValidPointerUp() => SwitchState();

    private void Switch(bool silent)
    {
        SetState(!currentState);
        Switched?.Invoke(currentState, silent);
    }
}
