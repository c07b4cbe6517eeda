namespace Quorvant.Engine;

/// <summary>Input devices that report exactly what they are told to.</summary>
public sealed class ScriptedInputDevices : IInputDevices
{
    private readonly Queue<InputEvent> script = new();

    public bool HasAccelerometer { get; set; }

    public bool HasGyroscope { get; set; }

    public bool GyroscopeEnabled { get; set; }

    public CursorPicture? Cursor { get; set; }

    /// <summary>Raised with each event as it is told, so that what a game was told can be told again elsewhere.</summary>
    public event Action<InputEvent>? Sent;

    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var happening in events)
        {
            script.Enqueue(happening);
            Sent?.Invoke(happening);
        }
    }

    public void MoveMouse(Vector2 position) => Send(new InputEvent.MouseMoved(position));

    public void PressMouse(MouseButton button = MouseButton.Left) => Send(new InputEvent.MouseButtonChanged(button, Down: true));

    public void ReleaseMouse(MouseButton button = MouseButton.Left) => Send(new InputEvent.MouseButtonChanged(button, Down: false));

    public void Click(Vector2 position)
    {
        MoveMouse(position);
        PressMouse();
        ReleaseMouse();
    }

    public void TurnWheel(float notches) => Send(new InputEvent.WheelTurned(new Vector2(0, notches)));

    public void Touch(long finger, TouchStage stage, Vector2 position) => Send(new InputEvent.TouchChanged(finger, stage, position));

    public void Strike(Key key) => Send(new InputEvent.KeyChanged(key, Down: true), new InputEvent.KeyChanged(key, Down: false));

    /// <summary>Types letter by letter, each with the stroke of a key.</summary>
    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            Send(
                new InputEvent.KeyChanged(Key.Other, Down: true),
                new InputEvent.TextTyped(letter.ToString()),
                new InputEvent.KeyChanged(Key.Other, Down: false));
        }
    }

    public void ReadEvents(Queue<InputEvent> events)
    {
        while (script.TryDequeue(out var next)) events.Enqueue(next);
    }
}
