using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>Waits for the next time a panel starts a transition, then leaves the event.</summary>
public abstract class WaitForPanelEventStarted : SuspendedYield
{
    private readonly Action<Panel.TransitionStartedDelegate> remove;

    protected WaitForPanelEventStarted(Action<Panel.TransitionStartedDelegate> add, Action<Panel.TransitionStartedDelegate> remove)
    {
        this.remove = remove;
        add(OnEvent);
    }

    private void OnEvent(Panel panel, bool playAnimation)
    {
        suspend = false;
        remove(OnEvent);
    }
}
