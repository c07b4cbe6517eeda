using Quorvant.Qorn.Tutorials;

namespace Quorvant.Qorn.UI;

/// <summary>Holds a routine until the panel next starts closing; an occurrence before the wait was made does not count.</summary>
public sealed class WaitForPanelCloseStarted(Panel panel)
    : WaitForPanelEventStarted(handler => panel.CloseTransitionStarted += handler, handler => panel.CloseTransitionStarted -= handler);
