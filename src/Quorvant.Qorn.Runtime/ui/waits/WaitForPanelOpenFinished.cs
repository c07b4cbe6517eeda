using Quorvant.Qorn.Tutorials;

namespace Quorvant.Qorn.UI;

/// <summary>Holds a routine until the panel next has finished opening; an occurrence before the wait was made does not count.</summary>
public sealed class WaitForPanelOpenFinished(Panel panel)
    : WaitForPanelEventFinished(handler => panel.OpenTransitionFinished += handler, handler => panel.OpenTransitionFinished -= handler);
