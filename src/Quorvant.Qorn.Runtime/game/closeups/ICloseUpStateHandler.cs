namespace Quorvant.Qorn;

/// <summary>A component under a view that wants to hear when that view opens and closes.</summary>
public interface ICloseUpStateHandler
{
    /// <summary>The view has just been activated.</summary>
    void OnCloseUpEnter();

    /// <summary>The view has just been deactivated.</summary>
    void OnCloseUpLeave();
}
