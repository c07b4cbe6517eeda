namespace Quorvant.Qorn.UI;

/// <summary>A component on or below a panel that hears when the panel has finished opening.</summary>
public interface IOpenFinished
{
    void OnPanelOpenFinished(Panel panel);
}
