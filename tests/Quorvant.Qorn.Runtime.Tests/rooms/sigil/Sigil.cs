using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;
using static Quorvant.Qorn.RiteTemperature;
using static Quorvant.Qorn.RiteValvePosition;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The sigil chamber's rite machine. "CloseUp_Machine" has the spout "spout", whose blood shows "blood_feedback" and
/// the trickle "trickle", and the spot "heart_spot" for the heart, with "heart_glow" about it while it waits there.
/// "CloseUp_Thermometer" has the dials "hot" (0, 30, 60, 90) and "cold" (0, -30, -60, -90, and -120 at an angle of its
/// own), the mark "indicator" on a scale from y -2 to 2, two cold glows "cold_0" and "cold_1" and three hot ones
/// "hot_0" to "hot_2"; it wants the sums 60, 0, -30. "CloseUp_Valves" has three valves "valve_0" to "valve_2", each
/// sliding through Center, I and II, for I II Center. The view "sigil" sees the valves' handles "far_valve_0" to
/// "far_valve_2" at heights 1, 2 and 3 for the three positions. The machine watches its two puzzles from the room.
/// "CloseUp_Heart" has the heart's glass "heart_liquid", whose surface stands at radius, height and circle height 0, 0,
/// 0 empty, 0.5, 0.4, 0.3 half full and 1, 0.9, 0.8 full, the pipes "pipe_left" and "pipe_right", and the heart's
/// beat "heartbeat". The machine's close-up also shows the heart "empty_heart" being worked on and the filled heart
/// "filled_heart" to take; "CloseUp_Sarcophagus" has the spot "sarcophagus_spot" where the filled heart is laid.
/// </summary>
internal static class Sigil
{
    public const string Machine = "CloseUp_Machine";
    public const string Thermometer = "CloseUp_Thermometer";
    public const string Valves = "CloseUp_Valves";
    public const string View = "sigil";
    public const string HeartCloseUp = "CloseUp_Heart";
    public const string Heart = "Item_Heart";
    public const string FilledHeart = "Item_FilledHeart";
    public const string Sarcophagus = "CloseUp_Sarcophagus";

    public static readonly RiteTemperature[] HotTemperatures = [Zero, Thirty, Sixty, Ninety];
    public static readonly RiteTemperature[] ColdTemperatures = [Zero, MinusThirty, MinusSixty, MinusNinety, MinusOneHundredTwenty];
    public static readonly RiteValvePosition[] ValveCode = [I, II, Center];

    public static TestGame Start(Action<Scene>? more = null) => Stage.Start(scene =>
    {
        scene.AddSoundEffects(out _);
        Stage.Puzzles(
            scene,
            ("Puzzle_RiteThermometer", typeof(RiteThermometerSaveData), []),
            ("Puzzle_RiteValves", typeof(RiteValvesSaveData), []),
            ("Puzzle_RiteMachine", typeof(RiteMachineSaveData), []),
            ("Puzzle_Rite", typeof(RiteSaveData), []));

        BuildMachine(scene);
        BuildThermometer(scene);
        BuildValves(scene);
        BuildHeart(scene);
        BuildSarcophagus(scene);
        more?.Invoke(scene);
    });

    public static SoundEffect Sound() => AudioStage.Effect(AudioStage.Steady(0.1f, 5));

    public static bool Playing(SoundEffect sound) => SfxManager.GetPlayingSource(sound) is not null;

    /// <summary>Sets the dials for the thermometer's three sums in turn.</summary>
    public static TestGame SetTheThermometer(this TestGame game) => game.Turn("hot", to: 2).Turn("cold", to: 2).Turn("hot", to: 1);

    public static TestGame SetTheValves(this TestGame game) => game.Slide("valve_0", to: 1).Slide("valve_1", to: 2).Slide("valve_2", to: 0);

    /// <summary>The heart as though it had been set in the machine.</summary>
    public static void InsertHeart()
    {
        Stage.Record<RiteMachineSaveData>().HeartInserted = true;
        SaveFile.Current.ArchiveItems([Heart]);
    }

    private static SceneObject CloseUp(Scene scene, string name)
    {
        var view = scene.Add(name);
        view.Active = false;
        view.Add(new PointerInputHandler());
        return view;
    }

    private static void BuildMachine(Scene scene)
    {
        var view = CloseUp(scene, Machine);
        var spout = Stage.Disc(view, "spout", new Vector2(-3, 0), 0.6f).Add(new RiteBloodCollector { input = view.Require<PointerInputHandler>() });
        var trickle = view.AddChild("trickle").Add(new SpriteRenderer());
        var animator = view.Add(new BloodTrickleAnimator { trickleRenderer = trickle, appearDuration = 0.5f });
        var bloodFeedback = view.AddChild("blood_feedback");
        bloodFeedback.Active = false;

        var spot = Spot(view, "heart_spot", "heart_in_place");
        var inPlace = spot.Find("heart_in_place")!;
        var heartSpot = spot.Add(new RiteHeartInsertableItemVisuals { ItemId = Heart, itemVisuals = inPlace, animationDuration = 0.3f });
        var glow = view.AddChild("heart_glow");
        glow.Active = false;
        view.Add(new RiteVisuals { emptyHeart = view.AddChild("empty_heart"), filledHeart = view.AddChild("filled_heart"), filledHeartItemId = FilledHeart });
        view.Add(new RiteMachineVisuals { insertableItemVisuals = heartSpot, heartInsertedEnvironmentFeedback = glow, bloodCollector = spout, bloodDripSound = Sound() });

        var rite = scene.Add("rite");
        rite.Add(new RiteMachine
        {
            bloodCollector = spout,
            thermometerStateListener = rite.AddChild("thermometer_listener").Add(new InteractionElementStateListener { interactionElementType = typeof(RiteThermometerSaveData) }),
            valvesStateListener = rite.AddChild("valves_listener").Add(new InteractionElementStateListener { interactionElementType = typeof(RiteValvesSaveData) }),
            environmentFeedbackBloodCollected = bloodFeedback,
            bloodTrickleAnimator = animator,
            bloodCollectSoundEffect = Sound(),
        });
    }

    /// <summary>A place that a tap puts a held item in, with the item's picture shown there once it is in.</summary>
    private static SceneObject Spot(SceneObject view, string name, string inPlace)
    {
        var spot = Stage.Disc(view, name, new Vector2(2, 0), 0.7f);
        spot.Add(new TapDetector());
        spot.Add(new SpriteRenderer());
        spot.AddChild(inPlace).Add(new SpriteRenderer { Sprite = new Sprite(new Texture(4, 4)) { Name = "Heart" } });
        return spot;
    }

    private static void BuildThermometer(Scene scene)
    {
        var view = CloseUp(scene, Thermometer);
        var bottom = view.AddChild("bottom", new Transform { LocalPosition = new Vector3(0, -2, 0) }).Transform;
        var top = view.AddChild("top", new Transform { LocalPosition = new Vector3(0, 2, 0) }).Transform;
        view.Add(new RiteThermometer
        {
            solution = [Sixty, Zero, MinusThirty],
            hotDial = Dial(view, "hot", -3, HotTemperatures, []),
            coldDial = Dial(view, "cold", 3, ColdTemperatures, [45]),
            indicator = view.AddChild("indicator").Add(new RiteTemperatureIndicator { bottom = bottom, top = top }),
            hotSound = Sound(),
            coldSound = Sound(),
            coldVFX = Glows(view, "cold", 2),
            hotVFX = Glows(view, "hot", 3),
            temperatureVFXFadeInSpeed = 0.2f,
            temperatureVFXFadeOutSpeed = 0.2f,
        });
    }

    private static RiteTemperatureDial Dial(SceneObject view, string name, float x, RiteTemperature[] temperatures, float[] extraAngles)
    {
        var disc = Stage.Disc(view, name, new Vector2(x, 0), 1);
        disc.Add(new RotatableInput());
        var face = view.AddChild($"{name}_face", new Transform { LocalPosition = new Vector3(x, 0, 0) });
        return disc.Add(new RiteTemperatureDial { areaCount = 4, temperatures = temperatures, additionalDirectionAngles = extraAngles, visualTransform = face.Transform });
    }

    private static SpriteRenderer[] Glows(SceneObject view, string side, int count) =>
        [.. Enumerable.Range(0, count).Select(i => view.AddChild($"{side}_{i}").Add(new SpriteRenderer { Alpha = 0 }))];

    private static void BuildHeart(Scene scene)
    {
        var view = scene.Add(HeartCloseUp);
        view.Active = false;
        var heart = view.Add(new HeartFillAnimator
        {
            heartFillingRenderers = [view.AddChild("heart_liquid").Add(new MeshRenderer())],
            empty = default,
            halfFull = new HeartState { radius = 0.5f, height = 0.4f, circleHeight = 0.3f },
            full = new HeartState { radius = 1, height = 0.9f, circleHeight = 0.8f },
            filledHeartRenderer = view.AddChild("heart_sprite").Add(new SpriteRenderer()),
        });
        view.Add(new RiteHeartVisuals { heartFillAnimator = heart, heartbeatAnimator = view.AddChild("heartbeat").Add(new Animator()), heartbeatSound = Sound() });
        var liquids = view.Add(new RiteLiquidsAnimator
        {
            valvesAnimatorLeft = view.Add(new ValvesAnimator { pipeRenderers = [view.AddChild("pipe_left").Add(new SpriteRenderer())] }),
            valvesAnimatorRight = view.Add(new ValvesAnimator { pipeRenderers = [view.AddChild("pipe_right").Add(new SpriteRenderer())] }),
            heartFillAnimator = heart,
            fluidSoundLeft = Sound(),
            fluidSoundRight = Sound(),
        });
        view.Add(new InteractionElementStateListenerRite { riteLiquidsAnimator = liquids });
    }

    private static void BuildSarcophagus(Scene scene)
    {
        var view = CloseUp(scene, Sarcophagus);
        view.Add(new RiteSarcophagus { insertableItemVisuals = Spot(view, "sarcophagus_spot", "heart_laid").Add(new RiteHeartCureInsertableItemVisuals { ItemId = FilledHeart, itemVisuals = view.Find("heart_laid")!, animationDuration = 0.3f }) });
    }

    private static void BuildValves(Scene scene)
    {
        var view = CloseUp(scene, Valves);
        var valves = new RiteValves { code = [.. ValveCode] };
        for (var i = 0; i < 3; i++)
        {
            var slot = view.AddChild($"slot_{i}", new Transform { LocalPosition = new Vector3(-3 + 3 * i, 0, 0) });
            var handle = Stage.Disc(slot, $"valve_{i}", Vector2.Zero, 0.4f).Add(new InputForwarder());
            var slider = slot.Add(new Slider2D { handle = handle, movementDimension = SliderDimension.Vertical, steps = [-1.5f, 0, 1.5f], snapAnimationDuration = 0.1f });
            valves.Elements.Add(slot.Add(new RiteValveSlider { CombinationLock = valves, Slider = slider, Symbols = [Center, I, II] }));
        }

        view.Add(valves);

        var far = scene.Add(View);
        far.Active = false;
        far.Add(new RiteValvesProxyVisuals
        {
            slider = [.. Enumerable.Range(0, 3).Select(i => far.AddChild($"far_valve_{i}").Add(new RiteValvesSliderProxy { positions = [new(i, 1, 0), new(i, 2, 0), new(i, 3, 0)] }))],
        });
    }
}
