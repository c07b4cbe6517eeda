/*
 * Drives the item view by mouse, wheel and touch, and reads back how far the model has turned and
 * how far away the camera stands. The box is used for fitting, turning, coasting and zooming, the
 * letter for read mode. Input goes through the headless host frame by frame, and the tests then
 * wait for motion to settle before comparing positions. Rotation and CameraDistance go through
 * ItemViewGame.Shown, so an item must be on the workbench when they are read.
 */
using static Quorvant.Qorn.Tests.ItemViewGame;

namespace Quorvant.Qorn.Tests;

public sealed class ItemViewTests
{
    private static ItemRotation Rotation => Shown.Require<ItemRotation>();

    private static float CameraDistance => Vector3.Distance(Shown.Camera!.Transform.Position, Shown.Transform.Position);

    [Fact]
    public void A_picked_item_is_fitted_turned_by_a_drag_and_coasts_to_a_stop()
    {
        using var game = WithBench().Click("Slot_0");
        Assert.Equal(Box, Shown.ItemID);
        Assert.Same(Shown.Camera, ItemSetup.ActiveItemCamera);

        // The box's height fills the screen's: half a unit at the camera's half field of view.
        var fitted = 0.5f / MathF.Tan(20 * MathF.PI / 180);
        // That is 0.5 / tan 20°, about 1.374 units, and not the 3 at which BuildModel first places
        // the camera.
        Assert.Equal(fitted, CameraDistance, 3);

        game.DragAtSpeed(game.Middle(), new Vector2(600, 0), 0.25f);
        var released = Rotation.TargetEulerAngles.Y;
        // The drag covers 600 × 0.25 = 150 pixels and turns the model about 24 degrees, or 0.16 a
        // pixel. Dragging right makes the angle fall.
        Assert.InRange(released, -25, -23);
        Assert.True(Rotation.AngularVelocity.Y < 0);

        game.WaitUntil(() => Rotation.AngularVelocity == Vector3.Zero, seconds: 10);
        Assert.True(Rotation.TargetEulerAngles.Y < released - 5, "The model coasts on after the release.");
        var stopped = Rotation.TargetEulerAngles.Y;
        game.Pass(1);
        // Compared without tolerance: once the velocity is zero, the angle must not creep at all.
        Assert.Equal(stopped, Rotation.TargetEulerAngles.Y);
    }

    [Fact]
    public void The_same_drag_turns_and_coasts_to_the_same_angle_at_any_frame_rate()
    {
        var angles = new[] { 30, 60, 144 }.Select(rate =>
        {
            // Select runs one rate at a time, so each game is disposed before the next is built.
            using var game = WithBench(host: new HeadlessHost { FrameSeconds = 1f / rate }).Click("Slot_0");
            game.DragAtSpeed(game.Middle(), new Vector2(500, 200), 0.3f);
            game.WaitUntil(() => Rotation.AngularVelocity == Vector3.Zero, seconds: 10);
            return Rotation.TargetEulerAngles;
        }).ToArray();

        foreach (var angle in angles[1..])
        {
            // At 144 frames a second the drag is 43 frames instead of 43.2, under a pixel short,
            // which the 0.3 degree tolerance absorbs.
            Assert.Equal(angles[0].X, angle.X, 0.3f);
            Assert.Equal(angles[0].Y, angle.Y, 0.3f);
        }
    }

    [Fact]
    public void Tilting_stops_at_its_limit_and_a_release_across_a_whole_turn_flings_on_the_same_way()
    {
        using var game = WithBench(root => root.Require<ItemRotation>().speed = 1.6f).Click("Slot_0");

        // 500 pixels at 1.6 degrees each would tilt the model by 800 degrees; it stops at 89.
        game.DragAtSpeed(game.Middle() - new Vector2(0, 300), new Vector2(0, 1000), 0.5f);
        Assert.Equal(89, Rotation.TargetEulerAngles.X, 3);

        // 225 pixels turn the model a whole turn, where its angle wraps back past zero.
        game.WaitUntil(() => Rotation.AngularVelocity == Vector3.Zero, seconds: 10);
        // 240 pixels make 384 degrees, so the angle wraps at 225 pixels, 0.375 seconds in and just
        // before the release at 0.4. A velocity taken from the raw difference of wrapped angles
        // would point the other way.
        game.DragAtSpeed(game.Middle() - new Vector2(100, 0), new Vector2(600, 0), 0.4f);
        Assert.True(Rotation.AngularVelocity.Y < 0, $"The model flings backwards at {Rotation.AngularVelocity.Y} degrees a second.");
    }

    [Fact]
    public void The_wheel_zooms_the_item_and_the_zoom_holds_until_wheeled_back()
    {
        using var game = WithBench().Click("Slot_0");
        var fitted = CameraDistance;

        var title = Shown.Camera!.Owner.Require<PinchZoomDetector>();
        game.Wheel(3, game.Middle()).Pass(1);
        // Three notches bring the camera 0.3 nearer, a tenth of a unit each.
        Assert.Equal(fitted - 0.3f, CameraDistance, 3);
        Assert.True(title.TitleShouldShow);
        game.Wheel(3, game.Middle()).Pass(1);
        // The title outlasts the first three notches and is gone after six.
        Assert.False(title.TitleShouldShow);

        // Ten notches back are more than the six wheeled in, so the camera must stop at the fitted
        // distance and not go beyond it.
        game.Wheel(-10, game.Middle()).Pass(1);
        Assert.Equal(fitted, CameraDistance, 3);
    }

    [Fact]
    public void A_document_enters_read_mode_by_the_wheel_scrolls_by_a_drag_and_leaves_by_the_wheel()
    {
        using var game = WithBench().Click("Slot_1");
        Assert.Equal(Letter, Shown.ItemID);
        var zoom = Shown.Camera!.Owner.Require<ReadModeZoom>();
        var scroll = Shown.Camera.Owner.Require<ReadModeScroll>();
        List<string> heard = [];
        zoom.Entered += () => heard.Add("entered");
        zoom.Left += () => heard.Add("left");
        var outside = CameraDistance;

        // A single notch is enough to enter; the wait ends when Entered has been raised.
        game.Wheel(1, game.Middle()).WaitUntil(() => heard.Count == 1);
        Assert.True(zoom.InReadMode && scroll.Enabled);
        Assert.False(zoom.TitleShouldShow);
        Assert.True(CameraDistance < outside);

        // Dragging the page up moves the camera down it, and the page's box stops it at its bottom edge.
        var top = Shown.Camera.Transform.Position.Y;
        game.DragAtSpeed(game.Middle(), new Vector2(0, 800), 0.25f);
        Assert.True(Shown.Camera.Transform.Position.Y < top);
        // Three drags of 750 pixels each push well past the end of the page, so only its edge can
        // stop the camera.
        for (var i = 0; i < 3; i++) game.DragAtSpeed(game.Middle() - new Vector2(0, 400), new Vector2(0, 3000), 0.25f).Pass(1);
        // The letter's box is 1.5 high, so its bottom edge lies 0.75 below the middle.
        Assert.Equal(Shown.Transform.Position.Y - 0.75f, Shown.Camera.Transform.Position.Y, 3);

        game.Wheel(-1, game.Middle());
        // Left is raised with no further pass of time, before the camera has glided back.
        Assert.Equal(["entered", "left"], heard);
        Assert.False(zoom.InReadMode || scroll.Enabled);
        game.Pass(1);
        Assert.Equal(outside, CameraDistance, 2);
    }

    /// <summary>
    /// The two spreads sit close on either side of the threshold, 70 pixels staying out and 72
    /// going in.
    /// </summary>
    [Theory]
    [InlineData(70, false)]
    [InlineData(72, true)]
    public void Two_fingers_spread_past_the_threshold_enter_read_mode(float spread, bool enters)
    {
        using var game = WithBench().Click("Slot_1");
        var zoom = Shown.Camera!.Owner.Require<ReadModeZoom>();
        var (left, right) = (game.Middle() - new Vector2(100, 0), game.Middle() + new Vector2(100, 0));
        game.Host.Input.Touch(1, TouchStage.Began, left);
        game.Host.Input.Touch(2, TouchStage.Began, right);
        // Both touches are taken in at their starting distance of 200 pixels before they move.
        game.Step(2);
        for (var step = 1; step <= 4; step++)
        {
            // Each finger goes an eighth of the spread per step, so after four steps each has
            // moved half and the gap has grown by the whole: 72 gives 36 a side.
            var apart = new Vector2(spread / 8 * step, 0);
            game.Host.Input.Touch(1, TouchStage.Moved, left - apart);
            game.Host.Input.Touch(2, TouchStage.Moved, right + apart);
            game.Step();
        }

        game.Host.Input.Touch(1, TouchStage.Ended, left);
        game.Host.Input.Touch(2, TouchStage.Ended, right);
        game.Step(2);
        Assert.Equal(enters, zoom.InReadMode);
    }

    [Fact]
    public void A_swapped_camera_is_published_again_for_the_tools()
    {
        using var game = WithBench().Click("Slot_0");
        List<Camera?> published = [];
        ItemSetup.ActiveItemCameraChanged += published.Add;

        var old = Shown.Camera!.Owner;
        // A sibling at the same local position, so only the camera's identity changes.
        var second = old.Parent!.AddChild("ReadCamera", new Transform { LocalPosition = old.Transform.LocalPosition });
        var camera = second.Add(new Camera());
        second.Add(new CameraItemFitter { targetCamera = camera, useSafeArea = false });
        old.Active = false;
        game.Step();
        // The new camera is taken up here, after the old one has been switched off and a frame has
        // passed.
        Shown.RefreshReferences();

        Assert.Same(camera, ItemSetup.ActiveItemCamera);
        // Published exactly once, and with no null in between.
        Assert.Equal([camera], published);
        // The event is static and outlives the game, so a handler left on it would go on receiving
        // cameras from later tests.
        ItemSetup.ActiveItemCameraChanged -= published.Add;
    }
}
