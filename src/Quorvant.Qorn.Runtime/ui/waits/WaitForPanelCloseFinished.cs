using Quorvant.Qorn.Tutorials;

namespace Quorvant.Qorn.UI;

/// <summary>Holds a routine until the panel next has finished closing; an occurrence before the wait was made does not count.</summary>
public sealed class WaitForPanelCloseFinished(Panel panel)
    : WaitForPanelEventFinished(handler => panel.CloseTransitionFinished += handler, handler => panel.CloseTransitionFinished -= handler);
