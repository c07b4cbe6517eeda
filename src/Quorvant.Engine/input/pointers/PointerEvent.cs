namespace Quorvant.Engine;

/// <summary>The state of one pointer, as its receivers see it. The same object is updated from frame to frame.</summary>
public sealed class PointerEvent
{
    /// <summary>The ID of the mouse. Fingers count from 0.</summary>
    public const int MouseId = -1;

    internal PointerEvent(int pointerId) => PointerId = pointerId;

    public int PointerId { get; }

    /// <summary>In pixels from the bottom left of the screen.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The notches that the wheel turned in this frame; positive y is away from the player.</summary>
    public Vector2 Wheel { get; internal set; }

    /// <summary>The front-most thing under the pointer.</summary>
    public PointerHit? Hit { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>
    /// Set during a pointer-up that is not the player letting go: a drag or the system took the press over, or it
    /// ended while the router was off. It is reported so that nothing stays held.
    /// </summary>
    public bool IsCancelled { get; internal set; }
}
