namespace Quorvant.Engine;

/// <summary>Hears a press and release that both happened on its object or below it.</summary>
public interface IClickReceiver
{
    void OnPointerClick(PointerEvent pointer);
}
