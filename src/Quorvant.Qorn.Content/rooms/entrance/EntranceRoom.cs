namespace Quorvant.Qorn.Content;

/// <summary>
/// The entrance hall, the castle's hub: the reception desk with its ledger and key board, the fireplace with the
/// strongbox, the portraits beside the empty frame of the eye lock, the painting of the last ball, the chandelier high
/// under the vault, the crest by the barred library door, and the doors to the garden, the gallery and the crypt, which
/// open from their far sides. The ledger's last night and the key board's empty hooks open the strongbox; the coat of
/// arms that the chandelier's candles drop, freed from its cage and set by the library door, opens that door.
/// </summary>
public static class EntranceRoom
{
    public const string Name = "Room_Entrance";
    public const string Desk = "CloseUp_Desk";
    public const string Ledger = "CloseUp_Ledger";
    public const string Keys = "CloseUp_Keys";
    public const string Fireplace = "CloseUp_Fireplace";
    public const string Portraits = "CloseUp_Portraits";
    public const string EyeLock = "CloseUp_EyeLock";
    public const string Painting = "CloseUp_Painting";
    public const string Chandelier = "CloseUp_Chandelier";
    public const string Heraldry = "CloseUp_Heraldry";
    public const string Banners = "CloseUp_Banners";

    /// <summary>The lowered chandelier's hotspot, over its layer, which opens its close-up.</summary>
    public const string LoweredChandelier = "chandelier_lowered";

    /// <summary>The library's door once the crest's dials have opened it, the way on in front of its hotspot.</summary>
    public const string LibraryWay = "library_way";
    public const string Library = "Room_Library";

    /// <summary>Where the freed crest is set, in front of the hollow while it can go in.</summary>
    public const string CrestPlace = "crest_place";

    /// <summary>
    /// The heading and the lines of the ledger's last page, each on a rule of the page from the point "ledger_line_0"
    /// onwards, with the column for the hour of leaving about the point "ledger_column_0" onwards.
    /// </summary>
    public const int LedgerLines = 9;

    /// <summary>The lines of the ledger that have an hour in its column: the column's heading and the three guests who left.</summary>
    public static readonly int[] LedgerHours = [0, 1, 3, 6];

    public const int Wheels = 4;
    public const int Candles = 8;
    public const int Dials = 3;
    public const int EyeRings = 4;

    // The ledger's column for the hour of leaving is a quarter as wide as the way from the margin to its middle, and its
    // rules run on past it by as much again.
    private const float HalfTheColumn = 0.135f;
    private const float BeforeTheColumn = 1 - HalfTheColumn - 0.02f;
    private const float BeyondTheColumn = 1 + HalfTheColumn;

    /// <summary>About the height of a drum's cell behind its window, which a drag covers to roll it one motif on.</summary>
    private const float EyeCellPixels = 165;

    /// <summary>
    /// The doors of the hall that do not open from this side: the hotspot, the room beyond, the door's record, its remark
    /// while locked and its layer once open.
    /// </summary>
    public static readonly (string Hotspot, string Room, string Key, string Remark, string Open)[] FarDoors =
    [
        ("garden", "Room_Garden", "Door_Garden", "Entrance_GardenDoor", "garden_open"),
        ("gallery", "Room_Gallery", "Door_Gallery", "Entrance_GalleryDoor", "gallery_open"),
        ("crypt", "Room_Crypt", "Door_Crypt", "Entrance_CryptGate", "crypt_open"),
    ];

    private static readonly Color Ink = new(0.2f, 0.12f, 0.07f);
    private static readonly Color Pale = new(0.8f, 0.93f, 1f, 0.9f);
    private static readonly Color Engraving = new(0.1f, 0.06f, 0.02f);
    private static readonly Color FireColour = new(1, 0.55f, 0.25f);
    private static readonly Color CandleColour = new(1, 0.75f, 0.45f);

    // A band of warm light across a picture, from its top left at position 1 to past its bottom right at 0.
    private static readonly Shader GleamShader = new("Gleam", """
        uniform float _ReflectionPosition;

        vec4 shade()
        {
            vec4 colour = texture(_BaseMap, uv) * tint;
            float across = (uv.x + uv.y) * 0.5 - (1.3 - 1.6 * _ReflectionPosition);
            float band = 1.0 - smoothstep(0.0, 0.12, abs(across));
            colour.rgb += colour.a * band * 0.45 * vec3(1.0, 0.88, 0.65);
            return colour;
        }
        """);

    public static void Register(AssetCatalog catalog)
    {
        EntrancePuzzles.Register(catalog);
        catalog.AddScene(Name, Build);
    }

    private static void Build(Scene scene)
    {
        var room = new RoomBuilder(scene, "entrance");
        room.Atmosphere("entrance");
        room.Intro("Entrance_Intro");
        room.CollectItems();
        GamePuzzles.AddTo(room);

        var hall = room.View("hall");
        BuildHall(scene.Assets, hall);

        var desk = room.CloseUp(Desk, from: hall.Hotspot("desk"));
        Bell(scene.Assets, desk.Hotspot("bell"));
        desk.Glow("desk_candle", 260, CandleColour, 0.22f);

        var ledger = room.CloseUp(Ledger, from: desk.Hotspot("ledger"));
        room.AlsoOpen(ledger, hall.Hotspot("ledger"));
        BuildLedger(ledger);

        var keys = room.CloseUp(Keys, from: desk.Hotspot("keyboard"));
        room.AlsoOpen(keys, hall.Hotspot("keyboard"));
        keys.Remark("keyboard", "Entrance_KeyBoard");

        var fireplace = room.CloseUp(Fireplace, from: hall.Hotspot("strongbox"));
        BuildFireplace(room, scene.Assets, fireplace);

        var portraits = room.CloseUp(Portraits, from: hall.Hotspot("portrait_count"));
        foreach (var portrait in new[] { "portrait_lady", "portrait_boy", "eyelock" }) room.AlsoOpen(portraits, hall.Hotspot(portrait));
        BuildPortraits(portraits);
        BuildEyeLockFromAfar(portraits);

        var eyeLock = room.CloseUp(EyeLock, from: portraits.Hotspot("eyelock"), view: "eyelock");
        BuildEyeLock(scene.Assets, eyeLock);
        BuildSolvedSounds(scene.Assets, fireplace, eyeLock);

        var painting = room.CloseUp(Painting, from: hall.Hotspot("painting"));
        painting.Remark("painting", "Entrance_Painting");

        var chandelier = room.CloseUp(Chandelier, from: hall.OverLayer("chandelier_down", LoweredChandelier));
        BuildChandelier(scene.Assets, chandelier);
        hall.Add(new ChandelierCandleProxy { candles = [.. Enumerable.Range(0, Candles).Select(i => hall.Layer($"candle_{i}"))] });

        var heraldry = room.CloseUp(Heraldry, from: hall.Hotspot("crest_panel"));
        BuildHeraldry(scene.Assets, hall, heraldry);
        hall.Add(new InteractionElementInsertableItemVisuals { interactionElementType = typeof(HeraldrySaveData), targetObject = hall.Layer("crest") });

        var banners = room.CloseUp(Banners, from: hall.Hotspot("banner_swallowtail"));
        foreach (var banner in new[] { "banner_point", "banner_square" }) room.AlsoOpen(banners, hall.Hotspot(banner));
        banners.Remark("banner_point", "Entrance_BannerPoint");
        banners.Remark("banner_swallowtail", "Entrance_BannerSwallowtail");
        banners.Remark("banner_square", "Entrance_BannerSquare");

        // After the lock itself, which is the one to be found for the eye's puzzle.
        DebugTools.AddPuzzleCheat<LowerChandelierCheat>(scene);
    }

    // The strongbox's door swinging open as its wheels come right, and the chandelier let down from the vault on its
    // chain as the eye lock turns, heard in the close-ups that solve them.
    private static void BuildSolvedSounds(AssetScope assets, ViewBuilder fireplace, ViewBuilder eyeLock)
    {
        fireplace.SoundWhenSolved<FireplaceLockSaveData>(Sounds.Effect(assets, "entrance/strongbox/door", 1));
        eyeLock.SoundWhenSolved<EyeCombinationLockSaveData>(Sounds.Effect(assets, "entrance/chandelier/descent", 1));
    }

    // The bell rings whenever it is struck, whether or not the clockmender has something to say about it.
    private static void Bell(AssetScope assets, SceneObject bell)
    {
        var ring = Sounds.Effect(assets, "entrance/bell", 3);
        bell.Add(new ReceptionBellFeedback { localizationKey = "Entrance_Bell" });
        bell.Add(new InputForwarder()).PointerClick += _ => ring.RequestPlay(bell.Transform);
    }

    private static void BuildHall(AssetScope assets, ViewBuilder hall)
    {
        hall.Remark("fireplace", "Entrance_Fire");
        Bell(assets, hall.Hotspot("bell"));
        var rattle = Sounds.Effect(assets, "entrance/door/rattle", 3);
        foreach (var (hotspot, to, key, remark, open) in FarDoors) hall.LockedDoorProxy(hotspot, to, key, remark, open, rattle);

        // The chandelier hangs out of reach until the eye lock lets it down; then its close-up opens from where it hangs,
        // and the crest panel and the library door before and below it are still to be clicked.
        hall.Remark("chandelier", "Entrance_ChandelierHigh");
        hall.Add(new InteractionElementStateDependentObject { interactionElementType = typeof(EyeCombinationLockSaveData), target = hall.Hotspot("chandelier") });
        hall.OverLayer("chandelier_down", LoweredChandelier, inFrontOfAll: false);
        hall.WhenSolved<EyeCombinationLockSaveData>(show: ["chandelier_down"]);

        // The strongbox's wheels stand at the digits they were left at in its close-up, and swing away with its door; the
        // lids over the eye lock's windows open with it.
        hall.Add(new FireplaceLockProxyVisuals { lockDialProxies = [.. Enumerable.Range(0, Wheels).Select(i => hall.Layer($"box_wheel_{i}").Transform)] });
        hall.WhenSolved<FireplaceLockSaveData>(show: ["box_open", "lids_open"], hide: [.. Enumerable.Range(0, Wheels).Select(i => $"box_wheel_{i}")]);
        hall.Scenery("vault", new Rect(0, 0, 600, 330)).Add(new EnvironmentFeedbackTrigger { localizationKey = "Entrance_Vault" });
        hall.Scenery("floor", new Rect(560, 900, 840, 180)).Add(new EnvironmentFeedbackTrigger { localizationKey = "Entrance_Floor" });
        hall.Glow("fire", 420, FireColour, 0.28f);

        // Through the adderstone: the last ball still dancing on the compass star, a guest at the fire, and the words that
        // bar the library's door until it opens.
        hall.GhostLayer("ghost_ball");
        hall.GhostLayer("ghost_fire");
        var barred = hall.Words("ghost_writing", new Vector2(170, 90), "Entrance_Ghost_Door", 30, Pale);
        hall.GhostWords(barred);
        hall.Add(new InteractionElementStateDependentObject { interactionElementType = typeof(HeraldrySaveData), target = barred.Owner });
    }

    // The last page of the guest ledger: the heading and four guests on the left page, the other three and the line at
    // its foot on the right, written in the player's language on the page's rules, and the hours of those who left in
    // the column at the right of each page. The stone shows one guest more, in pale ink.
    private static void BuildLedger(ViewBuilder ledger)
    {
        ledger.Remark("ledger", "Entrance_LedgerRead");
        for (var line = 0; line < LedgerLines; line++)
        {
            var (start, column) = ($"ledger_line_{line}", $"ledger_column_{line}");
            var foot = line == LedgerLines - 1;
            ledger.WordsOnRule(start, column, $"Entrance_Ledger_Line_{line}", line == 0 ? 46 : 40, Ink, to: foot ? BeyondTheColumn : BeforeTheColumn);
            if (LedgerHours.Contains(line))
                ledger.WordsOnRule(start, column, $"Entrance_Ledger_Hour_{line}", 36, Ink, from: 1 - HalfTheColumn, to: 1 + HalfTheColumn, TextAlignment.Center);
        }

        ledger.GhostWords(ledger.WordsOnRule("ledger_ghost", "ledger_ghost_column", "Entrance_Ghost_Ledger", 40, Pale, to: BeforeTheColumn));
    }

    // Four digit wheels on the strongbox's door; the code swings it open on the marker and the mechanical eye, which lie
    // on its shelf to be taken.
    private static void BuildFireplace(RoomBuilder room, AssetScope assets, ViewBuilder fireplace)
    {
        fireplace.Add(new PointerInputHandler());
        var passed = Sounds.Effect(assets, "entrance/strongbox/detent", 4);
        var selected = Sounds.Effect(assets, "entrance/strongbox/settle", 3);
        var lockOfWheels = new FireplaceLock { code = EntrancePuzzles.FireplaceCode };
        for (var i = 0; i < Wheels; i++)
        {
            var wheel = fireplace.Hotspot($"wheel_{i}");
            wheel.Add(new RotatableInput());
            lockOfWheels.Elements.Add(wheel.Add(new FireplaceLockDial
            {
                CombinationLock = lockOfWheels,
                rotatable = wheel.Add(new RotatableDial { areaCount = EntrancePuzzles.Digits.Length }),
                Symbols = [.. EntrancePuzzles.Digits],
                symbolPassedSound = passed,
                symbolSelectedSound = selected,
            }));
        }

        fireplace.Add(lockOfWheels);
        // The wheels swing away with the door.
        fireplace.WhenSolved<FireplaceLockSaveData>(show: ["box_open"], hide: [.. Enumerable.Range(0, Wheels).Select(i => $"wheel_{i}")]);
        room.CollectItems();
        fireplace.ItemIn("box_open", "marker", GameItems.Marker);
        fireplace.ItemIn("box_open", "eye", GameItems.MechanicalEye);
        fireplace.Remark("strongbox", "Entrance_Strongbox");
        fireplace.Glow(new Vector2(1200, 1300), 1100, FireColour, 0.16f);
    }

    // Eight candles round the lowered chandelier, all dark at first; a press lights one or snuffs it out. The burning
    // ones of the painting, counted from the owl, drop the coat of arms from its bowl.
    private static void BuildChandelier(AssetScope assets, ViewBuilder chandelier)
    {
        var input = chandelier.Add(new PointerInputHandler());
        var (lit, snuffed) = (Sounds.Effect(assets, "entrance/candle/light", 3), Sounds.Effect(assets, "entrance/candle/snuff", 3));
        var candles = Enumerable.Range(0, Candles).Select(i =>
        {
            var flame = chandelier.Layer($"candle_{i}");
            var candle = chandelier.HotspotBeside($"candle_{i}", $"wick_{i}");
            var visual = candle.Add(new CandleVisual { flame = flame.Transform, shineRenderer = flame.Require<SpriteRenderer>(), duration = 0.25f });
            return candle.Add(new ChandelierCandle { visuals = visual, inputHandler = input, igniteSound = lit, extinguishSound = snuffed });
        });
        chandelier.Add(new InteractionElementChandelier
        {
            candles = [.. candles],
            defaultChandelierState = new bool[Candles],
            solutionChandelierState = EntrancePuzzles.ChandelierSolution,
        });
        chandelier.ItemWhenSolved<ChandelierSaveData>("coat_of_arms", GameItems.CoatOfArms);
        chandelier.Remark("owl", "Entrance_Owl");
    }

    // Three tap dials round the crest's hollow, hidden under riveted covers until the freed crest is set in it. The
    // hollow itself answers with its remark until the crest can go in; then the crest's faint outline takes the click.
    // The dials at the banners' charges drop the bar from the library door, out of sight beside the panel: the door
    // stands open in the hall, glowing as the player comes back to it, and leads on to the library.
    private static void BuildHeraldry(AssetScope assets, ViewBuilder hall, ViewBuilder heraldry)
    {
        heraldry.Add(new PointerInputHandler());
        var dials = Enumerable.Range(0, Dials).Select(i => heraldry.Hotspot($"dial_{i}").Add(new TapDial { animationDuration = 0.35f })).ToArray();
        var turn = Sounds.Effect(assets, "entrance/heraldry/dial", 3);
        foreach (var dial in dials) dial.DialRotated += (_, _) => turn.RequestPlay(dial.Transform);
        heraldry.Add(new HeraldryLock { dials = dials, solution = EntrancePuzzles.HeraldrySolution });
        var uncovered = dials.Select(dial => dial.Owner).Append(heraldry.Layer("dials_open")).ToArray();
        foreach (var shown in uncovered)
        {
            heraldry.Add(new InteractionElementInsertableItemVisuals { interactionElementType = typeof(HeraldrySaveData), targetObject = shown });
        }

        heraldry.Remark("crest_spot", "Entrance_CrestSpot");
        var crest = heraldry.Layer("crest");
        var outline = heraldry.Root.AddChild("crest_outline", new Transform { LocalPosition = crest.Transform.LocalPosition });
        var place = heraldry.InFront("crest_spot", CrestPlace);
        place.Add(new TapDetector());
        var spot = place.Add(new HeraldryCoatOfArmsInsertableItemVisuals
        {
            ItemId = GameItems.FreedCoatOfArms,
            itemVisuals = crest,
            promptRenderer = outline.Add(new SpriteRenderer { SortingOrder = crest.Require<SpriteRenderer>().SortingOrder }),
            InsertItemPreview = heraldry.Attention(place).Owner,
            spawnSound = Sounds.Effect(assets, "crest/crest_set", 2),
        });
        var covers = Sounds.Effect(assets, "entrance/heraldry/covers", 2);
        var gleam = Gleam(crest);
        spot.ItemInserted += () =>
        {
            foreach (var shown in uncovered) shown.Active = true;
            covers.RequestPlay();
            gleam.StartReflection();
        };
        heraldry.OverLayer("crest", "crest_set").Add(new EnvironmentFeedbackTrigger { localizationKey = "Entrance_CrestSet" });

        var opening = Sounds.Effect(assets, "crest/library_opens", 1);
        heraldry.Add(new InteractionElementStateExecuter { interactionElementType = typeof(HeraldrySaveData), OnSolved = opening.RequestPlay });
        hall.Remark("library", "Entrance_LibraryDoor");
        hall.WhenSolved<HeraldrySaveData>(show: ["library_open"]);
        var way = hall.DoorWhenSolved<HeraldrySaveData>(over: "library", name: LibraryWay, to: Library);
        var drawn = hall.Attention(way.Owner, waits: true);
        hall.Add(new InteractionElementStateExecuter { interactionElementType = typeof(HeraldrySaveData), OnSolved = drawn.Play });
    }

    // Set home, the crest catches the light once: a gleam runs down across its brass and enamel.
    private static HeraldryCoatOfArmsReflection Gleam(SceneObject crest)
    {
        var picture = crest.Require<SpriteRenderer>();
        picture.Material = new Material(GleamShader) { Name = "Gleam", ["_ReflectionPosition"] = 0 };
        return crest.Add(new HeraldryCoatOfArmsReflection { materialRenderer = picture, lerpDuration = 1.4f, ease = Ease.InOutSine });
    }

    // The eye lock in its frame beside the portraits, stacked as in its close-up: each drum slid up by as many cells as
    // the motif that its ring shows, behind the plate and its lids, which open with the strongbox.
    private static void BuildEyeLockFromAfar(ViewBuilder portraits)
    {
        var eyes = Enumerable.Range(0, EyeRings).Select(i =>
        {
            var strip = portraits.Layer($"drum_{i}");
            // A drum holds each motif once, and the first again below the last.
            var cell = PictureFrame.ToUnits(new Vector2(portraits.CellOf($"drum_{i}", EntrancePuzzles.Motifs.Length + 1))).Y;
            var rest = strip.Transform.LocalPosition.Y;
            return strip.Add(new EyeCombinationLockProxy { eyePosition = [.. EntrancePuzzles.Motifs.Select((_, k) => rest + (k * cell))] });
        });
        portraits.Add(new EyeProxyVisuals { eyes = [.. eyes], elements = [.. EntrancePuzzles.Motifs] });
        portraits.Layer("plate");
        portraits.WhenSolved<FireplaceLockSaveData>(show: ["lids_open"], hide: ["lids_shut"]);
    }

    private static void BuildPortraits(ViewBuilder portraits)
    {
        portraits.Remark("portrait_lady", "Entrance_PortraitLady");
        portraits.Remark("portrait_count", "Entrance_PortraitCount");
        portraits.Remark("portrait_boy", "Entrance_PortraitBoy");
        portraits.Words("plate", new Vector2(220, 130), "Entrance_EyePlate", 28, Engraving);
    }

    // Four drums behind the windows of the plate, each rolled up or down a motif by a drag over its window; the fourth
    // must show what the mechanical eye looks at as well. The lids stay shut over the windows until the strongbox is open.
    private static void BuildEyeLock(AssetScope assets, ViewBuilder eyeLock)
    {
        eyeLock.Add(new PointerInputHandler());
        var passed = Sounds.Effect(assets, "eye/turn", 3);
        var selected = Sounds.Effect(assets, "eye/seat", 2);
        var lockOfRings = new EyeCombinationLock { code = EntrancePuzzles.EyeCode };
        for (var i = 0; i < EyeRings; i++)
        {
            var strip = eyeLock.Strip($"ring_{i}", EntrancePuzzles.Motifs.Length);
            var ring = eyeLock.Hotspot($"ring_{i}");
            ring.Add(new RotatableInput { supportScrollInput = true });
            lockOfRings.Elements.Add(ring.Add(new EyeCombinationLockRing
            {
                CombinationLock = lockOfRings,
                // A drag up the window rolls the drum up, bringing the next motif into it.
                rotatable = ring.Add(new Rotatable1DRing
                {
                    spriteRenderer = strip,
                    shaderPropertyName = StripShader.Progress,
                    areaCount = EntrancePuzzles.Motifs.Length,
                    inverseAreas = false,
                    rotationRadius = PictureFrame.ToUnits(new Vector2(EyeCellPixels)).Y / (MathF.PI / 2),
                }),
                Symbols = [.. EntrancePuzzles.Motifs],
                symbolPassedSound = passed,
                symbolSelectedSound = selected,
            }));
        }

        eyeLock.Add(lockOfRings);
        eyeLock.Layer("plate");
        eyeLock.WhenSolved<FireplaceLockSaveData>(show: ["lids_open"], hide: ["lids_shut"]);
        eyeLock.Words("plate", new Vector2(1100, 130), "Entrance_EyePlate", 44, Engraving);
        eyeLock.OverLayer("lids_shut", "lids").Add(new EnvironmentFeedbackTrigger { localizationKey = "Entrance_EyeLidsShut" });
    }
}
