using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The crypt's mechanisms. "CloseUp_Bones" has two pairs of bones, "Bones_0" through the poses 0 5 10 15 and "Bones_1"
/// through 6 9 3, each a lower bone half a unit below its pivot and an upper one half a unit above, to be set to 10 and
/// 9; and the skull with its "skull_button" and its disc "skull_disc" in three thirds about the vertical.
/// "CloseUp_Sarcophagus" has the small slots "slot_0" and "slot_1" (upper left), the large "slot_2" (lower right) and
/// the small "slot_3" (upper right) kept for the special shard; the small shards "shard_a" (upper left, 1 alone and 3
/// stacked, itself a small slot that carries another, and taken up by its "grip_a") and "shard_b" (upper right, 2 and 4), the large "shard_c" (lower
/// left, 5), and the special shard "special" (upper left, 1), which is the picture of the spot "shard_spot" for the
/// item "Item_Shard", lying on it, and flies to "slot_3" once set in. The segments: slots 0 and 1 for 7, slot 2 for 5, slot 3 for 1;
/// a stacked on by b in slot 0, c in slot 2 and the special shard in slot 3 solve it. "ShardItem" is the special
/// shard in the item view, put away, with the clamps "clamp_0" and "clamp_1" of four areas each. The view "crypt"
/// shows the window from afar as "window_gap", "window_shard", "window_neutral", "window_solved_1" or "window_solved_2".
/// </summary>
internal static class Crypt
{
    public const string Bones = "CloseUp_Bones";
    public const string Sarcophagus = "CloseUp_Sarcophagus";
    public const string ShardItem = "Item_Shard";

    public static readonly int[][] Poses = [[0, 5, 10, 15], [6, 9, 3]];

    public static TestGame Start(float turnSeconds = 0.2f, Sounds? sounds = null, Action<Scene>? beside = null) => Stage.Start(scene =>
    {
        beside?.Invoke(scene);
        Stage.Puzzles(scene, ("Puzzle_Bones", typeof(BonesSaveData), []), ("Puzzle_Sarcophagus", typeof(SarcophagusSaveData), []));
        scene.AddSoundEffects(out _);
        BuildBones(scene, turnSeconds);
        BuildSarcophagus(scene, sounds ?? new Sounds());
        BuildShardItem(scene);
        BuildCryptView(scene);
    });

    public static readonly string[] WindowLooks = ["window_gap", "window_shard", "window_neutral", "window_solved_1", "window_solved_2"];

    private static void BuildBones(Scene scene, float turnSeconds)
    {
        var view = scene.Add(Bones);
        view.Active = false;
        var input = view.Add(new PointerInputHandler());
        var dials = Poses.Select((poses, i) =>
        {
            var dial = Stage.Disc(view, $"Bones_{i}", new Vector2(-2 + 3 * i, 0), 1);
            var lower = dial.AddChild($"lower_{i}", new Transform { LocalPosition = new Vector3(0, -0.5f, 0) });
            var upper = dial.AddChild($"upper_{i}", new Transform { LocalPosition = new Vector3(0, 0.5f, 0) });
            return dial.Add(new BonesDial { lowerBone = lower.Transform, upperBone = upper.Transform, validPositions = [.. poses], animationDuration = turnSeconds });
        });
        view.Add(new BonesLock { dials = [.. dials], solution = [10, 9] });

        var button = Stage.Disc(view, "skull_button", new Vector2(3.5f, 2), 0.4f).Add(new AnimatedItemButton { inputHandler = input, axis = -Vector3.UnitZ });
        var disc = view.AddChild("skull_disc", new Transform { LocalPosition = new Vector3(3.5f, -1, 0) });
        disc.Add(new RotatableInput());
        view.Add(new BonesSkull { button = button, disc = disc.Add(new RotatableRing { rotationAxis = Vector3.UnitY, areaCount = 3 }), skullDisc = disc.Add(new MeshRenderer()) });
    }

    private static void BuildSarcophagus(Scene scene, Sounds sounds)
    {
        var view = scene.Add(Sarcophagus);
        view.Active = false;
        view.Add(new PointerInputHandler());
        var window = new SarcophagusInteractionElement();
        ShardSlot Slot(string name, Vector2 place, ShardSize size, ShardRotation corner, bool special = false) =>
            Stage.Disc(view, name, place, 0.5f).Add(new ShardSlot { slotSize = size, slotRotation = corner, onlySpecialShard = special });
        window.slots =
        [
            Slot("slot_0", new(-3, 1), ShardSize.Small, ShardRotation.UpperLeft),
            Slot("slot_1", new(-1.8f, 1), ShardSize.Small, ShardRotation.UpperLeft),
            Slot("slot_2", new(1.5f, 1), ShardSize.Large, ShardRotation.LowerRight),
            Slot("slot_3", new(3.5f, 1.5f), ShardSize.Small, ShardRotation.UpperRight, special: true),
        ];

        var depth = 0f;
        SarcophagusShard Shard(SceneObject piece, ShardSize size, ShardRotation corner, int alone, int stacked, SarcophagusShardDraggableAnimation? animation = null)
        {
            // Each shard at a depth of its own, the later in front, so that one laid on another is the one pressed.
            piece.Transform.LocalPosition = piece.Transform.LocalPosition with { Z = depth -= 0.1f };
            piece.Add(new SpriteRenderer { SortingOrder = 5 });
            var draggable = piece.Add(new Draggable { target = piece.Transform });
            return piece.Add(new SarcophagusShard
            {
                shardSize = size,
                graphicRotation = corner,
                defaultValue = alone,
                stackedValue = stacked,
                interactionElement = window,
                draggable = draggable,
                dragAnimation = animation ?? piece.Add(new SarcophagusShardDraggableAnimation { insertSound = sounds.Insert, dropSound = sounds.Drop, pickUpSound = sounds.PickUp }),
            });
        }

        var a = Shard(Stage.Disc(view, "shard_a", new Vector2(-3, -2), 0.3f), ShardSize.Small, ShardRotation.UpperLeft, 1, 3);
        var grip = Stage.Disc(a.Owner, "grip_a", Vector2.Zero, 0.3f);
        grip.Transform.LocalPosition = new Vector3(0, 0, -0.01f);
        window.slots.Add(a.Owner.Add(new MoveableShardSlot { slotSize = ShardSize.Small, moveCollider = grip.Require<Shape2D>() }));
        var b = Shard(Stage.Disc(view, "shard_b", new Vector2(-1.5f, -2), 0.3f), ShardSize.Small, ShardRotation.UpperRight, 2, 4);
        var c = Shard(Stage.Disc(view, "shard_c", new Vector2(0.5f, -2), 0.4f), ShardSize.Large, ShardRotation.LowerLeft, 5, 5);

        var spot = Stage.Disc(view, "shard_spot", new Vector2(3.5f, -2), 0.4f);
        spot.Add(new TapDetector());
        spot.Add(new SpriteRenderer());
        // Beside the spot rather than under it, or the spot's tap detector would take the drags of the shard.
        var special = Stage.Disc(view, "special", new Vector2(3.5f, -2), 0.3f);
        special.Active = false;
        var ghost = special.AddChild("ghost_glow");
        var animation = special.Add(new SarcophagusShardSpecialDraggableAnimation
        {
            defaultGraphic = Plain,
            dragGraphic = Lifted,
            ghostParticleRenderer = ghost.Add(new ParticleRenderer()),
            ghostParticleMaterial = new Material(),
            ghostEffectRenderer = ghost.AddChild("ghost_sprite").Add(new SpriteRenderer()),
            ghostStartSound = sounds.GhostStart,
            ghostLoopSound = sounds.GhostLoop,
            ghostEndSound = sounds.GhostEnd,
            insertSound = sounds.Insert,
        });
        var specialShard = Shard(special, ShardSize.Small, ShardRotation.UpperLeft, 1, 1, animation);
        specialShard.isSpecialShard = true;
        window.insertableItemVisuals = spot.Add(new SarcophagusShardInsertableItemVisuals { ItemId = ShardItem, itemVisuals = special, animationDuration = 0.3f });
        window.initialSpecialShardSlot = window.slots[3];
        window.shards = [a, b, c, specialShard];
        window.solution =
        [
            new() { SegmentRotation = ShardRotation.UpperLeft, TotalShardValue = 7, SegmentSlots = [window.slots[0], window.slots[1]] },
            new() { SegmentRotation = ShardRotation.LowerRight, TotalShardValue = 5, SegmentSlots = [window.slots[2]] },
            new() { SegmentRotation = ShardRotation.UpperRight, TotalShardValue = 1, SegmentSlots = [window.slots[3]] },
        ];
        view.Add(window);
    }

    private static void BuildShardItem(Scene scene)
    {
        var item = scene.Add("ShardItem");
        item.Active = false;
        item.Add(new PointerInputHandler());
        var clamps = Enumerable.Range(0, 2).Select(i =>
        {
            var clamp = Stage.Disc(item, $"clamp_{i}", new Vector2(-2 + 4 * i, 0), 0.8f);
            clamp.Add(new RotatableInput());
            return (Rotatable)clamp.Add(new RotatableDial { areaCount = 4 });
        });
        item.Add(new SarcophagusShardItem { clamps = [.. clamps] });
    }

    private static void BuildCryptView(Scene scene)
    {
        var crypt = scene.Add("crypt");
        crypt.Active = false;
        var looks = WindowLooks.Select(name => crypt.AddChild(name)).ToArray();
        crypt.Add(new SarcophagusWindowVisuals { unsolvedNoSpecialShard = looks[0], unsolvedSpecialShard = looks[1], neutral = looks[2], solved01 = looks[3], solved02 = looks[4] });
    }

    public static readonly Sprite Plain = new(new Texture(4, 4)) { Name = "Shard" };
    public static readonly Sprite Lifted = new(new Texture(4, 4)) { Name = "ShardLifted" };

    /// <summary>The window's sounds, for a test to listen for.</summary>
    internal sealed class Sounds
    {
        public SoundEffect Insert { get; } = AudioStage.Effect(AudioStage.Steady(0.1f, 5));

        public SoundEffect Drop { get; } = AudioStage.Effect(AudioStage.Steady(0.1f, 5));

        public SoundEffect PickUp { get; } = AudioStage.Effect(AudioStage.Steady(0.1f, 5));

        public SoundEffect GhostStart { get; } = AudioStage.Effect(AudioStage.Steady(0.1f, 5));

        public SoundEffect GhostLoop { get; } = AudioStage.Effect(AudioStage.Steady(0.1f, 10));

        public SoundEffect GhostEnd { get; } = AudioStage.Effect(AudioStage.Steady(0.1f, 5));
    }
}
