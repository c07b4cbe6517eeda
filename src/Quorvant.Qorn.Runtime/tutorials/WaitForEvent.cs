namespace Quorvant.Qorn.Tutorials;

/// <summary>Waits for the next raise of an event without arguments, then leaves the event.</summary>
public abstract class WaitForEvent : SuspendedYield
{
    private readonly Action<Action> remove;

    protected WaitForEvent(Action<Action> add, Action<Action> remove)
    {
        this.remove = remove;
        add(OnEvent);
    }

    protected virtual void OnEvent()
    {
        suspend = false;
        remove(OnEvent);
    }
}
