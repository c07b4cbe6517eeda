using Quorvant.Audio.Sound;
using Quorvant.Qorn.Tutorials;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The countess's coach on the road to Qorn: the carriage clock to set by the invitation's riddle, and on the seat the
/// letter pinned shut by its brooch and the notebook. Once the clock shows the hour, the coach has arrived and its door
/// leads out to the gate.
/// </summary>
public static class CoachRoom
{
    public const string Name = "Room_Coach";
    public const string Clock = "CloseUp_Clock";
    public const string Seat = "CloseUp_Seat";
    public const string Door = "coach_door";
    public const string Puzzle = GamePuzzles.Invitation;
    public const string Invitation = GameItems.Invitation;
    public const string Notebook = GameItems.Notebook;
    public const string MainTutorial = "MainTutorial";

    private static readonly Color LampColour = new(1, 0.62f, 0.3f);
    private static readonly Color FlameColour = new(1, 0.86f, 0.62f);
    private static readonly Color WindowSnow = new(0.86f, 0.9f, 1, 0.95f);

    public static void Register(AssetCatalog catalog)
    {
        CoachPuzzles.Register(catalog);
        catalog.AddScene(Name, Build);
    }

    private static void Build(Scene scene)
    {
        // The first room's tutorial: until it has ended, no save of the profile is written. Its steps stand below it.
        var tutorial = scene.Add(MainTutorial);
        tutorial.Add(new MainTutorialSequence { saveKey = MainTutorial });

        var room = new RoomBuilder(scene, "coach");
        room.Atmosphere("coach");
        room.Intro("Coach_Intro");
        room.CollectItems();
        GamePuzzles.AddTo(room);

        var coach = room.View("coach");
        coach.Layer("outside");
        AddJourney(coach);
        coach.Add(new InvitationClockFace
        {
            hourHand = coach.Layer("hour").Transform,
            minuteHand = coach.Layer("minute").Transform,
            hourAreas = CoachPuzzles.HourAreas,
            minuteAreas = CoachPuzzles.MinuteAreas,
        });
        coach.Remark("lamp", "Coach_Lamp");
        coach.Remark("window", "Coach_Window");
        coach.Scenery("seat", new Rect(500, 500, 920, 580)).Add(new EnvironmentFeedbackTrigger { localizationKey = "Coach_Leather" });
        coach.Scenery("curtain", new Rect(1600, 0, 320, 1080)).Add(new EnvironmentFeedbackTrigger { localizationKey = "Coach_Curtain" });
        coach.Scenery("panel", new Rect(530, 210, 230, 170)).Add(new EnvironmentFeedbackTrigger { localizationKey = "Coach_Panel" });
        coach.Scenery("ceiling", new Rect(330, 0, 1260, 130)).Add(new EnvironmentFeedbackTrigger { localizationKey = "Coach_Ceiling" });
        // Through the door's window the road has gone by; once the clock shows the hour, the coach stands at the gate and
        // the window is the way out, in front of its remark.
        coach.DoorWhenSolved<InvitationSaveData>(over: "window", name: Door, to: GateRoom.Name);

        var clock = room.CloseUp(Clock, from: coach.Hotspot("clock"));
        BuildClock(scene.Assets, clock);
        Lamplight(clock, new Vector2(2050, 260), 1100);

        var seat = room.CloseUp(Seat, from: coach.Hotspot("brooch"));
        room.AlsoOpen(seat, coach.Hotspot("book"));
        Lamplight(seat, new Vector2(1900, -200), 1300);
        foreach (var (layer, item) in new[] { ("brooch", Invitation), ("book", Notebook) })
        {
            coach.ShowsItem(layer, item);
            seat.Item(layer, item);
        }

        CoachTutorial.Build(tutorial, room, coach, seat);
    }

    private static void BuildClock(AssetScope assets, ViewBuilder clock)
    {
        var input = clock.Add(new PointerInputHandler());
        var sounds = (Sounds.Effect(assets, "clock/tick", 4), Sounds.Effect(assets, "clock/hand", 4));
        clock.Add(new InvitationInteractionElement
        {
            targetHourHandPosition = CoachPuzzles.TargetHour,
            targetMinuteHandPosition = CoachPuzzles.TargetMinute,
            hourHand = Hand(clock, "hour", CoachPuzzles.HourAreas, sounds),
            minuteHand = Hand(clock, "minute", CoachPuzzles.MinuteAreas, sounds),
            inputHandler = input,
        });
        clock.Remark("dial", "Coach_Dial");
        clock.Scenery("case", new Rect(380, 0, 1180, 1080)).Add(new EnvironmentFeedbackTrigger { localizationKey = "Coach_ClockCase" });
    }

    // A hand ticks past each numeral and settles on one with a click.
    private static NumberDial Hand(ViewBuilder clock, string name, int areas, (SoundEffect Tick, SoundEffect Settle) sounds)
    {
        var hand = clock.Hotspot(name);
        hand.Add(new RotatableInput());
        // A hand points at its area, where a wheel turns its area under a fixed mark: its areas run the other way.
        var dial = hand.Add(new RotatableDial { areaCount = areas, inverseAreas = false });
        dial.AreaChanged += _ => sounds.Tick.RequestPlay(hand.Transform);
        dial.SnapAnimationFinished += moved =>
        {
            if (moved) sounds.Settle.RequestPlay(hand.Transform);
        };
        return hand.Add(new NumberDial { rotatable = dial });
    }

    // On the road the coach rocks, the candle leans and the snow streams back past the window; once it has arrived, the
    // snow falls straight. Only what is seen through the pane is snowed on.
    private static void AddJourney(ViewBuilder coach)
    {
        coach.Add(new Sway());
        coach.Glow("flame", 150, LampColour, 0.32f);
        coach.Glow("flame", 40, FlameColour, 0.5f);
        var pane = coach.Mask("outside");
        var window = new Rect(0, 126, 504, 751);
        var streaming = coach.Snow(new SnowLook(window, new Vector2(-300, 120), 120, new ValueRange(5, 14), WindowSnow), pane);
        var falling = coach.Snow(new SnowLook(window, new Vector2(-15, 70), 30, new ValueRange(5, 12), WindowSnow), pane);
        coach.Add(new InteractionElementStateDependentObject { interactionElementType = typeof(InvitationSaveData), target = streaming.Owner, activeIfSolved = false });
        coach.Add(new InteractionElementStateDependentObject { interactionElementType = typeof(InvitationSaveData), target = falling.Owner, activeIfSolved = true });
    }

    // A close-up rocks with the coach, and the lamp beyond its edge lights it unsteadily.
    private static void Lamplight(ViewBuilder closeUp, Vector2 lamp, float reach)
    {
        closeUp.Add(new Sway());
        closeUp.Glow(lamp, reach, LampColour, 0.13f);
    }
}
