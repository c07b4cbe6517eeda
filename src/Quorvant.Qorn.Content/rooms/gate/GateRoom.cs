namespace Quorvant.Qorn.Content;

/// <summary>
/// The castle gate at night: two knockers on the door and a suit of armour beside it, knocked in the order of the
/// porter's verse, whose last line lies on a slip behind the armour's visor. The knock opens the door.
/// </summary>
public static class GateRoom
{
    public const string Name = "Room_Gate";
    public const string Knockers = "CloseUp_Knockers";
    public const string Armour = "CloseUp_Armour";
    public const string VisorLift = "visor_lift";
    public const string Slip = "slip_text";

    /// <summary>The open door's way into the hall, in front of the door that opens the knockers until the knock.</summary>
    public const string Way = "gate_door";
    public const string Puzzle = GamePuzzles.Knock;

    private static readonly Color LanternColour = new(1, 0.66f, 0.34f);
    private static readonly Color Snow = new(0.8f, 0.85f, 0.95f, 0.85f);

    public static void Register(AssetCatalog catalog)
    {
        GatePuzzles.Register(catalog);
        catalog.AddScene(Name, Build);
    }

    private static void Build(Scene scene)
    {
        // The knock sources find the element when they first run, so it stands outside the views and is always active.
        var knocking = scene.Add("Knock");
        var knock = knocking.Add(new KnockInteractionElement { solution = GatePuzzles.KnockSolution });
        knocking.Add(new KnockSilence
        {
            knock = knock,
            knocks = GatePuzzles.NotebookKnocks,
            dullSound = Sounds.Effect(scene.Assets, "knockers/dull", 2),
            LocalizationKey = "Gate_NothingHappens",
        });

        var room = new RoomBuilder(scene, "gate");
        room.Atmosphere("gate");
        room.Intro("Gate_Intro");
        GamePuzzles.AddTo(room);

        var gate = room.View("gate");
        gate.Add(new KnockVisorFace { frames = gate.Frames("visor") });
        gate.WhenSolved<KnockSaveData>(show: ["door_open"]);
        gate.DoorWhenSolved<KnockSaveData>(over: "door", name: Way, to: EntranceRoom.Name);
        gate.Remark("knocker_left", "Gate_Ring");
        gate.Remark("knocker_right", "Gate_Bob");
        gate.Remark("visor", "Gate_Visor");
        gate.Remark("lantern", "Gate_Lantern");
        gate.Scenery("tree", new Rect(0, 0, 560, 480)).Add(new EnvironmentFeedbackTrigger { localizationKey = "Gate_Tree" });
        gate.Scenery("battlements", new Rect(560, 0, 1360, 170)).Add(new EnvironmentFeedbackTrigger { localizationKey = "Gate_Battlements" });
        gate.Scenery("steps", new Rect(600, 920, 560, 160)).Add(new EnvironmentFeedbackTrigger { localizationKey = "Gate_Steps" });
        gate.Glow("lantern", 170, LanternColour, 0.3f);
        Snowfall(gate, closeness: 1);

        var knockers = room.CloseUp(Knockers, from: gate.Hotspot("door"));
        var input = knockers.Add(new PointerInputHandler());
        Knocker(scene.Assets, knockers, input, "knocker_left", KnockSourceID.DoorLeft, "left");
        Knocker(scene.Assets, knockers, input, "knocker_right", KnockSourceID.DoorRight, "right");
        knockers.Remark("door", "Gate_Door");
        knockers.Glow(new Vector2(2100, -250), 1200, LanternColour, 0.12f);
        Snowfall(knockers, closeness: 2.5f);

        var armour = room.CloseUp(Armour, from: gate.Hotspot("armour"));
        BuildArmour(scene.Assets, armour);
        armour.Glow(new Vector2(-150, -300), 1100, LanternColour, 0.14f);
        Snowfall(armour, closeness: 2.5f);
    }

    // Snow over the whole frame: many small flakes in the distance and a few large, faint ones going by close to the eye.
    // A close-up is nearer to what it shows, so its flakes are larger, quicker and fewer.
    private static void Snowfall(ViewBuilder view, float closeness)
    {
        var frame = new Rect(Vector2.Zero, PictureFrame.Size);
        var pace = MathF.Sqrt(closeness);
        view.Snow(new SnowLook(frame, new Vector2(30, 80) * pace, 90 / (closeness * closeness), new ValueRange(4, 15) * closeness, Snow));
        view.Snow(new SnowLook(frame, new Vector2(40, 150) * pace, 6 / (closeness * closeness), new ValueRange(24, 44) * closeness, Snow.WithAlpha(0.3f)));
    }

    private static void Knocker(AssetScope assets, ViewBuilder view, PointerInputHandler input, string name, KnockSourceID id, string side)
    {
        var frames = view.Frames(name);
        var knocker = view.Hotspot(name);
        var forwarder = knocker.Add(new InputForwarder());
        var lift = Sounds.Effect(assets, $"knockers/{side}/lift", 3);
        forwarder.PointerDown += _ => lift.RequestPlay(knocker.Transform);
        var animator = knocker.Add(new DoorKnockAnimator
        {
            knockSound = Sounds.Effect(assets, $"knockers/{side}/knock", 3),
            knockerAnimator = knocker.Add(new Animator { Graph = KnockerGraph(name, frames.frames) }),
        });
        knocker.Add(new DoorKnockSource { id = id, inputHandler = input, inputForwarder = forwarder, animator = animator });
    }

    // Held, the knocker swings up through its pictures; knocked, it falls back on the door; let go elsewhere, it is lowered.
    private static AnimatorGraph KnockerGraph(string name, Sprite[] frames)
    {
        // The first state is where the knocker starts: at rest on the door.
        var graph = new AnimatorGraph();
        graph.State("Rest", new AnimationClip($"{name}_rest").Sprite("", (0, frames[0])));
        var held = graph.State("Held", new AnimationClip($"{name}_held").Sprite("", (0, frames[1]), (0.08f, frames[^1])));
        var struck = graph.State("Struck", new AnimationClip($"{name}_struck").Sprite("", (0, frames[1]), (0.05f, frames[0])));
        var lowered = graph.State("Lowered", new AnimationClip($"{name}_lowered").Sprite("", (0, frames[1]), (0.12f, frames[0])));
        graph.AnyState.To(held).OnTrigger(DoorKnockAnimator.HoldTrigger);
        graph.AnyState.To(struck).OnTrigger(DoorKnockAnimator.KnockTrigger);
        graph.AnyState.To(lowered).OnTrigger(DoorKnockAnimator.CancelTrigger);
        return graph;
    }

    private static void BuildArmour(AssetScope assets, ViewBuilder armour)
    {
        armour.Add(new PointerInputHandler());
        var breastplate = armour.Hotspot("armour");
        var knock = breastplate.Add(new KnockSourceSimpleTap { id = KnockSourceID.Armor, tapDetector = breastplate.Add(new TapDetector()) });
        armour.Add(new KnockArmorAchievementTrigger { knockSource = knock });

        var frames = armour.Frames("visor");
        var visor = armour.Hotspot("visor");

        // The visor's pictures stay where they were baked; an unseen handle over them turns, about the visor's middle,
        // and the pictures follow the area it points at.
        var box = visor.Require<BoxShape2D>();
        box.Enabled = false;
        var handle = visor.AddChild(VisorLift, new Transform { LocalPosition = box.Offset.WithZ(0) });
        handle.Add(new BoxShape2D { Size = box.Size });
        handle.Add(new RotatableInput());
        var dial = handle.Add(new RotatableDial { areaCount = frames.frames.Length });
        var creak = Sounds.Effect(assets, "armour/visor_creak", 3);
        var clank = Sounds.Effect(assets, "armour/visor_clank", 3);
        dial.AreaChanged += _ => creak.RequestPlay(handle.Transform);
        dial.SnapAnimationFinished += moved =>
        {
            if (moved) clank.RequestPlay(handle.Transform);
        };

        // The verse's last line, written on the slip in the player's language.
        var note = armour.Hotspot("note");
        var slip = note.Require<BoxShape2D>();
        armour.Words(note, slip.Offset.WithZ(0), slip.Size * 0.9f, "Gate_Knock_LastLine", slip.Size.Y / 5, new Color(0.16f, 0.12f, 0.09f)).Owner.Name = Slip;
        armour.Add(new KnockHelmet { visor = dial, behindVisor = note });
        armour.Add(new KnockVisorFace { frames = frames, control = dial });
    }
}
