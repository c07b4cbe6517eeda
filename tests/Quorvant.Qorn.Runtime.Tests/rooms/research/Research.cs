using Quorvant.Qorn.Playtest;
using static Quorvant.Qorn.Tube;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The research room's mechanisms side by side. "CloseUp_Leopard" has the ring "ring" of six areas, solved at area 4,
/// and the statue "statue" whose animator goes to "Opening" on "Open" and to "Opened" on "OpenInstant", with the smoke
/// "smoke". "CloseUp_Horseshoe" has the slider "slider", pulled out by a unit upwards, and the hinges "hinge_0" and
/// "hinge_1" of four areas. "CloseUp_Tubes" has the slots "slot_0" to "slot_3" holding Red Blue White Yellow, with
/// Yellow White Blue Red the solution, and its input handler on the rack's child "rack"; the view "research" shows the
/// rack from afar, each far slot "far_i" with one tube "far_i_" plus a colour for each of None, Red, Blue, White, Yellow.
/// </summary>
internal static class Research
{
    public const string Leopard = "CloseUp_Leopard";
    public const string Horseshoe = "CloseUp_Horseshoe";
    public const string Tubes = "CloseUp_Tubes";
    public const string View = "research";
    public const int SolvedArea = 4;

    public static readonly TubeColor[] Start = [TubeColor.Red, TubeColor.Blue, TubeColor.White, TubeColor.Yellow];
    public static readonly TubeColor[] Solution = [TubeColor.Yellow, TubeColor.White, TubeColor.Blue, TubeColor.Red];

    public static TestGame Open(Action<Scene>? more = null) => Stage.Start(scene =>
    {
        Stage.Puzzles(
            scene,
            ("Puzzle_Leopard", typeof(ResearchLeopardStateSaveData), []),
            ("Puzzle_Witchcraft", typeof(WitchcraftSaveData), []));
        BuildLeopard(scene);
        BuildHorseshoe(scene);
        BuildTubes(scene);
        more?.Invoke(scene);
    });

    /// <summary>The slot that holds a tube of the colour, by the rack's own reckoning.</summary>
    public static int SlotOf(TestGame game, TubeColor color)
    {
        var rack = game.Object(Tubes).Require<WitchcraftInteractionElement>();
        return rack.GetSlotIndex(rack.GetCurrentSlot(rack.GetTube(color)!)!);
    }

    public static string TubeName(TubeColor color) => $"tube_{color}";

    private static void BuildLeopard(Scene scene)
    {
        var view = Stage.CloseUp(scene, Leopard);
        var graph = new AnimatorGraph();
        graph.State("Closed");
        graph.AnyState.To(graph.State("Opening")).OnTrigger(ResearchLeopardStatueEffects.Open);
        graph.AnyState.To(graph.State("Opened")).OnTrigger(ResearchLeopardStatueEffects.OpenInstant);
        var statue = view.AddChild("statue");
        var smoke = statue.AddChild("smoke").Add(new ParticleEmitter { PlaysOnActivation = false, Loops = false, Duration = 1 });
        var effects = statue.Add(new ResearchLeopardStatueEffects { statueAnimator = statue.Add(new Animator { Graph = graph }), smokeFromMouthVFXs = [smoke] });

        var disc = Stage.Disc(view, "ring", new Vector2(0, 0), 1.2f);
        disc.Add(new RotatableInput());
        view.Add(new ResearchLeopardStatue { ring = disc.Add(new RotatableDial { areaCount = 6 }), effects = effects, ringSolvedAreaIndex = SolvedArea });
    }

    private static void BuildHorseshoe(Scene scene)
    {
        var view = Stage.CloseUp(scene, Horseshoe);
        var slider = Stage.Disc(view, "slider", new Vector2(-3, -1), 0.4f).Add(new PullableObject
        {
            dragAxis = Vector3.UnitY,
            dragDistance = 1,
            axisSpace = AxisDraggableObject.AxisSpace.Local,
            saveFileKey = "Research_HorseshoeSlider",
            lockWhenOpen = true,
            inputHandler = view.Require<PointerInputHandler>(),
        });
        var hinges = Enumerable.Range(0, 2).Select(i =>
        {
            var disc = Stage.Disc(view, $"hinge_{i}", new Vector2(0 + (2.5f * i), 0), 0.9f);
            disc.Add(new RotatableInput());
            return (Rotatable)disc.Add(new RotatableDial { areaCount = 4 });
        });
        view.Add(new ResearchHorseshoe { slider = slider, hinges = [.. hinges] });
    }

    private static void BuildTubes(Scene scene)
    {
        var view = scene.Add(Tubes);
        view.Active = false;
        var rack = view.AddChild("rack");
        rack.Add(new PointerInputHandler());

        // The slots are hit behind the tubes, which stand at their places in front.
        var slots = Enumerable.Range(0, 4).Select(i =>
        {
            var area = Stage.Disc(rack, $"slot_{i}", new Vector2(-3 + (2 * i), 0), 0.7f);
            area.Transform.LocalPosition = area.Transform.LocalPosition with { Z = 0.5f };
            return area.AddChild($"slot_{i}_place", new Transform { LocalPosition = new Vector3(0, 0, -0.5f) }).Add(new DraggableSlot());
        }).ToList();
        Stage.Disc(rack, "shelf", new Vector2(0, -2), 0.5f);

        var tubes = Start.Select((color, i) =>
        {
            var piece = Stage.Disc(rack, TubeName(color), new Vector2(-3 + (2 * i), 2), 0.4f);
            var draggable = piece.Add(new Draggable { target = piece.Transform });
            return piece.Add(new Tube { color = color, draggable = draggable, dragAnimation = piece.Add(new DraggableAnimation()), contactCollider = piece.Require<Shape2D>() });
        }).ToList();
        var element = view.Add(new WitchcraftInteractionElement { slots = slots, tubes = tubes, defaultState = [.. Start], solution = [.. Solution] });

        var far = scene.Add(View);
        far.Active = false;
        var farSlots = Enumerable.Range(0, 4).Select(i =>
        {
            var slot = far.AddChild($"far_{i}");
            TubeColor[] shown = [TubeColor.None, TubeColor.Red, TubeColor.Blue, TubeColor.White, TubeColor.Yellow];
            return slot.Add(new TubeSlotProxy { tubes = [.. shown.Select(color => slot.AddChild($"far_{i}_{color}").Add(new TubeProxy { color = color }))] });
        });
        far.Add(new TubesProxyVisuals { slots = [.. farSlots], witchcraftInteractionElement = element });
    }
}
