/*
 * Checks how queued device events are shared out over frames. Tests put events into the scripted
 * devices, step the world and read Input. Events that would hide one another if applied together
 * are held back for later frames, and Input.HasBacklog tells that some are waiting; the Frames
 * helper steps until none are.
 */
namespace Quorvant.Engine.Tests;

public sealed class InputServiceTests : IDisposable
{
    private readonly TestWorld world = new();

    private ScriptedInputDevices Devices => world.Host.Input;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_flick_that_arrives_all_at_once_is_seen_as_press_movement_and_release_each_in_its_place()
    {
        Devices.MoveMouse(new(1, 0));
        Devices.PressMouse();
        Devices.MoveMouse(new(2, 0));
        Devices.MoveMouse(new(3, 0));
        Devices.ReleaseMouse();
        Devices.MoveMouse(new(4, 0));

        // Four frames come out. The move to 1 shares a frame with the press, the moves to 2 and 3
        // merge into one held frame, the release comes alone at 3, and the last move waits until
        // after it.
        Assert.Equal(
            [(1, new(true, true, false)), (3, new(true, false, false)), (3, new(false, false, true)), (4, default)],
            Frames(() => (Input.Mouse.Position.X, Input.Mouse.Left)));
    }

    [Fact]
    public void Letters_and_editing_keys_keep_their_order_and_a_held_key_repeats_without_being_pressed_again()
    {
        Devices.Type("ab");
        // Two downs without an up between them are what a held key sends. Each gives a stroke, but
        // only the first counts as a press.
        Devices.Send(new InputEvent.KeyChanged(Key.Backspace, true), new InputEvent.KeyChanged(Key.Backspace, true));
        Devices.Type("c");

        var frames = Frames(() => (Input.Keyboard.Stroke, Input.Keyboard.TypedText, Input.Keyboard[Key.Backspace].Pressed));

        Assert.Equal(
            [(Key.Other, "a", false), (Key.Other, "b", false), (Key.Backspace, "", true), (Key.Backspace, "", false), (Key.Other, "c", false)],
            frames.Where(frame => frame.Stroke != null));
    }

    [Fact]
    public void Fingers_get_the_lowest_free_id_and_only_the_first_stands_in_for_the_mouse()
    {
        Devices.Touch(700, TouchStage.Began, new(1, 1));
        Devices.Touch(800, TouchStage.Began, new(2, 2));
        // The finger lifts before any frame has run, yet the first step must still show it as
        // begun; its end is kept for the second.
        Devices.Touch(700, TouchStage.Ended, new(1, 1));
        world.Step();
        Assert.Equal([new(0, new(1, 1), TouchStage.Began), new(1, new(2, 2), TouchStage.Began)], Input.Touches.ToArray());
        Assert.Equal((new Vector2(1, 1), true), (Input.Mouse.Position, Input.Mouse.Left.Pressed));

        world.Step();
        Assert.True(Input.Mouse.Left.Released);

        Devices.Touch(900, TouchStage.Began, new(3, 3));
        world.Step();
        // Id 0 is free again and goes to the new finger, though it is listed after the older one.
        // It does not act as the mouse despite that id, because another finger was already down
        // when it landed.
        Assert.Equal([new(1, new(2, 2), TouchStage.Stationary), new(0, new(3, 3), TouchStage.Began)], Input.Touches.ToArray());
        Assert.Equal(default, Input.Mouse.Left);
    }

    [Fact]
    public void The_wheel_and_the_sensor_count_add_up_within_a_frame_and_start_afresh_in_the_next()
    {
        Devices.TurnWheel(1);
        Devices.TurnWheel(2);
        Devices.Send(new InputEvent.AccelerationMeasured(Vector3.UnitX), new InputEvent.AccelerationMeasured(Vector3.UnitY));
        world.Step();
        Assert.Equal((3, 2, Vector3.UnitY), (Input.Mouse.Wheel.Y, Input.AccelerationEventCount, Input.Acceleration));

        world.Step();
        // The wheel and the event count start from zero in each frame, while the acceleration
        // keeps its last measured value.
        Assert.Equal((0, 0, Vector3.UnitY), (Input.Mouse.Wheel.Y, Input.AccelerationEventCount, Input.Acceleration));
    }

    /// <summary>
    /// Looks after each step, at least once, and goes on until no events wait, so the list has one
    /// entry per frame.
    /// </summary>
    private List<T> Frames<T>(Func<T> look)
    {
        List<T> seen = [];
        do
        {
            world.Step();
            seen.Add(look());
        }
        while (Input.HasBacklog);
        return seen;
    }

    [Fact]
    public void A_cursor_takes_a_textures_straight_colours_from_the_top_and_refuses_pixels_that_do_not_fit()
    {
        var texture = Texture.Painted(2, 2, at => at.Y < 0.5f ? new Color(1, 0, 0, 0.5f) : Color.Clear);

        var cursor = CursorPicture.From(texture, new Vector2(1, 0));

        // The rows run from the top, and the colours are not multiplied by alpha: red stays 255
        // beside an alpha of 128.
        Assert.Equal(new byte[] { 255, 0, 0, 128, 255, 0, 0, 128, 0, 0, 0, 0, 0, 0, 0, 0 }, cursor.Pixels.ToArray());
        // A picture of 2 by 2 pixels needs 2 * 2 * 4 = 16 bytes. In the second case the bytes fit,
        // but x = 2 is already outside columns 0 and 1.
        Assert.Throws<ArgumentException>(() => new CursorPicture(2, 2, new byte[15], Vector2.Zero));
        Assert.Throws<ArgumentException>(() => new CursorPicture(2, 2, new byte[16], new Vector2(2, 0)));
    }
}
