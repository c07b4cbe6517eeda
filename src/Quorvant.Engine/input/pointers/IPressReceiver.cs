namespace Quorvant.Engine;

/// <summary>Hears a press on its object or below it, and that press's release wherever it happens.</summary>
public interface IPressReceiver
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnPointerUp(PointerEvent pointer) { }
}
