using Quorvant.Audio.Sound;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The library beyond the hall's barred door: the long reading table in the moonbeam with the lock plate in its head
/// and the drawer beneath, the sea chart under its leather cover, the grilled cabinet with the oak box in which Aurel
/// is shut, the longcase clock, the candle stand, the hoop chandelier, the stair to the chamber behind its chained gate,
/// and the bookcase between two sconces that swings into the wall once the castle tour is done. The back arrow leads
/// back into the hall.
/// </summary>
public static class LibraryRoom
{
    public const string Name = "Room_Library";
    public const string Table = "CloseUp_Table";
    public const string Symbols = "CloseUp_Symbols";
    public const string Drawer = "CloseUp_Drawer";
    public const string Folio = "CloseUp_Folio";
    public const string Chart = "CloseUp_Chart";
    public const string Log = "CloseUp_Log";
    public const string Cabinet = "CloseUp_Cabinet";
    /// <summary>The longcase clock; the coach's carriage clock has the plain name.</summary>
    public const string Clock = "CloseUp_Longcase";
    public const string Stair = "CloseUp_Stair";
    public const string HiddenDoor = "CloseUp_HiddenDoor";

    /// <summary>The drawer once the rings have let it slide out, the way into it in front of its hotspot.</summary>
    public const string DrawerWay = "drawer_way";

    /// <summary>The log on the chart's ledge once the cover has rolled up, the way to it in front of its hotspot.</summary>
    public const string LogWay = "log_way";

    /// <summary>The bookcase once it has swung into the wall, the way on into the research room.</summary>
    public const string ResearchWay = "research_way";
    public const string Research = "Room_Research";

    /// <summary>The grid of the chart's studs, on which the ships stand.</summary>
    public const string Studs = "studs";

    public const int Rings = 4;
    public const int Ships = 3;
    public const int Hasps = 2;
    public const int LidAreas = 3;
    public const int LogLines = 9;
    public const int PortCount = 11;
    public const int StandFlames = 7;

    /// <summary>How long the stone's sight rests on the poltergeist before he notices it and moves on.</summary>
    public const float FindingSeconds = 1.2f;

    /// <summary>How long after he is caught at the stair door the stone is put away.</summary>
    public const float StoneAwaySeconds = 1.5f;

    /// <summary>About how far a drag goes to lift the lid one step, or to turn a hasp.</summary>
    private const float LidStepPixels = 110;

    private static readonly Color LampColour = new(0.75f, 0.95f, 0.55f);
    private static readonly Color CandleColour = new(1, 0.75f, 0.45f);
    private static readonly Color Moonlight = new(0.78f, 0.85f, 1, 0.5f);
    private static readonly Color Ink = new(0.18f, 0.12f, 0.07f);
    private static readonly Color ChartInk = new(0.25f, 0.16f, 0.08f);

    public static void Register(AssetCatalog catalog)
    {
        LibraryPuzzles.Register(catalog);
        catalog.AddScene(Name, Build);
    }

    private static void Build(Scene scene)
    {
        var room = new RoomBuilder(scene, "library");
        room.Atmosphere("library");
        room.Intro("Library_Intro");
        room.CollectItems();
        GamePuzzles.AddTo(room);

        var library = room.View("library");
        room.BackTo(EntranceRoom.Name);
        BuildLibrary(scene.Assets, library);

        // He is chased through every view of the room, and caught in a close-up: his round is kept outside them all.
        scene.Add("Poltergeist").Add(new PoltergeistInteractionElement
        {
            hideoutSequence = [.. LibraryPuzzles.Round],
            finalHideout = LibraryPuzzles.LastHideout,
            solveDelay = 3,
            ghostMovedSound = Sounds.Effect(scene.Assets, "library/ghost/pass", 3),
        });

        var table = room.CloseUp(Table, from: library.Hotspot("table"));
        BuildTable(scene.Assets, table);
        var symbols = room.CloseUp(Symbols, from: table.Hotspot("plate"));
        BuildSymbols(scene.Assets, symbols);
        var drawer = room.CloseUp(Drawer, from: table.WhenSolvedOver<HiddenSymbolsCombinationLockSaveData>("drawer", DrawerWay));
        drawer.Item("adderstone", GameItems.Adderstone);
        drawer.Item("marble_hand", GameItems.MarbleHand);

        var folio = room.CloseUp(Folio, from: library.Hotspot("lectern"));
        folio.Item("folio", GameItems.Folio);
        folio.Remark("lectern", "Library_Lectern");

        var chart = room.CloseUp(Chart, from: library.Hotspot("chart"));
        BuildChart(scene.Assets, chart);
        var log = room.CloseUp(Log, from: chart.WhenSolvedOver<HiddenSymbolsCombinationLockSaveData>("log", LogWay));
        log.Remark("log", "Library_LogRead");
        BuildLog(log);

        var cabinet = room.CloseUp(Cabinet, from: library.Hotspot("cabinet"));
        BuildCabinet(scene.Assets, cabinet);

        var clock = room.CloseUp(Clock, from: library.Hotspot("clock"), view: "clock");
        BuildClock(scene.Assets, clock);

        var stair = room.CloseUp(Stair, from: library.Hotspot("stair"));
        BuildStair(scene.Assets, stair);

        var hiddenDoor = room.CloseUp(HiddenDoor, from: library.Hotspot("hidden_door"));
        BuildHiddenDoor(scene.Assets, hiddenDoor);
    }

    // The long view down the room. What the puzzles open shows here too: the drawer out and the chart bare, the
    // cabinet open, the stair gate open and the bookcase swung in. The chandelier and the candle stand are drawn only
    // by their frames, at rest on the middle one until the poltergeist stirs them.
    private static void BuildLibrary(AssetScope assets, ViewBuilder library)
    {
        library.WhenSolved<HiddenSymbolsCombinationLockSaveData>(show: ["map_open", "drawer_open"]);
        library.WhenSolved<WorldMapSaveData>(show: ["cabinet_open"]);
        library.WhenSolved<PoltergeistSaveData>(show: ["stair_open"]);
        library.WhenSolved<CastleTourSaveData>(show: ["door_open"]);

        library.Remark("window", "Library_Window");
        library.Remark("candle_stand", "Library_CandleStand");
        library.Remark("chandelier", "Library_Chandelier");
        library.Scenery("gallery", new Rect(0, 300, 760, 200)).Add(new EnvironmentFeedbackTrigger { localizationKey = "Library_Gallery" });
        library.Scenery("shelves", new Rect(1700, 300, 220, 600)).Add(new EnvironmentFeedbackTrigger { localizationKey = "Library_Shelves" });

        var chandelier = library.Frames("chandelier_swing");
        var stand = library.Frames("stand_shake");
        Restless(library, Found(library, new PoltergeistHideout { id = HideoutID.Chandelier }, "ghost_chandelier"), jolting: [chandelier]).sound = Hideout(assets, "chandelier");
        Restless(library, Found(library, new PoltergeistHideout { id = HideoutID.CandleHolder }, "ghost_candles"), jolting: [stand]).sound = Hideout(assets, "candles");

        // From the door he is seen at the clock, in his box and at the stair too, but found there only close to.
        foreach (var (id, ghost) in new[] { (HideoutID.Clock, "ghost_clock"), (HideoutID.Box, "ghost_box"), (HideoutID.Door, "ghost_door") })
        {
            library.Add(new PoltergeistHideout { id = id, ghostview = library.GhostLayer(ghost) });
        }

        library.GhostLayer("ghost_night");
        library.GhostLayer("ghost_writing");

        library.Glow("lamp_0", 150, LampColour, 0.3f, seed: 1);
        library.Glow("lamp_1", 150, LampColour, 0.3f, seed: 2);
        for (var flame = 0; flame < StandFlames; flame++) library.Glow($"stand_flame_{flame}", 40, CandleColour, 0.35f, seed: 3 + flame);
        library.Glow("sconce_flame_0", 45, CandleColour, 0.35f, seed: 10);
        library.Glow("sconce_flame_1", 45, CandleColour, 0.35f, seed: 11);
        Dust(library, "moonbeam_top", "moonbeam_foot", 160, 8);
    }

    // The reading table's head: the lock plate with its four roundels over the drawer, the lamps, the notebook lying shut.
    // The drawer's knob will not pull until the rings are right; then the drawer stands out.
    private static void BuildTable(AssetScope assets, ViewBuilder table)
    {
        table.WhenSolved<HiddenSymbolsCombinationLockSaveData>(show: ["drawer_open"]);
        foreach (var (layer, item) in new[] { ("adderstone", GameItems.Adderstone), ("marble_hand", GameItems.MarbleHand) })
        {
            table.ShowsItem(layer, item).SetParent(table.Layer("drawer_open"), keepWorldPose: true);
        }

        table.Remark("drawer", "Library_DrawerShut");
        table.Remark("lamp_0", "Library_Lamps");
        table.Remark("lamp_1", "Library_Lamps");
        table.Item("book_02", GameItems.SecondNotebook);
        WakingSigns(assets, table);
        table.GhostLayer("ghost_night");
        table.GhostLayer("ghost_writing");
        table.Glow("lamp_0", 420, LampColour, 0.22f, seed: 1);
        table.Glow("lamp_1", 420, LampColour, 0.22f, seed: 2);
    }

    // Four brass rings of ten signs, each read at the pointer above it, under the roundels that the inked names wake.
    private static void BuildSymbols(AssetScope assets, ViewBuilder symbols)
    {
        symbols.Add(new PointerInputHandler());
        var passed = Sounds.Effect(assets, "library/rings/detent", 4);
        var selected = Sounds.Effect(assets, "library/rings/settle", 3);
        var ringLock = new HiddenSymbolsLock { code = LibraryPuzzles.SymbolsCode };
        for (var i = 0; i < Rings; i++)
        {
            var ring = symbols.Hotspot($"ring_{i}");
            ring.Add(new RotatableInput());
            ringLock.Elements.Add(ring.Add(new HiddenSymbolsRing
            {
                CombinationLock = ringLock,
                rotatable = ring.Add(new RotatableDial { areaCount = LibraryPuzzles.Signs.Length }),
                Symbols = [.. LibraryPuzzles.Signs],
                symbolPassedSound = passed,
                symbolSelectedSound = selected,
            }));
        }

        symbols.Add(ringLock);
        WakingSigns(assets, symbols);

        // The drawer slides out below, out of sight, and the chart's cover rolls up across the room.
        symbols.SoundWhenSolved<HiddenSymbolsCombinationLockSaveData>(Sounds.Effect(assets, "library/map/cover", 1));
    }

    // Each roundel's sign, in pale gold strokes once its name has been inked in; brought up to date as the inventory closes.
    private static void WakingSigns(AssetScope assets, ViewBuilder view)
    {
        var glow = Sounds.Effect(assets, "library/symbol/glow", 3);
        for (var i = 0; i < Rings; i++)
        {
            var sign = view.Layer($"symbol_{i}");
            sign.Add(new HiddenSymbolsTableSymbol { symbolRenderer = sign.Require<SpriteRenderer>(), SaveKey = LibraryPuzzles.SymbolKeys[i], wakeSound = glow });
        }
    }

    // The sea chart: the cover hangs over it and its ledge until the rings are right; then the three ships can be
    // dragged from stud to stud, and the ports' names stand by their signs.
    private static void BuildChart(AssetScope assets, ViewBuilder chart)
    {
        var snapped = Sounds.Effect(assets, "library/map/node", 3);
        var input = chart.Add(new PointerInputHandler());
        string[] ships = [.. Enumerable.Range(0, Ships).Select(i => $"ship_{i}")];
        // The ships lie under the cover from the start, so that they hold their studs on the grid; the cover, drawn over
        // them, takes the clicks.
        var cover = chart.Layer("cover").Require<SpriteRenderer>();
        cover.SortingOrder = ships.Max(ship => chart.Layer(ship).Require<SpriteRenderer>().SortingOrder) + 1;
        chart.WhenSolved<HiddenSymbolsCombinationLockSaveData>(hide: ["cover"]);
        chart.OverLayer("cover", "cover_shut").Add(new EnvironmentFeedbackTrigger { localizationKey = "Library_ChartCovered" });
        chart.Remark("chart", "Library_Chart");

        // The grid's nodes are the studs; the ships' pivots are their keels' stud.
        var (first, last) = (chart.Point("node_first").Transform.LocalPosition, chart.Point("node_last").Transform.LocalPosition);
        var span = new Vector2(LibraryPuzzles.ChartStuds.x - 1, LibraryPuzzles.ChartStuds.y - 1);
        var grid = chart.Root.AddChild(Studs, new Transform { LocalPosition = first.WithZ(-1e-4f) }).Add(new WorldMapGrid
        {
            dimensions = LibraryPuzzles.ChartStuds,
            nodeOffset = (last - first).XY / span,
        });
        var handles = ships.Select(ship => chart.Hotspot(ship).Add(new WorldMapGridHandle
        {
            grid = grid,
            handle = chart.Hotspot(ship).Add(new InputForwarder()),
            inputHandler = input,
            snapSound = snapped,
        })).ToArray();
        var taken = Sounds.Effect(assets, "library/map/handle", 3);
        foreach (var handle in handles) handle.handle.PointerDown += _ => taken.RequestPlay(handle.Transform);

        // The cabinet's grilled doors swing open across the room.
        chart.SoundWhenSolved<WorldMapSaveData>(Sounds.Effect(assets, "library/cabinet/open", 1));
        chart.Add(new WorldMapInteractionElement { handles = handles, defaultPositions = [.. LibraryPuzzles.Anchorage], solution = [.. LibraryPuzzles.Landfalls] });

        for (var port = 0; port < PortCount; port++)
        {
            chart.Add(new InteractionElementStateDependentObject { interactionElementType = typeof(HiddenSymbolsCombinationLockSaveData), target = chart.Point($"port_{port}"), activeIfSolved = true });
            // The point lies just under the port's ring; the name goes clear below it.
            chart.Words($"port_{port}", new Vector2(170, 36), $"Library_Port_{port}", 30, ChartInk).Owner.Transform.LocalPosition += new Vector3(0, -0.08f, 0);
        }
    }

    // The log's lines down its two pages, five on the left and four on the right, each within its page and as tall as
    // the gap to the next, so that the words are as large as the book is in the picture and never cross the gutter.
    private static void BuildLog(ViewBuilder log)
    {
        var book = log.Hotspot("log").Require<BoxShape2D>().Size * PictureFrame.PixelsPerUnit;
        var line = new Vector2(book.X * 0.31f, book.Y * 0.22f);
        for (var i = 0; i < LogLines; i++) log.Words($"log_line_{i}", line, $"Library_Log_Line_{i}", book.Y * (i == 0 ? 0.052f : 0.058f), Ink);
    }

    // The oak box on the cabinet's shelf, reached once the chart has swung the grilled doors open: two hasps that turn
    // up only while the lid is shut, and the lid that lifts only with both up. It shakes while Aurel is shut in it and
    // its candles burn; they go out as he streams out.
    private static void BuildCabinet(AssetScope assets, ViewBuilder cabinet)
    {
        cabinet.Add(new PointerInputHandler());
        cabinet.WhenSolved<WorldMapSaveData>(show: ["cabinet_open"]);
        var shut = cabinet.HotspotBeside("cabinet", "cabinet_shut");
        shut.Transform.LocalPosition = shut.Transform.LocalPosition.WithZ(-1e-3f);
        shut.Add(new EnvironmentFeedbackTrigger { localizationKey = "Library_CabinetShut" });
        cabinet.Add(new InteractionElementStateDependentObject { interactionElementType = typeof(WorldMapSaveData), target = shut, activeIfSolved = false });

        var box = cabinet.Layer("box");
        var lid = Lever(cabinet, "lid", LidAreas);
        var hasps = Enumerable.Range(0, Hasps).Select(i => Lever(cabinet, $"hasp_{i}", 2)).ToList();
        cabinet.Add(new PoltergeistBox { lid = lid, hinges = [.. hasps] });
        var (shaken, closing) = (Sounds.Effect(assets, "library/box/shake", 4), Sounds.Effect(assets, "library/box/shut", 1));
        lid.AreaChanged += area => (area == 0 ? closing : shaken).RequestPlay(lid.Transform);
        foreach (var hasp in hasps) hasp.AreaChanged += _ => shaken.RequestPlay(hasp.Transform);

        var hideout = Found(cabinet, new PoltergeistBoxHideout { id = HideoutID.Box, effects = cabinet.Add(new PoltergeistBoxEffects()), boxLid = lid }, "ghost_box");
        hideout.ghostFreedSound = Sounds.Effect(assets, "library/ghost/pass", 3);
        var candles = cabinet.Layer("box_candles");
        var flames = Enumerable.Range(0, 4).Select(i => cabinet.Glow($"box_candle_{i}", 90, CandleColour, 0.4f, seed: 20 + i).Owner).Append(candles).ToArray();
        cabinet.Add(new ShownWhile { condition = () => !Chase.GhostFreed, targets = flames });

        // Only while he is shut in; in the open box, back from his round, he keeps still.
        var parts = new[] { box.Transform, lid.Owner.Transform }.Concat(hasps.Select(hasp => hasp.Owner.Transform)).ToArray();
        cabinet.Add(new PoltergeistRestlessness { hideout = hideout, restlessWhile = () => hideout.IsGhostPresent && !Chase.GhostFreed, shaken = parts, sound = Hideout(assets, "box") });
    }

    // A part of the box drawn in pictures, from shut or down at its first to open or up at its last, moved by a drag up
    // over it and let go at the nearest of its steps.
    private static Rotatable1DRing Lever(ViewBuilder view, string name, int steps)
    {
        var part = view.Hotspot(name);
        part.Add(new RotatableInput());
        var ring = part.Add(new Rotatable1DRing
        {
            spriteRenderer = part.Require<SpriteRenderer>(),
            areaCount = steps,
            inverseAreas = false,
            rotationRadius = PictureFrame.ToUnits(new Vector2(LidStepPixels)).Y * steps / (2 * MathF.PI),
        });
        part.Add(new FramesOnSlide { ring = ring, frames = part.Require<SpriteFrames>() });
        return ring;
    }

    // The longcase clock, the only clock in the house that runs: its pendulum swings and its hands go round; with the
    // poltergeist in it the hands race, the pendulum flails and the trunk door flaps.
    private static void BuildClock(AssetScope assets, ViewBuilder clock)
    {
        clock.Remark("clock", "Library_Clock");
        clock.Remark("dial", "Library_ClockDial");
        clock.Remark("trunk_door", "Library_ClockTrunk");
        var hands = new[] { (clock.Layer("minute_hand").Transform, 540f), (clock.Layer("hour_hand").Transform, 45f) };
        var pendulum = clock.Frames("pendulum");
        var trunk = clock.Frames("trunk_door");
        var restless = Restless(clock, Found(clock, new PoltergeistHideout { id = HideoutID.Clock }, "ghost_clock"), jolting: [pendulum, trunk]);
        restless.spinning = hands;
        restless.swingingAtRest = [pendulum];
        restless.sound = Hideout(assets, "clock");
    }

    // The stair into the wall, shut by an iron gate wound with chains: they shudder while the poltergeist is at the door,
    // and once he is caught there they fade, the gate stands open and the ghost board lies on the first step.
    private static void BuildStair(AssetScope assets, ViewBuilder stair)
    {
        stair.Remark("gate", "Library_StairGate");
        stair.Remark("chains", "Library_Chains");
        stair.Remark("lock", "Library_Padlock");
        stair.WhenSolved<PoltergeistSaveData>(show: ["stair_open"]);
        stair.ItemWhenSolved<PoltergeistSaveData>("ghost_board", GameItems.Ghostboard);
        var chains = stair.Layer("chains");
        stair.Add(new FadedWhile { condition = () => Chase.CurrentGhostHideoutID == HideoutID.None, picture = chains.Require<SpriteRenderer>() });
        var door = Found(stair, new PoltergeistDoorHideout { id = HideoutID.Door, DisableAdderstoneDelay = StoneAwaySeconds, chainsSound = Sounds.Effect(assets, "library/chains/fall", 1), chainsAnimator = stair.Add(new PoltergeistChainsAnimator()) }, "ghost_door");
        stair.Add(new PoltergeistRestlessness { hideout = door, shaken = [chains.Transform], sound = Hideout(assets, "door") });
        var rattle = Sounds.Effect(assets, "library/chains/rattle", 3);
        // The padlock hangs on the chains: either, touched, rattles them.
        foreach (var hung in new[] { "chains", "lock" }) stair.Hotspot(hung).Add(new InputForwarder()).PointerClick += _ => rattle.RequestPlay(chains.Transform);
        stair.GhostLayer("ghost_writing");
    }

    // The bookcase between two brass sconces, each with one candle: their pins are stiff until the castle tour is done;
    // then the candles turn down and the bookcase swings into the wall, with warm light beyond.
    private static void BuildHiddenDoor(AssetScope assets, ViewBuilder hiddenDoor)
    {
        hiddenDoor.SoundWhenSolved<CastleTourSaveData>(Sounds.Effect(assets, "library/hidden_door/open", 1));
        hiddenDoor.Remark("sconce_0", "Library_SconceStiff");
        hiddenDoor.Remark("sconce_1", "Library_SconceStiff");
        hiddenDoor.Remark("door", "Library_Bookcase");
        hiddenDoor.WhenSolved<CastleTourSaveData>(swing: "sconce_0", show: ["door_open"]);
        hiddenDoor.WhenSolved<CastleTourSaveData>(swing: "sconce_1");
        var way = hiddenDoor.DoorWhenSolved<CastleTourSaveData>(over: "door", name: ResearchWay, to: Research);
        hiddenDoor.Add(new Qorn.HiddenDoor { transitionTrigger = way });
        hiddenDoor.Glow("sconce_flame_0", 120, CandleColour, 0.35f, seed: 10);
        hiddenDoor.Glow("sconce_flame_1", 120, CandleColour, 0.35f, seed: 11);
    }

    // What is heard of him in a hideout, again and again while he is there.
    private static SoundEffect Hideout(AssetScope assets, string hideout) => Sounds.Effect(assets, $"library/hideout/{hideout}", 2);

    private static PoltergeistSaveData Chase => SaveFile.Current.GetInteractionElementSaveData<PoltergeistSaveData>();

    private static PoltergeistRestlessness Restless(ViewBuilder view, PoltergeistHideout hideout, SpriteFrames[] jolting) =>
        view.Add(new PoltergeistRestlessness { hideout = hideout, jolting = jolting });

    // He is found where the stone shows him: its sight resting on him there for a moment sends him on.
    private static T Found<T>(ViewBuilder view, T hideout, string ghost)
        where T : PoltergeistHideout
    {
        var seen = view.GhostLayer(ghost);
        hideout.ghostview = seen;
        view.Add(hideout);
        seen.Owner.Add(new AdderstoneHoverTimer { hoverDuration = FindingSeconds, OnInteracted = hideout.RequestHideoutInteraction });
        return hideout;
    }

    // Motes of dust drifting slowly down the moonbeam, from its top to its foot, in a shaft of the given width.
    private static void Dust(ViewBuilder view, string top, string foot, float width, float rate)
    {
        var (from, to) = (view.Point(top).Transform.LocalPosition.XY, view.Point(foot).Transform.LocalPosition.XY);
        var (a, b) = (from * PictureFrame.PixelsPerUnit, to * PictureFrame.PixelsPerUnit);
        var middle = new Vector2((a.X + b.X) / 2, (a.Y + b.Y) / 2);
        var height = MathF.Abs(a.Y - b.Y);
        var centre = new Vector2(middle.X + (PictureFrame.Size.X / 2), (PictureFrame.Size.Y / 2) - middle.Y);
        var area = new Rect(centre - new Vector2(width / 2, height / 2), new Vector2(width, height));
        view.Snow(new SnowLook(area, new Vector2(4, 14), rate, new ValueRange(2, 5), Moonlight));
    }
}
