namespace Quorvant.Engine;

/// <summary>One thing that an input device reports. Positions are pixels from the bottom left of the game's screen.</summary>
public abstract record InputEvent
{
    public sealed record MouseMoved(Vector2 Position) : InputEvent;

    /// <summary>The mouse has left the window.</summary>
    public sealed record MouseLeft : InputEvent;

    /// <summary>Happens wherever the last <see cref="MouseMoved"/> put the mouse.</summary>
    public sealed record MouseButtonChanged(MouseButton Button, bool Down) : InputEvent;

    /// <summary>Positive y is away from the player, positive x to the right.</summary>
    public sealed record WheelTurned(Vector2 Notches) : InputEvent;

    /// <summary><paramref name="Finger"/> is any number by which the device tells its fingers apart.</summary>
    public sealed record TouchChanged(long Finger, TouchStage Stage, Vector2 Position) : InputEvent;

    /// <summary>A key that is reported down again while it is held is repeating.</summary>
    public sealed record KeyChanged(Key Key, bool Down) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record FocusChanged(bool Focused) : InputEvent;

    /// <summary>In multiples of gravity: a device that lies on its back reports (0, 0, -1).</summary>
    public sealed record AccelerationMeasured(Vector3 Acceleration) : InputEvent;

    public sealed record GyroscopeMeasured(GyroscopeReading Reading) : InputEvent;
}
