using Quorvant.Audio.Sound;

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

    public static void Register(AssetCatalog catalog)
    {
        CoachPuzzles.Register(catalog);
        catalog.AddScene(Name, Build);
    }

    private static void Build(Scene scene)
    {
        var room = new RoomBuilder(scene, "coach");
        room.Atmosphere("coach");
        room.CollectItems();
        GamePuzzles.AddTo(room);

        var coach = room.View("coach");
        coach.Layer("outside");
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
        AddDoor(coach);

        BuildClock(scene.Assets, room.CloseUp(Clock, from: coach.Hotspot("clock")));

        var seat = room.CloseUp(Seat, from: coach.Hotspot("brooch"));
        room.AlsoOpen(seat, coach.Hotspot("book"));
        foreach (var (layer, item) in new[] { ("brooch", Invitation), ("book", Notebook) })
        {
            coach.ShowsItem(layer, item);
            seat.Item(layer, item);
        }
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

    // Through the door's window the road has gone by; once the clock shows the hour, the coach stands at the gate and
    // the window is the way out, a step in front of its remark.
    private static void AddDoor(ViewBuilder coach)
    {
        var window = coach.Hotspot("window");
        var box = window.Require<BoxShape2D>();
        var door = window.AddChild(Door, new Transform { LocalPosition = new Vector3(0, 0, -1e-6f) });
        door.Add(new BoxShape2D { Size = box.Size, Offset = box.Offset });
        door.Add(new RoomTransitionTrigger { target = new SceneReference(GateRoom.Name) });
        coach.Add(new InteractionElementStateDependentObject { interactionElementType = typeof(InvitationSaveData), target = door, activeIfSolved = true });
    }
}
