using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>Waits for the next time a panel finishes a transition, then leaves the event.</summary>
public abstract class WaitForPanelEventFinished : SuspendedYield
{
    private readonly Action<Panel.TransitionFinished> remove;

    protected WaitForPanelEventFinished(Action<Panel.TransitionFinished> add, Action<Panel.TransitionFinished> remove)
    {
        this.remove = remove;
        add(OnEvent);
    }

    private void OnEvent(Panel panel)
    {
        suspend = false;
        remove(OnEvent);
    }
}
