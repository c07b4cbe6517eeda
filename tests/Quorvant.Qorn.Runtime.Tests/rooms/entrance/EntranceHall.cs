/*
 * Builds a game scene in which the entrance hall's four locks and a distant view of three of them
 * can be played without the real rooms. Start registers a puzzle and its save record type for each
 * lock, builds the hall view, then the close-ups, and last runs the caller's own additions. The
 * hall's far dials, eyes and flames are given no reference to the locks they mirror, so they
 * follow them through the save records. Object names such as "dial_0" and "far_dial_0" are the
 * handles by which tests find and turn the parts.
 */
using Quorvant.Qorn.Playtest;
using static Quorvant.Qorn.CombinationLockDigits;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The entrance hall's mechanisms side by side. "CloseUp_Fireplace" has three digit dials "dial_0" to "dial_2" for the
/// code 1 9 4; "CloseUp_EyeLock" four rings "ring_0" to "ring_3" of four motifs for AM2 AM4 AM1 AM3; "CloseUp_Chandelier"
/// four candles "candle_0" to "candle_3", the first burning, to be lit as X O X O; "CloseUp_Heraldry" three tap dials
/// "crest_0" to "crest_2" for 1 2 3 and the spot "crest_spot" for the crest. The view "hall" sees the dials, the eyes and
/// the candles from afar, and has the bell "bell".
/// </summary>
internal static class EntranceHall
{
    public const string Fireplace = "CloseUp_Fireplace";
    public const string EyeLock = "CloseUp_EyeLock";
    public const string Chandelier = "CloseUp_Chandelier";
    public const string Heraldry = "CloseUp_Heraldry";
    public const string View = "hall";
    public const string Crest = "Item_Crest";

    /// <summary>
    /// Index and digit agree, so turning a dial to area 7 shows Seven. The dials get this order as
    /// their Symbols, and tests rely on it when they name an area by its digit.
    /// </summary>
    public static readonly CombinationLockDigits[] Digits = [Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine];
    /// <summary>
    /// Areas count from 0 but motifs from 1: area 0 shows AM1 and area 3 shows AM4. A ring must
    /// therefore be turned to area 1 to show AM2.
    /// </summary>
    public static readonly EyeMotif[] Motifs = [EyeMotif.AM1, EyeMotif.AM2, EyeMotif.AM3, EyeMotif.AM4];

    /// <summary>The heights of the eyes seen from afar, for AM1 to AM4.</summary>
    public static readonly float[] EyeHeights = [0.1f, 0.2f, 0.3f, 0.4f];

    public static TestGame Start(Action<Scene>? more = null) => Stage.Start(scene =>
    {
        Stage.Puzzles(
            scene,
            ("Puzzle_Fireplace", typeof(FireplaceLockSaveData), []),
            ("Puzzle_Eye", typeof(EyeCombinationLockSaveData), []),
            ("Puzzle_Chandelier", typeof(ChandelierSaveData), []),
            ("Puzzle_Heraldry", typeof(HeraldrySaveData), []));

        var hall = scene.Add(View);
        // The view starts shut, so its proxies come to life only when a test enters it.
        hall.Active = false;
        hall.Add(new FireplaceLockProxyVisuals { lockDialProxies = [.. Enumerable.Range(0, 3).Select(i => hall.AddChild($"far_dial_{i}").Transform)] });
        hall.Add(new EyeProxyVisuals
        {
            eyes = [.. Enumerable.Range(0, 4).Select(i => hall.AddChild($"far_eye_{i}", new Transform { LocalPosition = new Vector3(i, 0, 0) }).Add(new EyeCombinationLockProxy { eyePosition = EyeHeights }))],
            elements = [.. Motifs],
        });
        hall.Add(new ChandelierCandleProxy { candles = [.. Enumerable.Range(0, 4).Select(i => hall.AddChild($"far_flame_{i}"))] });
        Stage.Disc(hall, "bell", new Vector2(-4, 2), 0.4f).Add(new ReceptionBellFeedback { localizationKey = "Entrance_Bell" });

        BuildFireplace(scene);
        BuildEyeLock(scene);
        BuildChandelier(scene);
        BuildHeraldry(scene);
        // Runs last, so that the caller's additions can find the finished hall and close-ups.
        more?.Invoke(scene);
    });

    public static SceneObject Flame(TestGame game, int candle) => game.Object($"candle_{candle}").Find("flame")!;

    private static void BuildFireplace(Scene scene)
    {
        var view = Stage.CloseUp(scene, Fireplace);
        // The lock is made before its dials because each dial takes a reference to it, and it
        // joins the view only after the loop has filled Elements. The order of Elements must match
        // the code: dial_0 for One, dial_1 for Nine, dial_2 for Four.
        var fireplace = new FireplaceLock { code = [One, Nine, Four] };
        for (var i = 0; i < 3; i++)
        {
            var disc = Stage.Disc(view, $"dial_{i}", new Vector2(-3 + 3 * i, 0));
            disc.Add(new RotatableInput());
            fireplace.Elements.Add(disc.Add(new FireplaceLockDial { CombinationLock = fireplace, rotatable = disc.Add(new RotatableDial()), Symbols = [.. Digits] }));
        }

        view.Add(fireplace);
    }

    private static void BuildEyeLock(Scene scene)
    {
        var view = Stage.CloseUp(scene, EyeLock);
        var eyeLock = new EyeCombinationLock { code = [EyeMotif.AM2, EyeMotif.AM4, EyeMotif.AM1, EyeMotif.AM3] };
        for (var i = 0; i < 4; i++)
        {
            // Four rings 2.4 apart are centred on the view: x is -3.6, -1.2, 1.2 and 3.6. With a
            // radius of 0.9 they do not overlap, so a drag meets one ring only.
            var disc = Stage.Disc(view, $"ring_{i}", new Vector2(-3.6f + 2.4f * i, 0), 0.9f);
            disc.Add(new RotatableInput());
            // The ring needs areaCount 4 to match its four motifs, whereas the fireplace dials
            // leave the count at its default for their ten digits.
            eyeLock.Elements.Add(disc.Add(new EyeCombinationLockRing { CombinationLock = eyeLock, rotatable = disc.Add(new RotatableDial { areaCount = 4 }), Symbols = [.. Motifs] }));
        }

        view.Add(eyeLock);
    }

    private static void BuildChandelier(Scene scene)
    {
        var view = Stage.CloseUp(scene, Chandelier);
        var input = view.Require<PointerInputHandler>();
        // Select is lazy: the discs, flames and components are created when the spread below walks
        // this sequence. Walking it a second time would add a second set of candles under the same
        // names.
        var candles = Enumerable.Range(0, 4).Select(i =>
        {
            var disc = Stage.Disc(view, $"candle_{i}", new Vector2(-3 + 2 * i, 0), 0.6f);
            var flame = disc.AddChild("flame");
            var glow = disc.AddChild("glow").Add(new SpriteRenderer());
            glow.Material.Color = new Color(1, 0.8f, 0.5f, 0.9f);
            var visual = disc.Add(new CandleVisual { flame = flame.Transform, shineRenderer = glow, duration = 0.2f });
            return disc.Add(new ChandelierCandle { visuals = visual, inputHandler = input });
        });
        // Both states are indexed by candle number. From the first candle alone burning, the
        // solution needs candle_0 out and candle_1 and candle_3 lit.
        view.Add(new InteractionElementChandelier
        {
            candles = [.. candles],
            defaultChandelierState = [true, false, false, false],
            solutionChandelierState = [false, true, false, true],
        });
    }

    private static void BuildHeraldry(Scene scene)
    {
        var view = Stage.CloseUp(scene, Heraldry);
        // ToArray creates the three dials at once and only once. Their order is that of the
        // solution, so crest_1 has to stand at step 2.
        var dials = Enumerable.Range(0, 3).Select(i => Stage.Disc(view, $"crest_{i}", new Vector2(-3 + 2 * i, 0), 0.7f).Add(new TapDial { animationDuration = 0.2f })).ToArray();
        view.Add(new HeraldryLock { dials = dials, solution = [1, 2, 3] });

        var spot = Stage.Disc(view, "crest_spot", new Vector2(3.5f, 0), 0.7f);
        spot.Add(new TapDetector());
        spot.Add(new SpriteRenderer());
        var inPlace = spot.AddChild("crest_in_place");
        inPlace.Add(new SpriteRenderer { Sprite = new Sprite(new Texture(4, 4)) { Name = "Crest" } });
        // The insertion takes 0.3 seconds, so a test must let more time than that pass before it
        // checks the outcome.
        spot.Add(new HeraldryCoatOfArmsInsertableItemVisuals { ItemId = Crest, itemVisuals = inPlace, animationDuration = 0.3f });
    }
}
