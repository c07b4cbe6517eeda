using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class AdderstoneTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each one gets a fresh room,
    /// which Dispose ends afterwards.
    /// </summary>
    private readonly TestGame game = Stage.Start(Room);

    private AdderstoneTool Tool => game.Object("Adderstone").Require<AdderstoneTool>();

    private Camera Eye => game.Object("Camera").Require<Camera>();

    /// <summary>
    /// Pointer positions are in screen pixels and the stone lives in the world, so it is projected
    /// through the camera before the two are compared.
    /// </summary>
    private Vector2 StoneOnScreen => Eye.WorldToScreen(Tool.Stone.Transform.Position).XY;

    private Vector2 LetterOnScreen => Eye.WorldToScreen(game.Object("Letter").Transform.Position).XY;

    private List<string> Seen => game.Object("Letter").Require<Letter>().seen;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_stone_follows_only_a_pointer_that_presses_on_it_and_tells_what_its_hole_passes_over()
    {
        Tool.Enabled = true;
        game.Step();
        var start = StoneOnScreen;

        // The press lands 300 pixels right of the stone and 200 off in height, so it misses the
        // grip, and the drag must leave the stone where it was, to within a pixel.
        game.DragAlong([start + new Vector2(300, 200), start + new Vector2(600, 200)]).Pass(0.5f);
        Assert.True(Vector2.Distance(start, StoneOnScreen) < 1, $"the stone went from {start} to {StoneOnScreen}");

        game.DragAlong([start, LetterOnScreen]).Pass(0.5f);
        Assert.True(Vector2.Distance(LetterOnScreen, StoneOnScreen) < 10, $"{StoneOnScreen} is not over {LetterOnScreen}");
        Assert.Equal(["enter"], Seen);

        // The drag starts from where the stone really is, as it may have come to rest up to 10
        // pixels from the letter.
        game.DragAlong([StoneOnScreen, start]).Pass(0.5f);
        Assert.Equal(["enter", "leave"], Seen);
    }

    [Fact]
    public void A_second_stone_switched_on_keeps_its_place_when_the_first_is_switched_off()
    {
        var other = game.Object("OtherAdderstone").Require<AdderstoneTool>();
        Tool.Enabled = true;
        other.Enabled = true;
        // The first tool goes off after the second has taken its place, so it must not clear the
        // shared Current, Adderstone and ActiveTool.
        Tool.Enabled = false;

        Assert.Same(other, AdderstoneTool.Current);
        Assert.Same(other.Stone, AdderstoneTool.Adderstone);
        Assert.Same(other, ToolBehaviourBase.ActiveTool);
        Assert.False(Tool.Stone.Active);

        // This time the whole object is put away rather than the component, and that must free the
        // shared slots too.
        other.Owner.Active = false;
        Assert.Null(AdderstoneTool.Current);
        Assert.Null(ToolBehaviourBase.ActiveTool);
    }

    [Fact]
    public void With_no_ghost_view_in_reach_the_emerald_fades_out_once_over_its_duration()
    {
        Tool.Enabled = true;
        game.Step(2);
        var glow = Tool.Stone.GetBelow<EmeraldGlow>()!;
        // The ghost is in reach at the start, so the glow is at its full strength of 1 before the
        // fade begins.
        Assert.Equal(1, glow.GetGlowStrength());

        game.Object("Ghost").Active = false;
        game.Pass(1);
        var halfway = glow.GetGlowStrength();
        game.Pass(1.1f);

        // After one second the glow must be well below half. A linear fade that ended after about
        // two seconds would stand near 0.5 and fail here.
        Assert.InRange(halfway, 0.15f, 0.35f);
        Assert.Equal(0, glow.GetGlowStrength());
    }

    [Fact]
    public void The_ghost_highlight_shows_while_a_view_is_available_and_the_stone_is_put_away()
    {
        var highlight = game.Object("Highlight").Require<Image>();
        Assert.True(highlight.Enabled);

        Tool.Enabled = true;
        Assert.False(highlight.Enabled);
        Tool.Enabled = false;
        Assert.True(highlight.Enabled);

        // No frame is stepped in this test, so the highlight has to follow each change at once.
        game.Object("Ghost").Active = false;
        Assert.False(highlight.Enabled);
        Assert.False(Ghostview.GhostviewsAvailable);
    }

    /// <summary>A room seen through a perspective camera, with two room stones and a letter that notices the stone.</summary>
    private static void Room(Scene scene)
    {
        var eye = scene.Objects.First(each => each.Name == "Camera").Require<Camera>();
        (eye.IsOrthographic, eye.FieldOfView) = (false, 40);

        var canvas = scene.Add("Canvas", new AnchoredRect());
        canvas.Add(new Canvas());
        // The area is made far larger than the screen, so that no pointer position used in the
        // tests falls outside the input.
        var area = canvas.AddChild("Area", AnchoredRect.Pinned(Vector2.Zero, Vector2.Zero, new Vector2(10000, 10000)));
        var input = scene.Add("StoneInput").Add(new PointerInputHandler { inputArea = (AnchoredRect)area.Transform });
        var spawn = scene.Add("Spawn", new Transform { LocalPosition = new Vector3(960, 540, 0) });

        var settings = new AdderstoneToolSettings { adderstoneTemplate = new Template(Stone) };
        // Both tools share the settings, the spawn point and the input. They are switched off as
        // they are added, so each test decides which comes on and in what order.
        foreach (var name in new[] { "Adderstone", "OtherAdderstone" })
            scene.Add(name).Add(new AdderstoneTool { settings = settings, spawnPoint = spawn.Transform, toolInput = input, useMainCamera = true }).Enabled = false;

        Stage.Disc(scene.Add("Wall"), "Letter", new Vector2(2, 1), 0.3f).Add(new Letter());
        scene.Add("Ghost").Add(new Writing());
        var highlight = canvas.AddChild("Highlight", AnchoredRect.Pinned(Vector2.Zero, new Vector2(40, 40), new Vector2(80, 80)));
        highlight.Add(new GhostviewPresentFeedback { image = highlight.Add(new Image()) });
    }

    /// <summary>
    /// Builds one stone for the template. The glow is made before the search display because the
    /// display needs a reference to it, and the hole is a child of its own from which the raycaster
    /// looks.
    /// </summary>
    private static SceneObject Stone()
    {
        var stone = new SceneObject("Stone");
        var sight = stone.Add(new AdderstoneRaycaster());
        sight.raycastOrigin = stone.AddChild("Hole").Transform;
        var grip = stone.AddChild("Grip");
        grip.Add(new CircleShape2D { Radius = 0.05f });
        grip.Add(new AdderstoneInput());
        var glow = stone.AddChild("Emerald").Add(new EmeraldGlow());
        stone.AddChild("Search").Add(new AdderstoneSearchDisplay { emeraldGlow = glow });
        return stone;
    }

    /// <summary>A ghost view right before the stone where it starts.</summary>
    private sealed class Writing : Ghostview
    {
        /// <summary>
        /// Whatever point is asked from, the answer is the ghost's own position, so its distance
        /// depends on nothing but where the object stands.
        /// </summary>
        public override Vector3 ClosestPointToCollider(Vector3 fromWorldPosition) => Transform.Position;

        public override void EnableVisuals(bool enabled) { }
    }

    private sealed class Letter : Component, IAdderstoneRaycastTarget
    {
        /// <summary>
        /// Keeps the calls in order, so a test can see a missing or repeated enter or leave.
        /// </summary>
        public readonly List<string> seen = [];

        public bool IsInRoomView => true;

        public void OnPointerEnter() => seen.Add("enter");

        public void OnPointerLeave() => seen.Add("leave");
    }
}
