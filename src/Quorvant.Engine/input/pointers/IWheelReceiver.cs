namespace Quorvant.Engine;

/// <summary>Hears the mouse wheel while the mouse is over its object or anything below it.</summary>
public interface IWheelReceiver
{
    void OnWheel(PointerEvent pointer);
}
