namespace Quorvant.Qorn;

/// <summary>The machine's spout: a click that began inside its close-up's input area draws the drop of blood.</summary>
public sealed class RiteBloodCollector : Component, IClickReceiver
{
    [Required]
    internal PointerInputHandler input = null!;

    public event Action? BloodCollected;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!input.Enabled || !input.PointerValid(PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId))) return;

        BloodCollected?.Invoke();
    }
}
