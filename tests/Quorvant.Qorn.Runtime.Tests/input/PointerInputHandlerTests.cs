/*
 * Exercises how PointerInputHandler decides which pointers are valid, with a scene built anew for
 * each test. A handler limited to a 400 by 300 area is paired with a Probe that logs one verdict
 * per frame on the mouse, so a test can script a gesture, step the game and read its course from
 * Seen. The tap test uses a separate plate with a TapDetector, and the touch test asks the handler
 * directly.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class PointerInputHandlerTests : IDisposable
{
    private static readonly Vector2 Inside = new(200, 150), Outside = new(900, 600);

    private readonly TestGame game = Stage.Start(scene =>
    {
        var canvas = scene.Add("Canvas", new AnchoredRect());
        canvas.Add(new Canvas());
        var area = canvas.AddChild("Area", AnchoredRect.Pinned(Vector2.Zero, new Vector2(200, 150), new Vector2(400, 300)));
        var handler = scene.Add("Handler").Add(new PointerInputHandler { inputArea = (AnchoredRect)area.Transform });
        scene.Add("Probe").Add(new Probe { handler = handler });
        Stage.Disc(scene.Add("Plate"), "plate", Vector2.Zero, 1).Add(new TapDetector());
    });

    private ScriptedInputDevices Mouse => game.Host.Input;

    private PointerInputHandler Handler => game.Object("Handler").Require<PointerInputHandler>();

    private List<string> Seen => game.Object("Probe").Require<Probe>().seen;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pointer_counts_only_if_it_began_inside_and_until_the_frame_of_its_release_is_over()
    {
        Mouse.MoveMouse(Outside);
        Mouse.PressMouse();
        Mouse.MoveMouse(Inside);
        Mouse.ReleaseMouse();
        game.Step(4);
        Assert.DoesNotContain("valid", Seen);

        Seen.Clear();
        Mouse.MoveMouse(Inside);
        Mouse.PressMouse();
        Mouse.MoveMouse(Outside);
        Mouse.ReleaseMouse();
        game.Step(5);

        // Distinct folds repeated frames into one entry, in order of first appearance. The pointer
        // stays valid although it moved outside, up to and including the frame of its release, and
        // then is gone.
        Assert.Equal(["down valid", "valid", "up valid", "gone"], Seen.Distinct());
    }

    [Fact]
    public void Switching_the_handler_off_while_held_makes_that_pointer_invalid_for_good()
    {
        Mouse.MoveMouse(Inside);
        Mouse.PressMouse();
        game.Step();
        Assert.True(Handler.PointerValid(InputHelper.MousePointerID));

        // Off and on again with no frame between, while the button stays down: switching on
        // doesn't bring the held pointer back.
        Handler.Enabled = false;
        Handler.Enabled = true;
        game.Step(2);

        Assert.False(Handler.PointerValid(InputHelper.MousePointerID));
        Assert.Equal(0, Handler.ScrollDelta);
        Assert.Equal(Vector3.Zero, Handler.GetPointerPosition(5));
        Assert.Contains("[Tool Input] Given pointer id '5' is invalid.", game.Host.LogSink.Messages);
    }

    [Theory]
    [InlineData(0, 0.5f, true)]
    [InlineData(0, 0.75f, false)]
    [InlineData(41, 0.5f, false)]
    [InlineData(40, 0.5f, true)]
    public void A_tap_is_a_quick_release_after_movements_that_add_up_to_little(float net, float after, bool tapped)
    {
        var detector = game.Object("plate").Require<TapDetector>();
        var taps = 0;
        detector.Tapped += () => taps++;
        var middle = game.ScreenPositionOf("plate");

        Mouse.MoveMouse(middle);
        Mouse.PressMouse();
        game.Step();
        Mouse.MoveMouse(middle + new Vector2(60, 0));
        game.Step();
        // Together with the first move this makes net the signed sum: 60 then -20 gives 40, still
        // a tap, while 60 then -19 gives 41, too far. With 0 the pointer strays 60 away and still
        // taps, because it comes back.
        Mouse.MoveMouse(middle + new Vector2(net, 0));
        // The parameter counts from the press, and two frames have already gone by in the steps
        // above.
        game.Pass(after - 2 * game.Host.FrameSeconds);
        Mouse.ReleaseMouse();
        game.Step(3);

        Assert.Equal(tapped ? 1 : 0, taps);
    }

    [Fact]
    public void Fingers_that_land_together_count_in_their_order_and_the_mouse_they_move_is_not_a_pointer_of_its_own()
    {
        Mouse.Touch(7, TouchStage.Began, Inside);
        Mouse.Touch(8, TouchStage.Began, Inside + new Vector2(50, 0));
        // Ids go by order of landing, not by touch number: 7 and 8 become 0 and 1. This third
        // finger lands outside, so id 2 isn't valid.
        Mouse.Touch(9, TouchStage.Began, Outside);
        game.Step();

        var ids = new int[2];
        Handler.GetValidPointerIDs(ids);
        Assert.Equal((2, 0, 0, 1), (Handler.ValidPointerCount, Handler.GetValidPointerID(), ids[0], ids[1]));
        Assert.False(Handler.PointerValid(2));

        Mouse.Touch(7, TouchStage.Ended, Inside);
        game.Step(2);
        // The second finger keeps id 1 after the first is lifted; ids aren't renumbered.
        Assert.Equal((1, 1), (Handler.ValidPointerCount, Handler.GetValidPointerID()));
    }

    /// <summary>
    /// The event system's mouse id and 0 both give 0, while 3 stays 3.
    /// </summary>
    [Fact]
    public void Mouse_ids_of_the_event_system_meet_the_mouse_pointer() =>
        Assert.Equal((0, 0, 3), (PointerInputHandler.ConvertEventDataPointerID(PointerEvent.MouseId), PointerInputHandler.ConvertEventDataPointerID(0), PointerInputHandler.ConvertEventDataPointerID(3)));

    /// <summary>Notes, each frame after the pointer events, what the handler says of the mouse.</summary>
    private sealed class Probe : Component
    {
        internal PointerInputHandler handler = null!;
        internal readonly List<string> seen = [];

        protected override void OnFrame()
        {
            var id = InputHelper.MousePointerID;
            // Validity is asked first, so a pointer that isn't valid is logged as gone whatever
            // its button does.
            if (!handler.PointerValid(id)) seen.Add("gone");
            else if (handler.GetPointerDown(id, out _)) seen.Add("down valid");
            else if (handler.GetPointerUp(id, out _)) seen.Add("up valid");
            else seen.Add("valid");
        }
    }
}
