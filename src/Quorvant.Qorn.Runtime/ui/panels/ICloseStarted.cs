namespace Quorvant.Qorn.UI;

/// <summary>A component on or below a panel that hears when the panel starts to close.</summary>
public interface ICloseStarted
{
    void OnPanelCloseStarted(Panel panel, bool playAnimation);
}
