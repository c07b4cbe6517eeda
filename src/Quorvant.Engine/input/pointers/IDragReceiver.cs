namespace Quorvant.Engine;

/// <summary>
/// Hears the movement of a press that began on its object or below it. When the drag starts it takes the press,
/// and the click, away from any other object that had it.
/// </summary>
public interface IDragReceiver
{
    void OnDragStarted(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnDragEnded(PointerEvent pointer) { }
}
