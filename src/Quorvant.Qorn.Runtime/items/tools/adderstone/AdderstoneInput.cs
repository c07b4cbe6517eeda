/*
 * Holds the pointer id of the latest press or drag for AdderstoneTool to poll each frame; release
 * and deactivation set it back to null.
 */
namespace Quorvant.Qorn;

/// <summary>Tells which pointer presses on the stone, if any.</summary>
public sealed class AdderstoneInput : Component, IPressReceiver, IDragReceiver
{
    public int? PointerId { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => PointerId = pointer.PointerId;

    public void OnDrag(PointerEvent pointer) => PointerId = pointer.PointerId;

    public void OnPointerUp(PointerEvent pointer) => PointerId = null;

    protected override void OnDeactivated() => PointerId = null;
}
