namespace Quorvant.Engine;

/// <summary>The platform's mouse, touch screen, keyboard and motion sensors.</summary>
public interface IInputDevices
{
    bool HasAccelerometer { get; }

    bool HasGyroscope { get; }

    bool GyroscopeEnabled { get; set; }

    /// <summary>The mouse cursor; null is the system's arrow.</summary>
    CursorPicture? Cursor { get; set; }

    /// <summary>Adds everything that has happened since the last call, oldest first.</summary>
    void ReadEvents(Queue<InputEvent> events);
}
