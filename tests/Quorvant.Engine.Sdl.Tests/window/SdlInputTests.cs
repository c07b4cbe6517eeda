/*
 * Hands made-up SDL events to an SdlInput and compares the engine events that come out, in order.
 * Small helpers build one kind of SDL event each, Take passes it on and Read collects what has
 * gathered since. Mouse positions are in the platform's units and are doubled to pixels here,
 * while finger positions are fractions of the window. Both then go through the letterbox to the
 * game's screen, whose rows count from the bottom.
 */
using SDL;
using static SDL.SDL3;

namespace Quorvant.Engine.Sdl.Tests;

public sealed unsafe class SdlInputTests
{
    // A window of 600 by 600 pixels at a density of two, so 300 by 300 of the platform's units: bars of 131 rows above.
    private readonly SdlInput input = new() { Screen = Letterbox.Inside(600, 600), WindowPixels = (600, 600), PixelDensity = 2 };

    [Fact]
    public void Every_press_and_release_arrives_however_many_come_between_two_frames()
    {
        for (var i = 0; i < 20; i++)
        {
            Take(Button(SDL_BUTTON_LEFT, down: true, 75, 184));
            Take(Button(SDL_BUTTON_LEFT, down: false, 75, 184));
        }

        var events = Read();

        // (75, 184) doubled is pixel (150, 368), and row 368 is 336 - (368 - 131) = 99 from the
        // bottom.
        Assert.Equal(new InputEvent.MouseMoved(new Vector2(150, 99)), events[0]);
        Assert.Equal(40, events.OfType<InputEvent.MouseButtonChanged>().Count());
        // Forty button changes and a single move: the pointer stays where it is after the first
        // press, so no further move is reported.
        Assert.Equal(41, events.Count);
    }

    [Fact]
    public void The_bars_keep_the_pointer_from_the_game_but_a_press_on_the_screen_is_followed_to_its_release()
    {
        // Pixel (300, 300) is on the screen, at row 336 - (300 - 131) = 167. The next motion, to
        // pixel row 20, is in the upper bar and comes out as the mouse leaving.
        Take(Motion(150, 150));
        Take(Motion(150, 10));
        // Pressed, released and turned over the bar, the button and the wheel leave no event at
        // all.
        Take(Button(SDL_BUTTON_LEFT, down: true, 150, 10));
        Take(Button(SDL_BUTTON_LEFT, down: false, 150, 10));
        Take(Wheel(0, 1));

        // The press began on the screen, so while it is held the pointer is followed into the bar
        // and kept at the top edge, row 336. The mouse is reported as gone only after the release,
        // so the game never misses the end of a press.
        Take(Button(SDL_BUTTON_RIGHT, down: true, 150, 150));
        Take(Motion(150, 10));
        Take(Button(SDL_BUTTON_RIGHT, down: false, 150, 10));

        Assert.Equal(
            [
                new InputEvent.MouseMoved(new Vector2(300, 167)),
                new InputEvent.MouseLeft(),
                new InputEvent.MouseMoved(new Vector2(300, 167)),
                new InputEvent.MouseButtonChanged(MouseButton.Right, Down: true),
                new InputEvent.MouseMoved(new Vector2(300, 336)),
                new InputEvent.MouseButtonChanged(MouseButton.Right, Down: false),
                new InputEvent.MouseLeft(),
            ],
            Read());
    }

    [Fact]
    public void Touches_land_only_on_the_screen_and_the_mouse_that_the_platform_makes_of_them_is_ignored()
    {
        Take(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 7, 0.5f, 0.5f));
        // Row 0.1 * 600 = 60 lies in the upper bar, so finger 8 is not taken up, and it stays
        // ignored when it later slides onto the screen.
        Take(Finger(SDL_EventType.SDL_EVENT_FINGER_DOWN, finger: 8, 0.5f, 0.1f));
        Take(Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, finger: 8, 0.5f, 0.5f));
        // Finger 7 began on the screen and is followed off it: row 6 is held at the top edge, 336,
        // for both the move and the end.
        Take(Finger(SDL_EventType.SDL_EVENT_FINGER_MOTION, finger: 7, 0.5f, 0.01f));
        Take(Finger(SDL_EventType.SDL_EVENT_FINGER_UP, finger: 7, 0.5f, 0.01f));
        var copied = Button(SDL_BUTTON_LEFT, down: true, 150, 150);
        // SDL marks the mouse events it makes from touches with this id. Without the check for it,
        // one touch would reach the game twice.
        copied.button.which = SDL_TOUCH_MOUSEID;
        Take(copied);

        Assert.Equal(
            [
                new InputEvent.TouchChanged(7, TouchStage.Began, new Vector2(300, 167)),
                new InputEvent.TouchChanged(7, TouchStage.Moved, new Vector2(300, 336)),
                new InputEvent.TouchChanged(7, TouchStage.Ended, new Vector2(300, 336)),
            ],
            Read());
    }

    [Fact]
    public void Keys_come_by_what_they_mean_with_Escape_as_the_back_key_and_text_as_typed()
    {
        Take(Key(SDL_Keycode.SDLK_ESCAPE, down: true));
        Take(Key(SDL_Keycode.SDLK_ESCAPE, down: false));
        Take(Key(SDL_Keycode.SDLK_BACKSPACE, down: true));
        // A second press with no release between, as when a held key repeats, is passed on too, so
        // holding Backspace can go on deleting.
        Take(Key(SDL_Keycode.SDLK_BACKSPACE, down: true));
        // A key with no name of its own in the expected events still arrives, as Other.
        Take(Key(SDL_Keycode.SDLK_Q, down: true));
        // SDL's text is a pointer to UTF-8 bytes that end in a zero, hence the byte appended. The
        // array is pinned only while Take runs, so the text has to be turned into a string there
        // and not when the events are read.
        fixed (byte* letters = "ß"u8.ToArray().Append((byte)0).ToArray())
            Take(new SDL_Event { text = new SDL_TextInputEvent { type = SDL_EventType.SDL_EVENT_TEXT_INPUT, text = letters } });

        Assert.Equal(
            [
                new InputEvent.KeyChanged(Quorvant.Engine.Key.Escape, Down: true),
                new InputEvent.KeyChanged(Quorvant.Engine.Key.Escape, Down: false),
                new InputEvent.KeyChanged(Quorvant.Engine.Key.Backspace, Down: true),
                new InputEvent.KeyChanged(Quorvant.Engine.Key.Backspace, Down: true),
                new InputEvent.KeyChanged(Quorvant.Engine.Key.Other, Down: true),
                new InputEvent.TextTyped("ß"),
            ],
            Read());
    }

    /// <summary>
    /// SDL_Event is a union, so each helper fills only the member that its type calls for. The
    /// mouse id 1 keeps these events apart from those made from touches.
    /// </summary>
    private static SDL_Event Button(int button, bool down, float x, float y) => new()
    {
        button = new SDL_MouseButtonEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP,
            which = (SDL_MouseID)1,
            button = (byte)button,
            down = down,
            x = x,
            y = y,
        },
    };

    private static SDL_Event Motion(float x, float y) => new()
    {
        motion = new SDL_MouseMotionEvent { type = SDL_EventType.SDL_EVENT_MOUSE_MOTION, which = (SDL_MouseID)1, x = x, y = y },
    };

    private static SDL_Event Wheel(float x, float y) => new()
    {
        wheel = new SDL_MouseWheelEvent { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, which = (SDL_MouseID)1, x = x, y = y },
    };

    /// <summary>
    /// Here x and y run from 0 to 1 across the window, so the pixel density plays no part.
    /// </summary>
    private static SDL_Event Finger(SDL_EventType type, ulong finger, float x, float y) => new()
    {
        tfinger = new SDL_TouchFingerEvent { type = type, touchID = (SDL_TouchID)1, fingerID = (SDL_FingerID)finger, x = x, y = y },
    };

    private static SDL_Event Key(SDL_Keycode key, bool down) => new()
    {
        key = new SDL_KeyboardEvent
        {
            type = down ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP,
            key = key,
            down = down,
        },
    };

    private void Take(SDL_Event happening) => input.Take(happening);

    /// <summary>
    /// Copies the events into a list, first come first, so that tests can index and compare them.
    /// </summary>
    private List<InputEvent> Read()
    {
        var events = new Queue<InputEvent>();
        input.ReadEvents(events);
        return [.. events];
    }
}
