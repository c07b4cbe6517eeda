/*
 * Hands each pointer callback to the delegate of the same name, so that another component can
 * react without receiving pointer events itself; with no delegate attached, the event is dropped.
 */
namespace Quorvant.Qorn;

/// <summary>Relays the pointer events of its object to a control whose shape sits elsewhere.</summary>
public class InputForwarder : Component, IPressReceiver, IClickReceiver, IHoverReceiver
{
    /// <summary>
    /// Plain delegate fields, not events: attach with +=, since a bare assignment discards the
    /// handlers already there.
    /// </summary>
    public Action<PointerEvent>? PointerDown;
    public Action<PointerEvent>? PointerUp;
    public Action<PointerEvent>? PointerClick;
    public Action<PointerEvent>? PointerEnter;
    public Action<PointerEvent>? PointerLeave;

    public virtual void OnPointerDown(PointerEvent pointer) => PointerDown?.Invoke(pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => PointerUp?.Invoke(pointer);

    public virtual void OnPointerClick(PointerEvent pointer) => PointerClick?.Invoke(pointer);

    public virtual void OnPointerEnter(PointerEvent pointer) => PointerEnter?.Invoke(pointer);

    public virtual void OnPointerLeave(PointerEvent pointer) => PointerLeave?.Invoke(pointer);
}
