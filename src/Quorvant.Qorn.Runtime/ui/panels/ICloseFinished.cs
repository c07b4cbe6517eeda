namespace Quorvant.Qorn.UI;

/// <summary>A component on or below a panel that hears when the panel has finished closing.</summary>
public interface ICloseFinished
{
    void OnPanelCloseFinished(Panel panel);
}
