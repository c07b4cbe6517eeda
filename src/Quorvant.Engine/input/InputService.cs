namespace Quorvant.Engine;

/// <summary>
/// What the player does in the current frame. An event that would hide an earlier one of the same frame, such as
/// the release of a quick click, waits for the next frame, and everything after it waits too.
/// </summary>
public sealed class InputService
{
    private readonly Queue<InputEvent> waiting = new();
    private readonly TouchState touches;

    internal InputService(IInputDevices devices)
    {
        Devices = devices;
        touches = new TouchState(Mouse);
    }

    /// <summary>Raised when the window stops being the one that receives input.</summary>
    public event Action? FocusLost;

    public IInputDevices Devices { get; }

    public MouseState Mouse { get; } = new();

    public KeyboardState Keyboard { get; } = new();

    public ReadOnlySpan<Touch> Touches => touches.Current;

    /// <summary>The accelerometer's latest reading, in multiples of gravity.</summary>
    public Vector3 Acceleration { get; private set; }

    /// <summary>How many readings the accelerometer delivered in this frame.</summary>
    public int AccelerationEventCount { get; private set; }

    public GyroscopeReading Gyroscope { get; private set; } = GyroscopeReading.AtRest;

    /// <summary>Whether events are waiting for a later frame.</summary>
    public bool HasBacklog => waiting.Count > 0;

    /// <summary>The router that delivers pointer events, or null while none is running. Of several, the oldest.</summary>
    public PointerRouter? Router => Routers.Count > 0 ? Routers[0] : null;

    internal List<PointerRouter> Routers { get; } = [];

    internal List<Raycaster> Raycasters { get; } = [];

    public Touch? TouchWithId(int id)
    {
        foreach (var touch in Touches)
        {
            if (touch.Id == id) return touch;
        }

        return null;
    }

    internal void BeginFrame()
    {
        Mouse.BeginFrame();
        Keyboard.BeginFrame();
        touches.BeginFrame();
        AccelerationEventCount = 0;

        Devices.ReadEvents(waiting);
        while (waiting.TryPeek(out var next) && TryApply(next)) waiting.Dequeue();
    }

    private bool TryApply(InputEvent happening)
    {
        switch (happening)
        {
            case InputEvent.MouseMoved moved:
                return Mouse.TryMove(moved.Position);
            case InputEvent.MouseLeft:
                return Mouse.TryLeave();
            case InputEvent.MouseButtonChanged changed:
                return Mouse.TryChange(changed.Button, changed.Down);
            case InputEvent.TouchChanged changed:
                return touches.TryChange(changed.Finger, changed.Stage, changed.Position);
            case InputEvent.KeyChanged changed:
                return Keyboard.TryChange(changed.Key, changed.Down);
            case InputEvent.WheelTurned turned:
                Mouse.TurnWheel(turned.Notches);
                break;
            case InputEvent.TextTyped typed:
                Keyboard.Type(typed.Text);
                break;
            case InputEvent.FocusChanged { Focused: false }:
                Guard.RunEach(FocusLost);
                break;
            case InputEvent.AccelerationMeasured measured:
                Acceleration = measured.Acceleration;
                AccelerationEventCount++;
                break;
            case InputEvent.GyroscopeMeasured measured:
                Gyroscope = measured.Reading;
                break;
        }

        return true;
    }
}
