using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The ghost board on the workbench of an open inventory, seen through a perspective camera, with the item stone
/// "Adderstone". The board has the letters "letter_A", "letter_B" and "letter_C", typed after a second's look, and
/// the blank field "reset"; beside it lies the marble hand "hand", whose model is "marble", and the hover timer "timer" of a second. The ghost answers "AB" by spelling "ca", which switches the extra <see cref="Egg"/>, "BC" with a drawn path, "BA" with a path of no segment, and "CC" with nothing.
/// The stone carries the replay's shell "Shell" and the emerald's glow.
/// </summary>
internal sealed class GhostBoard : IDisposable
{
    public const string ItemId = "Item_Ghostboard";

    /// <summary>The hidden extra that the answer to "AB" switches.</summary>
    public const string Egg = "EasterEgg_Ca";

    public readonly TestGame Game = Stage.Start(Build);
    public readonly List<string> Inputs = [];
    public readonly List<string> Outputs = [];

    public GhostBoard()
    {
        Ghostboard.InputChanged += Inputs.Add;
        Ghostboard.OutputChanged += Outputs.Add;
        Tool.Enabled = true;
        Game.Step();
    }

    public AdderstoneTool Tool => Game.Object("Adderstone").Require<AdderstoneTool>();

    public Ghostboard Board => Game.Object("Board").Require<Ghostboard>();

    public Camera Eye => Game.Object("Camera").Require<Camera>();

    public Vector2 StoneOnScreen => Eye.WorldToScreen(Tool.Stone.Transform.Position).XY;

    public void Dispose() => Game.Dispose();

    /// <summary>Drags the stone until its hole is over a thing of the board, and leaves it there for a while.</summary>
    public GhostBoard Rest(string on, float seconds)
    {
        var target = Eye.WorldToScreen(Game.Object(on).Transform.Position).XY;
        Game.DragAlong([StoneOnScreen, target]);
        Game.WaitUntil(() => Vector2.Distance(StoneOnScreen, target) < 2);
        Game.Pass(seconds);
        return this;
    }

    /// <summary>Drags the stone to the empty corner of the board.</summary>
    public GhostBoard Away()
    {
        var target = Eye.WorldToScreen(new Vector3(-3, -2, 0)).XY;
        Game.DragAlong([StoneOnScreen, target]);
        Game.WaitUntil(() => Vector2.Distance(StoneOnScreen, target) < 2);
        return this;
    }

    private static void Build(Scene scene)
    {
        var eye = scene.Objects.First(each => each.Name == "Camera").Require<Camera>();
        (eye.IsOrthographic, eye.FieldOfView) = (false, 40);

        var ui = Screens.Interface(scene);
        var inventory = Screens.AddPanel(ui, "Panel_InventoryPanel", new InventoryPanel(), new Vector2(700, -350), open: true);
        var bench = ui.AddChild("Workbench").Add(new Workbench { inventoryPanel = inventory, itemUIDataLookup = new ItemUIDataLookup() });
        var display = bench.Owner.AddChild("Text", new AnchoredRect());
        display.Add(new GhostboardTextDisplay
        {
            inputText = display.AddChild("Question", new AnchoredRect()).Add(new Label()),
            outputText = display.AddChild("Answer", new AnchoredRect()).Add(new Label()),
            separator = display.AddChild("Separator", new AnchoredRect()),
            ghostboardItemId = ItemId,
        });

        var input = scene.Add("StoneInput").Add(new PointerInputHandler { inputArea = (AnchoredRect)ui.Transform });
        var settings = new AdderstoneToolSettings { adderstoneTemplate = new Template(Stone) };
        scene.Add("Adderstone").Add(new AdderstoneTool { settings = settings, toolInput = input, useMainCamera = true }).Enabled = false;

        var board = scene.Add("Board");
        var glow = board.AddChild("Glow").Add(new SpriteRenderer());
        board.Add(new Ghostboard { characterActivationDuration = 1, numberGlow = board.Add(new GhostNumberGlow { rend = glow }), responsePatternPivot = board.Transform });
        string[] letters = ["A", "B", "C"];
        for (var i = 0; i < letters.Length; i++)
            Stage.Disc(board, $"letter_{letters[i]}", new Vector2(-1.5f + 1.5f * i, 1), 0.3f).Add(new GhostboardCharacter { character = letters[i], GlowIndex = i });
        Stage.Disc(board, "reset", new Vector2(0, -1), 0.3f).Add(new GhostboardReset());

        var hand = Stage.Disc(scene.Add("Statue"), "hand", new Vector2(1.5f, -1), 0.3f);
        hand.Add(new HandsMarbleHand { itemRotation = hand.Add(new ItemRotation { targetTransform = hand.AddChild("marble").Transform }) });
        Stage.Disc(scene.Add("Shelf"), "timer", new Vector2(-1.5f, -1), 0.3f).Add(new AdderstoneHoverTimer { isInRoomView = false, hoverDuration = 1 });

        var path = new Template<BezierSpline>(() => new SceneObject("Path").Add(new BezierSpline()));
        var spelled = new GhostResponseData { responseType = GhostResponseData.Type.Text, validQueries = ["AB"], responseText = "ca" };
        var egg = new GhostboardEasterEggTrigger();
        egg.lookup.AddNew(spelled, new EasterEgg { saveID = Egg });
        scene.Add("Eggs").Add(egg);
        scene.Add("Ghost").Add(new GhostResponseManager
        {
            responses =
            [
                spelled,
                new GhostResponseData { responseType = GhostResponseData.Type.Pattern, validQueries = ["BC"], responsePattern = path },
                new GhostResponseData { responseType = GhostResponseData.Type.None, validQueries = ["CC"] },
                new GhostResponseData { Name = "Scrawl", responseType = GhostResponseData.Type.Pattern, validQueries = ["BA"], responsePattern = new(() => new SceneObject("Scrawl").Add(new BezierSpline { points = [] })) },
            ],
        });
    }

    private static SceneObject Stone()
    {
        var stone = new SceneObject("Stone");
        var sight = stone.Add(new AdderstoneRaycaster());
        sight.raycastOrigin = stone.AddChild("Hole").Transform;
        stone.Add(new AdderstoneSimulator());
        var grip = stone.AddChild("Grip");
        grip.Add(new CircleShape2D { Radius = 0.05f });
        grip.Add(new AdderstoneInput());
        var emerald = stone.AddChild("Emerald");
        var glow = emerald.Add(new EmeraldGlow { emeraldStoneRenderer = emerald.Add(new MeshRenderer()), emeraldMaterialSlot = 0 });
        emerald.Add(new GhostboardSimulatorDisplay { emeraldGlow = glow });
        var shell = stone.AddChild("Shell");
        shell.Active = false;
        stone.AddChild("Control").Add(new GhostControlDisplay { shellRenderer = shell.Add(new MeshRenderer()) });
        return stone;
    }
}
