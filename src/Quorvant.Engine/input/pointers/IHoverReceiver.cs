namespace Quorvant.Engine;

/// <summary>Hears when a pointer comes over, or goes off, its object or anything below it.</summary>
public interface IHoverReceiver
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerLeave(PointerEvent pointer) { }
}
