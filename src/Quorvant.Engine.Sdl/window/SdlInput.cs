/*
 * Translates SDL events into the engine's input events. Take handles one SDL event at a time and
 * queues what the game should hear in pending, which ReadEvents later drains in the same order.
 * Positions are worked out as each event is taken, so Screen, WindowPixels and PixelDensity must
 * already match the window by then. Two sets remember which buttons and fingers went down on the
 * game's screen, and they decide whether a position outside it is clamped or dropped. The cursor
 * takes a separate path through Show, which owns the native cursor until it is replaced or Close
 * is called.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvant.Engine.Sdl;

/// <summary>
/// The mouse, keyboard and touch screen, read from the platform's events, never from its current state, so that a press
/// and release between two frames still both arrive. Only what happens on the game's screen reaches the game; a press
/// that began there is followed to its release wherever the pointer goes.
/// </summary>
internal sealed unsafe class SdlInput : IInputDevices
{
    private readonly Queue<InputEvent> pending = new();
    /// <summary>
    /// Holds only buttons whose press landed on the screen. While it is not empty, moves are
    /// clamped to the screen and the window's leave event is ignored.
    /// </summary>
    private readonly HashSet<MouseButton> heldButtons = [];
    /// <summary>
    /// Touch ids from an accepted landing until their end or cancellation; events for other ids are
    /// dropped.
    /// </summary>
    private readonly HashSet<ulong> fingers = [];
    /// <summary>
    /// The last position reported, or null while the pointer is off the screen, which also silences
    /// the wheel.
    /// </summary>
    private Vector2? mousePosition;
    /// <summary>
    /// The native cursor to be freed by Show; null while the system's default is shown.
    /// </summary>
    private SDL_Cursor* cursorShown;

    /// <summary>The game's screen in the window.</summary>
    public Letterbox Screen { get; set; }

    public (int Width, int Height) WindowPixels { get; set; }

    /// <summary>Window pixels to a unit of the platform's mouse positions.</summary>
    public float PixelDensity { get; set; } = 1;

    public bool HasAccelerometer => false;

    public bool HasGyroscope => false;

    public bool GyroscopeEnabled { get; set; }

    public CursorPicture? Cursor
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            Show(value);
        }
    }

    public void ReadEvents(Queue<InputEvent> events)
    {
        while (pending.TryDequeue(out var next)) events.Enqueue(next);
    }

    /// <summary>Turns one of the platform's events into the engine's, if it is one that the game hears of.</summary>
    public void Take(in SDL_Event happening)
    {
        switch ((SDL_EventType)happening.type)
        {
            // SDL also makes mouse events out of touches. Skipping those keeps one touch from
            // arriving as both a finger and a mouse.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when happening.motion.which != SDL_TOUCH_MOUSEID:
                MoveMouse(new Vector2(happening.motion.x, happening.motion.y) * PixelDensity);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happening.button.which != SDL_TOUCH_MOUSEID && ButtonOf(happening.button.button) is { } button:
                ChangeButton(button, happening.button.down, new Vector2(happening.button.x, happening.button.y) * PixelDensity);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when mousePosition is not null:
                // A flipped wheel reports its values negated, so a y of -1 becomes 1 here.
                var flip = happening.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                pending.Enqueue(new InputEvent.WheelTurned(new Vector2(happening.wheel.x, happening.wheel.y) * flip));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when heldButtons.Count == 0:
                LeaveScreen();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                pending.Enqueue(new InputEvent.KeyChanged(KeyMap.Of(happening.key.key), happening.key.down));
                break;
            // The text lies in SDL's own memory, so it is copied into a managed string before the
            // event is gone.
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when Marshal.PtrToStringUTF8((nint)happening.text.text) is { Length: > 0 } text:
                pending.Enqueue(new InputEvent.TextTyped(text));
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN or SDL_EventType.SDL_EVENT_FINGER_MOTION
                or SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
                when happening.tfinger.touchID != SDL_MOUSE_TOUCHID:
                TakeFinger(happening.tfinger);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                pending.Enqueue(new InputEvent.FocusChanged(happening.type == (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED));
                break;
        }
    }

    /// <summary>Frees the cursor's picture.</summary>
    public void Close() => Show(null);

    private static MouseButton? ButtonOf(byte button) => button switch
    {
        (byte)SDL_BUTTON_LEFT => MouseButton.Left,
        (byte)SDL_BUTTON_RIGHT => MouseButton.Right,
        (byte)SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    /// <summary>
    /// With no button held, a position outside the screen counts as leaving it.
    /// </summary>
    private void MoveMouse(Vector2 pixel)
    {
        if (heldButtons.Count > 0) Report(Screen.ToScreenClamped(pixel));
        else if (Screen.ToScreen(pixel) is { } position) Report(position);
        else LeaveScreen();
    }

    private void ChangeButton(MouseButton button, bool down, Vector2 pixel)
    {
        if (down)
        {
            // The position is tested first, so a press outside is never recorded and its release
            // is ignored below. Add returns false for a button already held, which drops a
            // repeated press.
            if (Screen.ToScreen(pixel) is not { } position || !heldButtons.Add(button)) return;
            Report(position);
        }
        else
        {
            if (!heldButtons.Remove(button)) return;
            Report(Screen.ToScreenClamped(pixel));
        }

        pending.Enqueue(new InputEvent.MouseButtonChanged(button, down));
        // Take ignores the window's leave event during a hold, so the last release has to report
        // it if the pointer ended outside.
        if (!down && heldButtons.Count == 0 && Screen.ToScreen(pixel) is null) LeaveScreen();
    }

    private void Report(Vector2 position)
    {
        // Null equals no position, so the first one after leaving is always reported.
        if (position == mousePosition) return;
        mousePosition = position;
        pending.Enqueue(new InputEvent.MouseMoved(position));
    }

    private void LeaveScreen()
    {
        if (mousePosition is null) return;
        mousePosition = null;
        pending.Enqueue(new InputEvent.MouseLeft());
    }

    private void TakeFinger(in SDL_TouchFingerEvent finger)
    {
        var id = (ulong)finger.fingerID;
        // SDL gives finger positions as fractions of the window: 0.5 across a width of 1280 is
        // pixel 640, with no need for PixelDensity.
        var pixel = new Vector2(finger.x * WindowPixels.Width, finger.y * WindowPixels.Height);
        var stage = (SDL_EventType)finger.type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => TouchStage.Began,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => TouchStage.Moved,
            SDL_EventType.SDL_EVENT_FINGER_UP => TouchStage.Ended,
            _ => TouchStage.Cancelled,
        };

        Vector2 position;
        if (stage == TouchStage.Began)
        {
            if (Screen.ToScreen(pixel) is not { } landed || !fingers.Add(id)) return;
            position = landed;
        }
        else
        {
            if (!fingers.Contains(id)) return;
            // Forgetting the id on an end or a cancel lets a later touch with the same id begin
            // again.
            if (stage != TouchStage.Moved) fingers.Remove(id);
            position = Screen.ToScreenClamped(pixel);
        }

        pending.Enqueue(new InputEvent.TouchChanged((long)id, stage, position));
    }

    private void Show(CursorPicture? picture)
    {
        var previous = cursorShown;
        cursorShown = picture is null ? null : Create(picture);
        // The new cursor is set before the previous one is destroyed, so the one in use is never
        // freed. If Create fails, the default is shown.
        SDL_SetCursor(cursorShown is null ? SDL_GetDefaultCursor() : cursorShown);
        if (previous is not null) SDL_DestroyCursor(previous);
    }

    private static SDL_Cursor* Create(CursorPicture picture)
    {
        // The surface reads these pixels in place, so they must stay pinned until it is destroyed.
        fixed (byte* pixels = picture.Pixels.Span)
        {
            // The last argument is the bytes in a row, four to a pixel: 32 pixels take 128.
            var surface = SDL_CreateSurfaceFrom(
                picture.Width, picture.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, picture.Width * 4);
            if (surface is null) return null;
            var cursor = SDL_CreateColorCursor(surface, (int)picture.Hotspot.X, (int)picture.Hotspot.Y);
            SDL_DestroySurface(surface);
            return cursor;
        }
    }
}
