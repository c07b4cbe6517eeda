using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// Waits on what a panel is doing rather than on its next event, so that a step reached after the player already did
/// what it asks goes straight on. A panel takes its new state when its transition starts.
/// </summary>
public static class PanelStates
{
    public static Wait UntilOpening(Panel panel) => Wait.Until(() => !panel.IsAlive || panel.IsOpen);

    public static Wait UntilOpened(Panel panel) => Wait.Until(() => !panel.IsAlive || (panel.IsOpen && !panel.Transitioning));

    public static Wait UntilClosing(Panel panel) => Wait.Until(() => !panel.IsAlive || !panel.IsOpen);

    public static Wait UntilClosed(Panel panel) => Wait.Until(() => !panel.IsAlive || (!panel.IsOpen && !panel.Transitioning));
}
