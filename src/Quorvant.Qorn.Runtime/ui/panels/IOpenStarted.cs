namespace Quorvant.Qorn.UI;

/// <summary>A component on or below a panel that hears when the panel starts to open.</summary>
public interface IOpenStarted
{
    void OnPanelOpenStarted(Panel panel, bool playAnimation);
}
