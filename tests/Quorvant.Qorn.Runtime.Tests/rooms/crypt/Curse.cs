/*
 * Builds the scene that tests of the curse play in: the hourglass with its buttons and rings, the
 * statues, the skull and two interface panels. Start makes fresh sounds, has the three Build
 * methods fill the scene, lets the caller add more, and adds the texts once the game has started.
 * The sounds are static and replaced by each Start, so a test must read them after calling it.
 * Press, Record and the panel properties then act on the running game.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;
using static Quorvant.Qorn.CombinationLockDigits;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The curse in the crypt. "CloseUp_Hourglass" has the buttons "button_0" to "button_9" round the hourglass "hourglass",
/// whose rings "ring_0" to "ring_2" light for 1 2 3 4, 5 6 7 8 and 9 0 1 2; all three must be lit, unless a test asks
/// for another mode. "CloseUp_Statues" has the spot "hands" for the hourglass. The view "crypt" has the skull "skull",
/// whose remark hides the letters n, i and e. The interface has the feedback panel and the ghost-view panel, whose
/// writing "veil_writing" is there while it is open.
/// </summary>
internal static class Curse
{
    public const string Hourglass = "CloseUp_Hourglass";
    public const string Statues = "CloseUp_Statues";
    public const string View = "crypt";
    public const string HourglassItem = "Item_Hourglass";
    /// <summary>
    /// The tags make three letters fully transparent within "Four nights, in three rooms."; the
    /// text keeps its markup, so a comparison with what a label holds must include it.
    /// </summary>
    public const string SkullText = "Four <alpha=#00>n</alpha>ights, <alpha=#00>i</alpha>n thr<alpha=#00>e</alpha>e rooms.";
    public const string VeilText = "Marks on the veil.";

    /// <summary>
    /// The order matters: each entry becomes the hourglass solution of the same index, and each has
    /// the four digits that sequenceLength asks for.
    /// </summary>
    public static readonly CombinationLockDigits[][] Sequences = [[One, Two, Three, Four], [Five, Six, Seven, Eight], [Nine, Zero, One, Two]];
    /// <summary>
    /// Each digit stands at the index equal to its value, which is how button_7 comes to carry
    /// Seven. Reordering this list would part the names from the numbers.
    /// </summary>
    public static readonly CombinationLockDigits[] Digits = [Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine];

    // Sounds of each game's own, so that none is left playing from an earlier test.
    public static SoundEffect Sand { get; private set; } = null!;

    public static SoundEffect Chime { get; private set; } = null!;

    public static SoundEffect Flash { get; private set; } = null!;

    public static TestGame Start(SolvedConditionMode mode = SolvedConditionMode.All, Action<Scene>? more = null)
    {
        (Sand, Chime, Flash) = (AudioStage.Effect(AudioStage.Steady(0.1f, 5)), AudioStage.Effect(AudioStage.Steady(0.1f, 5)), AudioStage.Effect(AudioStage.Steady(0.1f, 5)));
        // Of the three sounds only the sand loops, so it plays on until something stops it.
        Sand.loop = true;
        var game = Stage.Start(scene =>
        {
            Stage.Puzzles(scene, ("Puzzle_Curse", typeof(CurseSaveData), []));
            scene.AddSoundEffects(out _);
            BuildPanels(scene);
            BuildHourglass(scene, mode);
            BuildStatues(scene);
            // The caller's additions come last, so they can look up anything built above.
            more?.Invoke(scene);
        });
        Localization.AddStringTable(Tables.Strings(("Curse_Skull", SkullText), ("Curse_Plain", "Only bones."), ("Curse_Veil", VeilText)));
        return game;
    }

    public static CurseSaveData Record => Stage.Record<CurseSaveData>();

    /// <summary>
    /// A panel that cannot be found throws here, so a test fails at the lookup and not later on a
    /// null.
    /// </summary>
    public static GhostViewEnvironmentFeedbackPanel GhostPanel => Panel.TryGet<GhostViewEnvironmentFeedbackPanel>(CurseStatues.GhostViewFeedbackID, out var panel) ? panel : throw new InvalidOperationException();

    public static EnvironmentFeedbackPanel FeedbackPanel => Panel.TryGet<EnvironmentFeedbackPanel>(CurseStatues.EnvironmentFeedbackID, out var panel) ? panel : throw new InvalidOperationException();

    /// <summary>Presses the buttons of the digits in turn, each once the one before has come back up.</summary>
    public static void Press(TestGame game, string digits)
    {
        foreach (var digit in digits)
        {
            var button = game.Object($"button_{digit}").Require<CurseHourglassButton>();
            // The wait of 0.15 seconds is three times the button's press duration of 0.05, which
            // leaves room for going down and coming up. Press(game, "1234") therefore takes at
            // least 0.6 seconds of game time, which matters to a test that measures the sand.
            game.Click(button.Name).Pass(0.15f);
        }
    }

    private static void BuildPanels(Scene scene)
    {
        var font = FontFamily.Open(scene.Assets, "fonts/Text.otf");
        var ui = Screens.Interface(scene);
        var feedback = Screens.AddPanel(ui, CurseStatues.EnvironmentFeedbackID, new EnvironmentFeedbackPanel(), new Vector2(0, -300));
        feedback.text = feedback.Owner.AddArea("FeedbackText").Add(new Label { Font = font });
        var ghost = Screens.AddPanel(ui, CurseStatues.GhostViewFeedbackID, new GhostViewEnvironmentFeedbackPanel(), new Vector2(0, 300));
        ghost.text = ghost.Owner.AddArea("GhostText").Add(new Label { Font = font });
        ghost.ghostViewObject = ghost.Owner.AddArea("veil_writing");
        // The writing starts hidden, so finding it active later shows that the panel has opened.
        ghost.ghostViewObject.Active = false;
    }

    private static void BuildHourglass(Scene scene, SolvedConditionMode mode)
    {
        var view = Stage.CloseUp(scene, Hourglass);
        var input = view.Require<PointerInputHandler>();
        var buttons = Digits.Select((digit, i) =>
        {
            // The buttons stand one unit apart from -4.5 to 4.5 with a radius of 0.4, so no two
            // overlap and a click reaches the one meant.
            var disc = Stage.Disc(view, $"button_{i}", new Vector2(-4.5f + i, -2), 0.4f);
            // The glow starts switched off, so a lit one can only come from play.
            var glow = disc.AddChild("glow").Add(new SpriteRenderer { Enabled = false });
            return disc.Add(new CurseHourglassButton { number = digit, glow = glow, inputHandler = input, buttonPressDuration = 0.05f, axis = -Vector3.UnitZ });
        }).ToArray();

        var body = view.AddChild("hourglass");
        var graph = new AnimatorGraph();
        // One flag drives both states: from any state the animator goes to Still when Flowing is
        // false and to Running when it is true, so the state's name tells whether the sand runs.
        graph.AnyState.To(graph.State("Still")).When(CurseHourglass.Flowing, false);
        graph.AnyState.To(graph.State("Running")).When(CurseHourglass.Flowing);
        var hourglass = body.Add(new CurseHourglass
        {
            buttons = buttons,
            hourglassAnimator = body.Add(new Animator { Graph = graph }),
            runningSandSound = Sand,
            sequenceLength = 4,
            solutions = [.. Sequences.Select(sequence => new CurseHourglass.Solution { Sequence = sequence })],
            solvedConditionMode = mode,
        });
        var rings = Enumerable.Range(0, 3).Select(i =>
        {
            // Each ring gets a material of its own, since with a shared one fading in a single
            // ring would light all three. It starts fully transparent and its object inactive.
            var ring = body.AddChild($"ring_{i}").Add(new MeshRenderer { SharedMaterial = new Material { Color = Color.White.WithAlpha(0) } });
            ring.Owner.Active = false;
            return ring;
        });
        // The rings are a lazy query, and spreading it here is what creates them. Running through
        // it again would add a second set of the same names.
        body.Add(new CurseHourglassRingsVisuals { HourglassGlow = body.Add(new MeshRenderer()), ringGlows = [.. rings], hourglass = hourglass, soundEffect = Chime });
    }

    private static void BuildStatues(Scene scene)
    {
        var view = Stage.CloseUp(scene, Statues);
        var spot = Stage.Disc(view, "hands", new Vector2(3, 0), 0.7f);
        spot.Add(new TapDetector());
        spot.Add(new SpriteRenderer());
        // The picture of the hourglass in place is a child of the spot, and the insertable visuals
        // below take it as the thing to show for the item.
        var inPlace = spot.AddChild("hourglass_in_place");
        inPlace.Add(new SpriteRenderer { Sprite = new Sprite(new Texture(4, 4)) { Name = "Hourglass" } });
        var insertable = spot.Add(new CurseHourglassInsertableItemVisuals { ItemId = HourglassItem, itemVisuals = inPlace, animationDuration = 0.3f });

        var crypt = scene.Add(View);
        var skull = Stage.Disc(crypt, "skull", new Vector2(-3, 1), 0.6f);
        var fade = skull.Add(new CurseSkullEnvironmentFeedbackTextAnimation { soundEffect = Flash });
        // The skull keeps its own key for the remark with hidden letters, while the statues are
        // handed "Curse_Veil" as a second key for the same trigger.
        var trigger = skull.Add(new CurseSkullEnvironmentFeedbackTrigger { LocalizationKey = "Curse_Skull", textAnimation = fade });
        // The statues sit in the close-up but hold the trigger of the skull in the other view, so
        // both objects must be built before this.
        view.Add(new CurseStatues { insertableItemVisuals = insertable, skullFeedbackTrigger = trigger, skullFeedbackKey = "Curse_Veil" });
    }
}
