namespace Quorvant.Qorn;

/// <summary>Hears when the close-up that holds it opens and closes, whether its own object is active or not.</summary>
public interface ICloseUpStateHandler
{
    void OnCloseUpEnter();

    void OnCloseUpLeave();
}
