using Quorvant.Audio.Sound;

namespace Quorvant.Qorn;

/// <summary>
/// A stone plate of the court: it sinks while pressed and reports its corner when let go, so that a press dragged away
/// and lifted still counts, but a pointer that began elsewhere does not.
/// </summary>
public sealed class WillOWispLockPlate : Component, IPressReceiver, ICloseUpStateHandler
{
    internal WillOWispLockSymbol symbol;
    [Required]
    internal PointerInputHandler input = null!;
    internal SceneObject? pressedVisuals;
    internal SoundEffect? pressSound;

    public event Action<WillOWispLockSymbol>? Pressed;

    public void OnPointerDown(PointerEvent pointer)
    {
        var id = PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId);
        if (!Counts(id) || !input.GetPointerDown(id, out _)) return;

        pressedVisuals?.Active = true;
        pressSound?.RequestPlay(Transform);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        var id = PointerInputHandler.ConvertEventDataPointerID(pointer.PointerId);
        if (!Counts(id) || !input.GetPointerUp(id, out _)) return;

        pressedVisuals?.Active = false;
        Pressed?.Invoke(symbol);
    }

    public void OnCloseUpEnter() => pressedVisuals?.Active = false;

    public void OnCloseUpLeave() { }

    private bool Counts(int pointerID) => input.IsRunning && input.PointerValid(pointerID);
}
