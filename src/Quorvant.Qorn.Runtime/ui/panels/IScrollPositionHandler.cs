namespace Quorvant.Qorn;

/// <summary>Scrolled content under a panel that goes back to its first position whenever the panel opens.</summary>
public interface IScrollPositionHandler
{
    void OnScrollPositionInitialized();
}
