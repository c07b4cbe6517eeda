using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.ShadowPuppetHandle.HandlePosition;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The countess's chamber's mechanisms side by side. "CloseUp_Shadow" has four rods "rod_0" to "rod_3", each sliding
/// up through three stops, for the left hand, the staff, the right hand and the cup; the spider "spider" holds the first
/// two, whose "locked_0" and "locked_1" shake and answer "Chamber_Spider" when pressed. The view "chamber" shows the
/// puppets' poses as "pose_R_S", rod R at stop S. "CloseUp_Window" has the barred window, whose plate "plate" answers
/// once the ghost board "board" has been asked VESPERA; QORN has another answer. "CloseUp_StarChest" has four paths
/// "path_0" to "path_3" of three stars, each with faces "path_P_front_S" and "path_P_back_S", all dark at first, to be
/// lit as on, off, on, on; and the socket "socket" for the main star.
/// </summary>
internal static class Chamber
{
    public const string Shadow = "CloseUp_Shadow";
    public const string View = "chamber";
    public const string Window = "CloseUp_Window";
    public const string StarChest = "CloseUp_StarChest";
    public const string MainStar = "Item_MainStar";
    public static readonly bool[] ChestSolution = [true, false, true, true];

    /// <summary>The seconds of the spider's sitting: its escape waits as long, less the run's overlap with the fade.</summary>
    public const float SpiderSits = 2;

    public static readonly ShadowPuppetHandle.HandlePosition[][] Stops =
    [
        [Down, MidUp, Up],
        [Down, MidLeft, Up],
        [Down, MidRight, Up],
        [Down, MidDown, Up],
    ];

    public static readonly ShadowPuppetHandle.HandlePosition[] ShadowSolution = [MidUp, Down, Up, Up];

    public static TestGame Start(Action<Scene>? more = null) => Stage.Start(scene =>
    {
        Stage.Puzzles(
            scene,
            ("Puzzle_ShadowPuppets", typeof(ShadowSaveData), ["Item_Medallion"]),
            ("Puzzle_Window", typeof(CastleTourWindowSaveData), []),
            ("Puzzle_StarChest", typeof(StarChestSaveData), []));
        Screens.AddPanel(Screens.Interface(scene), "Panel_InventoryPanel", new InventoryPanel());
        var view = scene.Add(View);
        view.Active = false;
        var theatre = BuildShadow(scene);
        view.Add(new ShadowProxyVisuals
        {
            shadowInteractionElement = theatre,
            handlesLeft = Poses(view, 0),
            staffs = Poses(view, 1),
            handlesRight = Poses(view, 2),
            chalices = Poses(view, 3),
        });
        BuildWindow(scene);
        BuildStarChest(scene);
        more?.Invoke(scene);
    });

    public static InventoryPanel Inventory => Panel.TryGet<InventoryPanel>(MenuBarPanel.InventoryPanelID, out var panel) ? panel : throw new InvalidOperationException();

    /// <summary>Types the letters on the board, as the stone's sight does.</summary>
    public static void Ask(TestGame game, string question)
    {
        var board = game.Object("board").Require<Ghostboard>();
        board.ResetInput();
        foreach (var letter in question) board.AddCharacter(letter.ToString(), output: false);
    }

    public static SceneObject CloseUp(Scene scene, string name)
    {
        var view = scene.Add(name);
        view.Active = false;
        view.Add(new PointerInputHandler());
        return view;
    }

    private static void BuildWindow(Scene scene)
    {
        var nurse = new GhostResponseData { Name = "Nurse", responseType = GhostResponseData.Type.Text, validQueries = ["VESPERA"], responseText = "ILVANE" };
        scene.Add("Ghost").Add(new GhostResponseManager
        {
            responses = [nurse, new GhostResponseData { responseType = GhostResponseData.Type.Text, validQueries = ["QORN"], responseText = "HOME" }],
        });
        scene.Add("board").Add(new Ghostboard());

        var window = CloseUp(scene, Window);
        var plate = window.AddChild("plate").Add(new EnvironmentFeedbackTrigger { localizationKey = "Chamber_WindowOpens", allowPointerClickInput = false });
        window.Add(new CastleTourWindow { unlockFeedbackTrigger = plate });
        scene.Add("Listening").Add(new CastleTourWindowTracker { triggerResponse = nurse });
    }

    private static void BuildStarChest(Scene scene)
    {
        var view = CloseUp(scene, StarChest);
        var input = view.Require<PointerInputHandler>();
        var paths = Enumerable.Range(0, 4).Select(i =>
        {
            var path = Stage.Disc(view, $"path_{i}", new Vector2(-3 + (2 * i), 1), 0.7f);
            SpriteRenderer Face(string side, int star) => path.AddChild($"path_{i}_{side}_{star}").Add(new SpriteRenderer());
            var stars = path.Add(new StarPathAnimation
            {
                starFronts = [.. Enumerable.Range(0, 3).Select(star => Face("front", star))],
                starBacks = [.. Enumerable.Range(0, 3).Select(star => Face("back", star))],
            });
            return path.Add(new StarPath { input = input, starPathAnimation = stars });
        });

        var socket = Stage.Disc(view, "socket", new Vector2(0, -1.5f), 0.6f);
        socket.Add(new TapDetector());
        socket.Add(new SpriteRenderer());
        var star = socket.AddChild("star_in_place");
        star.Add(new SpriteRenderer { Sprite = new Sprite(new Texture(4, 4)) { Name = "MainStar" } });
        var spot = socket.Add(new StarsCircleInsertableItemVisuals { ItemId = MainStar, itemVisuals = star, animationDuration = 0.3f });
        view.Add(new StarChestInteractionElement
        {
            paths = [.. paths],
            pathDefaultStates = [false, false, false, false],
            pathSolutionStates = ChestSolution,
            insertableItemVisuals = spot,
        });
    }

    private static SceneObject[] Poses(SceneObject view, int rod) => [.. Enumerable.Range(0, 3).Select(stop => view.AddChild($"pose_{rod}_{stop}"))];

    private static ShadowInteractionElement BuildShadow(Scene scene)
    {
        var view = CloseUp(scene, Shadow);
        var handles = Enumerable.Range(0, 4).Select(i =>
        {
            var slot = view.AddChild($"slot_{i}", new Transform { LocalPosition = new Vector3(-3 + 2 * i, 0, 0) });
            var rod = Stage.Disc(slot, $"rod_{i}", Vector2.Zero, 0.4f);
            var forwarder = rod.Add(new InputForwarder());
            var slider = slot.Add(new Slider2D { handle = forwarder, movementDimension = SliderDimension.Vertical, steps = [-1.5f, 0, 1.5f], snapAnimationDuration = 0.1f });
            var locked = rod.AddChild($"locked_{i}");
            var remark = locked.Add(new EnvironmentFeedbackTrigger { localizationKey = "Chamber_Spider", allowPointerClickInput = false });
            locked.Add(new ShadowHandleLockedAnimation { input = forwarder, feedbackTrigger = remark, shakeDuration = 0.5f });
            return slot.Add(new ShadowPuppetHandle { slider = slider, lockedFeedback = locked, sliderMapping = [.. Stops[i]], DisplayName = $"Rod {i}" });
        }).ToArray();

        var spider = view.AddChild("spider");
        var graph = new AnimatorGraph();
        graph.State("Sit", new AnimationClip("Sit") { Loops = true, Length = SpiderSits });
        graph.AnyState.To(graph.State("Running")).OnTrigger(ShadowSpider.RunTrigger);
        var shadowSpider = spider.Add(new ShadowSpider
        {
            lockedHandles = [handles[0], handles[1]],
            spiderRenderer = spider.Add(new SpriteRenderer()),
            netRenderer = spider.AddChild("web").Add(new SpriteRenderer()),
            spiderAnimator = spider.Add(new Animator { Graph = graph }),
        });

        return view.Add(new ShadowInteractionElement
        {
            handles = handles,
            solution = ShadowSolution,
            defaultPositions = [Down, Up, Down, Down],
            spider = shadowSpider,
        });
    }
}
