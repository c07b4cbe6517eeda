/*
 * Checks which objects hear of presses, clicks, drags, hovering, the wheel and selection, and in
 * what order. The constructor builds a router, a raycaster that maps pixels to world units, and a
 * tray with two tiles as children. Small receiver components append a line to the shared heard
 * list for each call. A test adds receivers, scripts the input and calls Heard, which runs frames
 * until the input is used up. The list is never emptied, so later checks repeat the earlier lines.
 */
namespace Quorvant.Engine.Tests;

public sealed class PointerRouterTests : IDisposable
{
    /// <summary>
    /// The tiles are 100 wide and 200 apart, so they do not overlap, and Nowhere hits neither.
    /// </summary>
    private static readonly Vector2 Left = new(100, 0), Right = new(300, 0), Nowhere = new(900, 900);

    private readonly TestWorld world = new();
    private readonly List<string> heard = [];
    private readonly PointerRouter router;
    private readonly SceneObject tray, left, right;

    public PointerRouterTests()
    {
        router = world.Add(new PointerRouter());
        world.Add(new PixelRaycaster());
        tray = world.Scene.Add("tray");
        left = Tile("left", Left);
        right = Tile("right", Right);
    }

    private ScriptedInputDevices Devices => world.Host.Input;

    public void Dispose() => world.Dispose();

    [Fact]
    public void Twenty_instant_clicks_give_twenty_each_where_it_was_made()
    {
        left.Add(new Clicks(heard));
        right.Add(new Clicks(heard));

        // All the clicks are queued before the first frame runs, so they are told apart only if
        // each gets frames of its own with the position it was made at.
        for (var i = 0; i < 20; i++) Devices.Click(i % 2 == 0 ? Left : Right);

        // The mouse has the pointer id -1; fingers count from 0.
        Assert.Equal(Enumerable.Range(0, 20).Select(i => i % 2 == 0 ? "left click -1" : "right click -1"), Heard());
    }

    [Fact]
    public void A_release_delivers_up_then_click_then_the_end_of_the_drag_whose_steps_add_up_to_its_way()
    {
        left.Add(new Drags(heard));
        left.Add(new Clicks(heard));
        left.Add(new Presses(heard));

        Press(Left, Left + new Vector2(6, 0), Left + new Vector2(12, 0), Left + new Vector2(15, 0));
        Devices.ReleaseMouse();

        // Six pixels are not yet a drag, but twelve are. The first step then carries the whole way
        // since the press, so that 12 + 3 = 15 matches the movement. A drag by the pressed object
        // itself does not cost it the click.
        Assert.Equal(["left down", "left grab", "left drag 12", "left drag 3", "left up", "left click -1", "left drop"], Heard());
    }

    [Fact]
    public void A_release_elsewhere_still_reaches_the_pressed_object_but_is_a_click_only_for_a_common_ancestor()
    {
        left.Add(new Presses(heard));
        tray.Add(new Clicks(heard));

        Press(Left, Right);
        Devices.ReleaseMouse();
        Press(Left, Nowhere);
        Devices.ReleaseMouse();

        // Pressed on one tile and released on the other, the click goes to the tray, which holds
        // both. Released over nothing, there is no common ancestor and no click, but the pressed
        // tile still hears the release.
        Assert.Equal(["left down", "left up", "tray click -1", "left down", "left up"], Heard());
    }

    [Fact]
    public void An_ancestor_that_starts_to_drag_takes_the_press_and_the_click_away()
    {
        left.Add(new Presses(heard));
        left.Add(new Clicks(heard));
        tray.Add(new Drags(heard));

        Press(Left, Left + new Vector2(20, 0));
        Devices.ReleaseMouse();

        // The press is cancelled between the grab and the first drag step, and the release then
        // brings the tile neither an up nor a click.
        Assert.Equal(["left down", "tray grab", "left cancel", "tray drag 20", "tray drop"], Heard());
    }

    [Fact]
    public void An_ancestor_stays_hovered_while_the_mouse_moves_between_its_children_and_gets_their_wheel()
    {
        foreach (var each in new[] { tray, left, right }) each.Add(new Hovers(heard));
        tray.Add(new Wheels(heard));

        Devices.MoveMouse(Left);
        // A step is needed between the two moves, since moves in a row merge into one and the left
        // tile would never be hovered.
        world.Step();
        Devices.MoveMouse(Right);
        Devices.TurnWheel(-2);
        world.Step();
        Devices.Send(new InputEvent.MouseLeft());

        // Enter and leave run from the inner object outwards. The tray hears nothing when the
        // mouse passes from one child to the other, and it gets the wheel because the tile under
        // the mouse has no receiver for it.
        Assert.Equal(["left enter", "tray enter", "left leave", "right enter", "tray wheel -2", "right leave", "tray leave"], Heard());
    }

    [Fact]
    public void Nothing_is_heard_while_the_router_is_off_and_a_release_missed_then_cancels_its_press_afterwards()
    {
        left.Add(new Presses(heard));
        left.Add(new Clicks(heard));
        Press(Left);

        router.Enabled = false;
        Devices.ReleaseMouse();
        Devices.Click(Left);
        // Heard uses up the release and the click while the router is off, so they cannot be
        // delivered later.
        Assert.Equal(["left down"], Heard());

        router.Enabled = true;
        // The router finds the button up without having seen the release, so it ends the old press
        // as cancelled instead of guessing at a click.
        Assert.Equal(["left down", "left cancel"], Heard());
    }

    [Fact]
    public void Each_finger_is_a_pointer_of_its_own_and_a_cancelled_one_does_not_click()
    {
        left.Add(new Clicks(heard));
        right.Add(new Clicks(heard));

        Devices.Touch(1, TouchStage.Began, Left);
        Devices.Touch(2, TouchStage.Began, Right);
        Devices.Touch(1, TouchStage.Cancelled, Left);
        Devices.Touch(2, TouchStage.Ended, Right);
        // The second finger has id 1 because the first still held 0 when it landed.
        Assert.Equal(["right click 1"], Heard());

        Devices.Touch(3, TouchStage.Began, Left);
        Devices.Touch(3, TouchStage.Ended, Left);
        // With both fingers gone, the third takes the lowest free id, 0.
        Assert.Equal(["right click 1", "left click 0"], Heard());
    }

    [Fact]
    public void The_front_object_shields_those_behind_and_a_disabled_or_throwing_receiver_does_not_stop_the_others()
    {
        left.Add(new Clicks(heard));
        tray.Add(new Faulty());
        tray.Add(new Clicks(heard));
        var cover = Tile("cover", Left);
        // A smaller Z is nearer here, as the raycaster uses it as the distance, so the cover lies
        // in front of the left tile.
        cover.Transform.LocalPosition = Left.WithZ(-1);
        cover.Add(new Clicks(heard) { Enabled = false });

        Devices.Click(Left);

        // The click passes from the cover up to its parent, not back to the tile behind it. The
        // faulty receiver was added to the tray first, so the line also shows that its exception
        // did not stop the next one.
        Assert.Equal(["tray click -1"], Heard());
        world.Host.LogSink.ClaimError("broken");
    }

    [Fact]
    public void A_press_moves_the_selection_to_what_can_be_selected_or_clears_it()
    {
        left.Add(new Selections(heard));

        foreach (var place in new[] { Left, Left, Right }) Devices.Click(place);

        // The second click on the selected tile raises nothing. The right tile has no selection
        // receiver, so pressing it clears the selection.
        Assert.Equal(["left selected", "left deselected"], Heard());
        Assert.Null(router.Selected);
    }

    [Fact]
    public void A_resting_mouse_allocates_nothing()
    {
        left.Add(new Hovers(heard));
        // A second shape under the mouse makes each frame deal with more than one hit.
        Tile("cover", Left);
        Devices.MoveMouse(Left);
        // A few frames run first, so that lists grown and code compiled on first use are not
        // counted.
        world.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private SceneObject Tile(string name, Vector2 position)
    {
        var tile = tray.AddChild(name, new Transform { LocalPosition = position.WithZ(0) });
        tile.Add(new BoxShape2D { Size = new(100) });
        return tile;
    }

    /// <summary>
    /// Runs frames after each position, so that the moves reach the router one by one instead of
    /// merging. The button goes down at the first position and is left down for the caller to
    /// release.
    /// </summary>
    private void Press(params Vector2[] way)
    {
        for (var i = 0; i < way.Length; i++)
        {
            Devices.MoveMouse(way[i]);
            if (i == 0) Devices.PressMouse();
            Heard();
        }
    }

    /// <summary>
    /// Steps once even without a backlog, so that changes such as switching the router on take
    /// effect, and then until no events wait. It returns the live list, not a copy.
    /// </summary>
    private List<string> Heard()
    {
        world.Step();
        world.WaitUntil(() => !Input.HasBacklog);
        return heard;
    }

    /// <summary>Sees the flat shapes with one world unit to the pixel.</summary>
    private sealed class PixelRaycaster : Raycaster
    {
        /// <summary>
        /// Kept between calls so that a raycast need not make a new list each frame, which the test
        /// for allocations depends on.
        /// </summary>
        private readonly List<Shape2D> shapes = [];

        protected internal override void Raycast(Vector2 screenPosition, List<PointerHit> hits)
        {
            Shapes2D.At(screenPosition, shapes);
            foreach (var shape in shapes) hits.Add(new PointerHit(shape.Owner, default) { Distance = shape.Transform.Position.Z });
        }
    }

    private sealed class Presses(List<string> heard) : Component, IPressReceiver
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{Name} down");

        /// <summary>
        /// A press that was taken away ends in this same call, marked as cancelled, so the two
        /// cases are written down differently.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) => heard.Add(pointer.IsCancelled ? $"{Name} cancel" : $"{Name} up");
    }

    private sealed class Clicks(List<string> heard) : Component, IClickReceiver
    {
        public void OnPointerClick(PointerEvent pointer) => heard.Add($"{Name} click {pointer.PointerId}");
    }

    private sealed class Faulty : Component, IClickReceiver
    {
        public void OnPointerClick(PointerEvent pointer) => throw new InvalidOperationException("broken");
    }

    private sealed class Drags(List<string> heard) : Component, IDragReceiver
    {
        public void OnDragStarted(PointerEvent pointer) => heard.Add($"{Name} grab");

        public void OnDrag(PointerEvent pointer) => heard.Add($"{Name} drag {pointer.Delta.X}");

        public void OnDragEnded(PointerEvent pointer) => heard.Add($"{Name} drop");
    }

    private sealed class Hovers(List<string> heard) : Component, IHoverReceiver
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add($"{Name} enter");

        public void OnPointerLeave(PointerEvent pointer) => heard.Add($"{Name} leave");
    }

    private sealed class Wheels(List<string> heard) : Component, IWheelReceiver
    {
        public void OnWheel(PointerEvent pointer) => heard.Add($"{Name} wheel {pointer.Wheel.Y}");
    }

    private sealed class Selections(List<string> heard) : Component, ISelectionReceiver
    {
        public void OnSelected() => heard.Add($"{Name} selected");

        public void OnDeselected() => heard.Add($"{Name} deselected");
    }
}
