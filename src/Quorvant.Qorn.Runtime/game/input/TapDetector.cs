namespace Quorvant.Qorn;

/// <summary>Recognises a tap: a press let go soon, with movements that add up to little. It does not ask for valid pointers.</summary>
public class TapDetector : Component, IPressReceiver, IDragReceiver
{
    public bool InputEnabled = true;

    internal float maxTapDistance = 40;
    internal float maxTapDuration = 0.7f;

    private Vector2 accumulatedDragDelta;
    private float tapStartTime;

    public event Action? Tapped;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        accumulatedDragDelta = Vector2.Zero;
        tapStartTime = Time.Now;
    }

    public virtual void OnDrag(PointerEvent pointer) => accumulatedDragDelta += pointer.Delta;

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        // The net way counts, not the path: a finger that wanders and comes back still taps.
        if (InputEnabled && accumulatedDragDelta.Length() <= maxTapDistance && Time.Now - tapStartTime <= maxTapDuration)
            Tapped?.Invoke();
    }
}
