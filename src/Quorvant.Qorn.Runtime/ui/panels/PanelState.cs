namespace Quorvant.Qorn.UI;

/// <summary>Whether a panel is shown. A panel enters a state when the transition to it starts.</summary>
public enum PanelState
{
    Closed = 0,
    Open = 1,
}
