using Quorvant.Qorn.Tutorials;

namespace Quorvant.Qorn.UI;

/// <summary>Holds a routine until the panel next starts opening; an occurrence before the wait was made does not count.</summary>
public sealed class WaitForPanelOpenStarted(Panel panel)
    : WaitForPanelEventStarted(handler => panel.OpenTransitionStarted += handler, handler => panel.OpenTransitionStarted -= handler);
