/*
 * Runs small scenes in a headless game to check how a room is framed on notched screens and how
 * locked doors lead to other scenes. The framing tests build their cameras by hand, call the
 * fitter directly and compare the result with screen arithmetic. The door tests start from the
 * main menu, enter a room that Doors adds to the catalog, and click at fixed screen points. They
 * watch the static events of SceneLoader, so handlers are attached after the room is entered and
 * do not record that first change.
 */
using Quorvant.Qorn.Content;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class RoomTests
{
    /// <summary>
    /// Both the catalog entry and the tests use this name, so entering the room finds the scene
    /// that Doors builds.
    /// </summary>
    private const string DoorRoom = "Room_Doors";
    /// <summary>
    /// Screen points in pixels, used both to place the click areas and to click them, so areas and
    /// clicks cannot drift apart.
    /// </summary>
    private static readonly Vector2 DoorSpot = new(300, 540);
    private static readonly Vector2 ProxySpot = new(1600, 540);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the host's display settings
    /// and the journal start fresh each time.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];

    /// <summary>
    /// Left inset, safe width and height, then whether the safe area is used. The inset is counted
    /// on both sides: 120 and 1800 give a display 2040 pixels wide, where ten units must span 1800
    /// pixels with the safe area and 2040 without it.
    /// </summary>
    public static TheoryData<float, float, float, bool> Screens => new()
    {
        { 0, 1920, 1080, true },
        { 0, 1920, 1080, false },
        { 120, 1800, 1080, true },
        { 120, 1800, 1080, false },
        { 60, 2280, 1080, true },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_room_is_fitted_so_that_ten_units_span_the_safe_area_around_its_centre(float left, float width, float height, bool useSafeArea)
    {
        host.Display.Size = new Vector2(left * 2 + width, height);
        host.Display.NotchedSafeArea = new Rect(left, 0, width, height);
        var distances = new List<float>();
        RoomFitter fitter = null!;
        Camera camera = null!;
        using var game = TestGame.With(
            scene =>
            {
                var eye = scene.Add("Eye");
                eye.Tag = Camera.MainTag;
                camera = eye.Add(new Camera { FieldOfView = 40 });
                var room = scene.Add("Room");
                fitter = scene.Add("Fitter").Add(new RoomFitter { targets = [room.Transform], useSafeArea = useSafeArea });
            },
            host);
        // Attached after the scene is set up, so the list holds just what the Fit call below
        // reports; the last assertion wants exactly one distance.
        RoomFitter.DistanceCalculated += distances.Add;

        fitter.Fit();

        var room = fitter.targets[0].Position;
        var (span, centre) = useSafeArea ? (width, host.Display.SafeArea.Center) : (host.Display.Size.X, host.Display.Size / 2);
        // Five units either side of the room make the ten that must fill the span, measured at the
        // room's own depth because perspective changes the scale with distance.
        var leftEdge = camera.WorldToScreen(room - new Vector3(5, 0, 0));
        var rightEdge = camera.WorldToScreen(room + new Vector3(5, 0, 0));
        Assert.Equal(span, rightEdge.X - leftEdge.X, 0.01f);
        Assert.Equal(centre.X, camera.WorldToScreen(room).X, 0.01f);
        Assert.Equal(centre.Y, camera.WorldToScreen(room).Y, 0.01f);
        Assert.Equal([camera.DepthOf(room)], distances);
    }

    [Fact]
    public void The_fit_places_the_room_canvas_pushes_the_camera_in_and_fits_orthographic_cameras_to_the_safe_area()
    {
        host.Display.Size = new Vector2(2000, 1000);
        // The notch is on one side only, so the safe area is centred at x = 1100 while the display
        // is centred at 1000. That difference is what the map camera has to make up for below.
        host.Display.NotchedSafeArea = new Rect(200, 0, 1800, 1000);
        RoomFitter fitter = null!;
        Canvas canvas = null!;
        Camera eye = null!, flat = null!;
        using var game = TestGame.With(
            scene =>
            {
                var camera = scene.Add("Eye");
                camera.Tag = Camera.MainTag;
                eye = camera.Add(new Camera());
                camera.Add(new CameraZoomAnimation());
                camera.Add(new CameraRoomEnterAnimation { duration = 0.5f });
                canvas = scene.Add("Plaques", new AnchoredRect()).Add(new Canvas { Space = CanvasSpace.Camera, Camera = eye });
                canvas.Owner.Add(new PlaneDistanceFitter { canvas = canvas });
                fitter = scene.Add("Fitter").Add(new RoomFitter());
                var map = scene.Add("Map");
                map.Transform.Position = new Vector3(0, 0, -3);
                flat = map.Add(new Camera { IsOrthographic = true });
                map.Add(new CameraAspectFitter { useSafeArea = true });
            },
            host);

        fitter.Fit();
        // Ten units over 1800 safe pixels make 11.11 units over the full 2000. The aspect of 2
        // halves that to a height of 5.56, and half of it, 2.78, divided by the tangent of 30
        // degrees gives a distance of about 4.81.
        var distance = 10 * 2000f / 1800 / 2 * 0.5f / MathF.Tan(MathF.PI / 6);
        Assert.Equal(0.25f * distance, canvas.PlaneDistance, 0.001f);
        // Checked before any time passes: the enter animation has already moved the camera back by
        // 4% of the distance, about 0.19 units.
        Assert.Equal(-0.04f * distance, eye.Transform.Position.Z, 0.001f);
        // Slightly longer than the animation's 0.5 seconds, so the camera must have come to rest
        // exactly at its starting point.
        game.Pass(0.6f);
        Assert.Equal(Vector3.Zero, eye.Transform.Position);

        // The orthographic size is half the visible height: 1000 pixels at 10 / 1800 units each
        // are 5.56 units, so 2.78.
        Assert.Equal(1000 * 10 / 1800f * 0.5f, flat.OrthographicSize, 0.001f);
        var unitsPerPixel = 2 * flat.OrthographicSize / 1000;
        // The camera moves 100 pixels' worth of units to the left, about -0.56, which puts the
        // world's origin at the safe centre. Its depth of -3 must survive the fit.
        Assert.Equal(new Vector3(unitsPerPixel * (1000 - 1100), 0, -3), flat.Transform.Position);
    }

    [Fact]
    public void A_locked_door_unlocks_on_its_first_click_and_goes_through_after_its_delay()
    {
        using var game = FlowGame.InMainMenu(host, Doors).EnterRoom(DoorRoom);
        var door = Scenes.Find<LockedDoor>()!;
        float clicked = 0, requested = 0;
        // Zero means that no request has come yet, which the wait below relies on.
        SceneLoader.FromToTransitionStarted += (_, _) => requested = Time.UnscaledNow;
        SceneLoader.BeforeTransitionStarted += seconds => journal.Add($"covering for {seconds} s");
        Assert.Equal((true, false), (door.lockedVisuals!.Active, door.openVisuals!.Active));

        clicked = Time.UnscaledNow;
        host.Input.Click(DoorSpot);
        // Two steps are enough for the click to be handled but far less than the door's delay, so
        // the door is already unlocked in the save and in its visuals while no change of scene has
        // begun.
        game.Step(2);
        Assert.False(SaveFile.Current.IsDoorLocked("CellarDoor"));
        Assert.Equal((false, true), (door.lockedVisuals.Active, door.openVisuals.Active));
        game.WaitUntil(() => requested > 0);

        // The door waits one second after the click; the extra tenth allows for whole frames.
        Assert.InRange(requested - clicked, 1, 1.1f);
        game.WaitUntil(() => !SceneLoader.IsLoading);
        Assert.Equal(FlowGame.Cellar, Scenes.Active?.Name);
        // The 0.3 seconds come from the door's transitionOverride, which shows that its own fade
        // replaced the loader's default one.
        Assert.Equal(["covering for 0.3 s"], journal);
    }

    [Fact]
    public void A_second_click_on_an_unlocking_door_goes_through_at_once_and_the_delay_asks_nothing_more()
    {
        using var game = FlowGame.InMainMenu(host, Doors).EnterRoom(DoorRoom);
        var requests = 0;
        SceneLoader.FromToTransitionStarted += (_, _) => requests++;

        host.Input.Click(DoorSpot);
        game.Step(3);
        // This click comes while the first one's delay is still running and finds the door
        // unlocked, so the request must follow within the next three steps.
        host.Input.Click(DoorSpot);
        game.Step(3);
        Assert.Equal(1, requests);
        game.WaitUntil(() => !SceneLoader.IsLoading);

        Assert.Equal(1, requests);
        // A refused request is logged with this message, so its absence shows that the delayed
        // click did not ask for a second change either, which the count alone might not reveal.
        Assert.DoesNotContain("[SceneLoader] Already loading a scene. Ignoring.", host.LogSink.Messages);
    }

    [Fact]
    public void The_far_side_of_a_locked_door_goes_through_only_once_it_is_unlocked()
    {
        using var game = FlowGame.InMainMenu(host, Doors).EnterRoom(DoorRoom);
        var proxy = Scenes.Find<LockedDoorProxy>()!;
        Assert.Equal((true, false), (proxy.lockedState!.Active, proxy.openState!.Active));

        host.Input.Click(ProxySpot);
        // Longer than the one-second delay of the door itself, so a late transition would be
        // noticed as well.
        game.Pass(2);
        Assert.Equal(DoorRoom, Scenes.Active?.Name);

        // Unlocks the door in the save rather than by a click, then enters the room again so that
        // the proxy takes its state from the save.
        SaveFile.Current.UnlockDoor("CellarDoor");
        game.EnterRoom(DoorRoom);
        // Looked up again, because the earlier reference belongs to the room as it was before it
        // was entered anew.
        proxy = Scenes.Find<LockedDoorProxy>()!;
        Assert.Equal((false, true), (proxy.lockedState!.Active, proxy.openState!.Active));
        host.Input.Click(ProxySpot);
        // Waits for the loading to begin before waiting for its end; the second condition alone
        // would already hold before the click is handled.
        game.WaitUntil(() => SceneLoader.IsLoading).WaitUntil(() => !SceneLoader.IsLoading);

        Assert.Equal(FlowGame.Hall, Scenes.Active?.Name);
    }

    /// <summary>
    /// Builds a room with a locked door and a proxy for its far side. Both get the same DoorID, so
    /// one key in the save decides the state of the two, but they lead to different scenes, which
    /// tells the tests which of them was used.
    /// </summary>
    private static void Doors(AssetCatalog catalog) => catalog.AddScene(DoorRoom, scene =>
    {
        var cellarDoor = new DoorID { saveKey = "CellarDoor" };
        var hotspots = scene.Add("Hotspots", new AnchoredRect());
        hotspots.Add(new Canvas { Space = CanvasSpace.Overlay });
        hotspots.Add(new CanvasRaycaster());

        var fast = Fades.AddBlackFade(scene.Add("FastFade", new AnchoredRect()), sortingOrder: 500, fadeOutOnSceneLoad: false);
        // Differs from the 0.75 seconds of the default fade, so the journal shows which fade was
        // used.
        fast.transitionDuration = 0.3f;
        // Areas are placed relative to the centre of a 1920 by 1080 screen, so half of that size
        // is taken off the click point: (300, 540) becomes (-660, 0).
        var door = hotspots.AddArea("door", AnchoredRect.Centered(new Vector2(100), DoorSpot - new Vector2(960, 540)));
        door.Add(new Image());
        door.Add(new LockedDoor
        {
            target = new SceneReference(FlowGame.Cellar),
            transitionOverride = fast,
            doorID = cellarDoor,
            lockedVisuals = door.AddChild("Chained"),
            openVisuals = door.AddChild("Ajar"),
        });

        var proxy = hotspots.AddArea("proxy", AnchoredRect.Centered(new Vector2(100), ProxySpot - new Vector2(960, 540)));
        proxy.Add(new Image());
        proxy.Add(new LockedDoorProxy
        {
            target = new SceneReference(FlowGame.Hall),
            doorID = cellarDoor,
            lockedState = proxy.AddChild("Barred"),
            openState = proxy.AddChild("Open"),
        });
    });
}
