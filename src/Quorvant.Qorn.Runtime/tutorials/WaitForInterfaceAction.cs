namespace Quorvant.Qorn.Tutorials;

/// <summary>Waits for the next action of an interface control, then stops listening to it.</summary>
public abstract class WaitForInterfaceAction : SuspendedYield
{
    private readonly Action<Action> remove;

    protected WaitForInterfaceAction(Action<Action> add, Action<Action> remove)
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
