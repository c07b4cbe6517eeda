using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;
using static Quorvant.Qorn.CombinationLockDigits;
using static Quorvant.Qorn.Fountain;
using static Quorvant.Qorn.FountainCoin;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The garden's mechanisms side by side. "CloseUp_Fountain" has the four coins "coin_apple", "coin_sword", "coin_crown"
/// and "coin_feather", new in the tray's slots "base_0" to "base_3" of the five "base_0" to "base_4" along its foot, and
/// the basins' slots "left_0", "middle_0", "middle_1" and "right_0" above; the apple goes left, the sword right, the
/// crown to the middle and the feather stays in the tray. "floor" is a stone with no slot near "base_4", and "stray" a
/// slot that is not the fountain's, near it too.
/// "CloseUp_Court" has the plates "plate_fox" (lower right), "plate_owl" (upper left), "plate_hare" (lower left) and
/// "plate_stag" (upper right), each sinking to show its child "pressed_" and the beast, to be pressed fox, owl, hare,
/// stag. "Lantern" is the lantern as the item view shows it, put away: its "lantern_button", its "hull" turned about
/// the vertical in four areas by a sideways drag, and the light's "glass". "CloseUp_Grave" has the digit rings
/// "ring_0" to "ring_3" for 6 4 3 1. "Rose" is the rose in the item view, put away: four petals "petal_0" to "petal_3"
/// side by side, to be pulled in that order a unit upwards.
/// </summary>
internal static class Garden
{
    public const string Fountain = "CloseUp_Fountain";
    public const string Court = "CloseUp_Court";
    public const string Lantern = "Lantern";
    public const string Grave = "CloseUp_Grave";
    public const string Rose = "Rose";

    public static readonly CombinationLockDigits[] Digits = [Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine];

    public static readonly string[] SlotNames = ["base_0", "base_1", "base_2", "base_3", "base_4", "left_0", "middle_0", "middle_1", "right_0"];

    public static readonly (string Beast, WillOWispLockSymbol Corner, Vector2 Place)[] Plates =
    [
        ("fox", WillOWispLockSymbol.LowerRight, new(3, -1.5f)),
        ("owl", WillOWispLockSymbol.UpperLeft, new(-3, 1.5f)),
        ("hare", WillOWispLockSymbol.LowerLeft, new(-3, -1.5f)),
        ("stag", WillOWispLockSymbol.UpperRight, new(3, 1.5f)),
    ];

    public static TestGame Start(Sounds? sounds = null, Action<Scene>? more = null) => Stage.Start(scene =>
    {
        Stage.Puzzles(
            scene,
            ("Puzzle_Fountain", typeof(FountainSaveData), []),
            ("Puzzle_Wisps", typeof(WillOWispSaveData), []),
            ("Puzzle_Rose", typeof(RIPCombinationLockSaveData), []));
        scene.AddSoundEffects(out _);
        sounds ??= new Sounds();
        BuildFountain(scene);
        BuildCourt(scene, sounds);
        BuildLantern(scene, sounds);
        BuildGrave(scene);
        BuildRose(scene, sounds);
        more?.Invoke(scene);
    });

    private static SceneObject CloseUp(Scene scene, string name)
    {
        var view = scene.Add(name);
        view.Active = false;
        view.Add(new PointerInputHandler());
        return view;
    }

    private static void BuildFountain(Scene scene)
    {
        var view = CloseUp(scene, Fountain);
        FountainSection[] sections = [.. Enumerable.Repeat(FountainSection.Base, 5), FountainSection.Left, FountainSection.Middle, FountainSection.Middle, FountainSection.Right];
        Vector2[] places = [new(-4, -2), new(-2.5f, -2), new(-1, -2), new(0.5f, -2), new(3.5f, -2), new(-3, 1.5f), new(-0.5f, 1.5f), new(0.7f, 1.5f), new(3, 1.5f)];
        var slots = SlotNames.Select((name, i) => Stage.Disc(view, name, places[i], 0.5f).Add(new FountainCoinSlot { section = sections[i] })).ToArray();
        Stage.Disc(view, "floor", new Vector2(3.5f, -0.5f), 0.3f);
        Stage.Disc(view, "stray", new Vector2(3.5f, 0.5f), 0.3f).Add(new DraggableSlot());

        CoinType[] types = [CoinType.Apple, CoinType.Sword, CoinType.Crown, CoinType.Feather];
        var coins = types.Select(type =>
        {
            var piece = Stage.Disc(view, $"coin_{type.ToString().ToLowerInvariant()}", new Vector2(0, -4), 0.3f);
            piece.Transform.LocalPosition = piece.Transform.LocalPosition with { Z = -0.1f };
            var draggable = piece.Add(new Draggable { target = piece.Transform });
            return piece.Add(new FountainCoin { type = type, draggable = draggable, dragAnimation = piece.Add(new DraggableAnimation()), contactCollider = piece.Require<Shape2D>() });
        });

        var solution = new CoinSectionLookup();
        foreach (var (type, section) in new[] { (CoinType.Apple, FountainSection.Left), (CoinType.Sword, FountainSection.Right), (CoinType.Crown, FountainSection.Middle), (CoinType.Feather, FountainSection.Base) })
            solution.AddNew(type, section);

        view.Add(new Fountain
        {
            coins = [.. coins],
            slots = slots,
            defaultState = [CoinType.Apple, CoinType.Sword, CoinType.Crown, CoinType.Feather, .. Enumerable.Repeat(CoinType.None, 5)],
            solution = solution,
        });
    }

    private static void BuildCourt(Scene scene, Sounds sounds)
    {
        var view = CloseUp(scene, Court);
        var input = view.Require<PointerInputHandler>();
        var plates = Plates.Select(plate =>
        {
            var stone = Stage.Disc(view, $"plate_{plate.Beast}", plate.Place, 0.7f);
            var pressed = stone.AddChild($"pressed_{plate.Beast}");
            pressed.Active = false;
            return stone.Add(new WillOWispLockPlate { symbol = plate.Corner, input = input, pressedVisuals = pressed, pressSound = sounds.Press });
        });
        view.Add(new WillOWispLock
        {
            plates = [.. plates],
            solution = [WillOWispLockSymbol.LowerRight, WillOWispLockSymbol.UpperLeft, WillOWispLockSymbol.LowerLeft, WillOWispLockSymbol.UpperRight],
        });
    }

    private static void BuildLantern(Scene scene, Sounds sounds)
    {
        var lantern = scene.Add(Lantern);
        lantern.Active = false;
        var input = lantern.Add(new PointerInputHandler());
        var button = Stage.Disc(lantern, "lantern_button", new Vector2(0, 2), 0.4f).Add(new AnimatedItemButton { inputHandler = input, axis = -Vector3.UnitY });
        var hull = Stage.Disc(lantern, "hull", new Vector2(0, -0.5f), 1.2f);
        hull.Add(new RotatableInput { inputHandler = input });
        var ring = hull.Add(new RotatableRing { rotationAxis = Vector3.UnitY, areaCount = 4 });
        var glass = hull.AddChild("glass").Add(new MeshRenderer());
        lantern.Add(new LanternLight { button = button, hullTransform = hull.Transform, hullRotatable = ring, lightRenderers = [glass], burnSound = sounds.Burn });
    }

    private static void BuildGrave(Scene scene)
    {
        var view = CloseUp(scene, Grave);
        var grave = new RIPCombinationLock { code = [Six, Four, Three, One] };
        for (var i = 0; i < 4; i++)
        {
            var disc = Stage.Disc(view, $"ring_{i}", new Vector2(-3.6f + 2.4f * i, 0), 0.9f);
            disc.Add(new RotatableInput());
            grave.Elements.Add(disc.Add(new RIPLockRing { CombinationLock = grave, rotatable = disc.Add(new RotatableDial()), Symbols = [.. Digits] }));
        }

        view.Add(grave);
    }

    private static void BuildRose(Scene scene, Sounds sounds)
    {
        scene.Roots.First(root => root.Name == "Camera").Add(new ColliderRaycaster());
        var rose = scene.Add(Rose);
        rose.Active = false;
        var input = rose.Add(new PointerInputHandler());
        var petals = rose.AddChild("petals");
        var order = Enumerable.Range(0, 4).Select(i => new Template<RIPRosePetal>(() =>
        {
            var petal = new SceneObject($"petal_{i}", new Transform { LocalPosition = new Vector3(-3 + 2 * i, -1, 0) });
            petal.Add(new BoxCollider { Size = new Vector3(0.8f, 0.8f, 0.2f) });
            petal.Add(new MeshRenderer());
            return petal.Add(new RIPRosePetal { dragAxis = Vector3.UnitY, dragDistance = 1, inputHandler = input });
        }));
        rose.Add(new RIPRose { petalCopyParent = petals.Transform, roseCombination = [.. order], pullSoundEffect = sounds.Pull });
    }

    /// <summary>The mechanisms' sounds, for a test to listen for.</summary>
    internal sealed class Sounds
    {
        public SoundEffect Press { get; } = AudioStage.Effect(AudioStage.Steady(0.1f, 5));

        public SoundEffect Burn { get; } = AudioStage.Effect(AudioStage.Steady(0.1f, 5));

        public SoundEffect Pull { get; } = AudioStage.Effect(AudioStage.Steady(0.1f, 5));
    }
}
