using Quorvant.Audio.Sound;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The coat of arms on the workbench. Caged, it has three iron bars across its grille: each slides out sideways under
/// the pointer, tilting as it goes, until its two hinges snap off and tumble away and the bar drops after them; with
/// the last bar out the grille falls and the coat of arms is the freed crest. Freed, the little door on its back swings
/// open when dragged round its hinge and shows the banners' cuts as the dials sit round the hollow in the wall.
/// </summary>
public static class CoatOfArms
{
    public const string DoorKey = "CoatOfArms_DoorOpen";

    /// <summary>The caged coat of arms with its bars' knobs and its ring, and the crest alone, in metres.</summary>
    public static readonly Vector2 CagedSize = new(0.4f, 0.45f);
    public static readonly Vector2 FreedSize = new(0.3f, 0.38f);

    /// <summary>How far a bar slides before its hinges give, and the way each goes: the top and bottom ones right.</summary>
    public const float BarTravel = 0.2f;
    public static readonly int[] BarWays = [1, -1, 1];

    // A bar's grip is its whole length and taller than the bar, so that a pointer finds it.
    private static readonly Vector3 BarGrip = new(0.34f, 0.045f, 0.03f);
    private static readonly Vector3 DoorSize = new(0.1f, 0.085f, 0.006f);

    // The crest's body, from its face to its back plate: a press through it from the front must not reach the door.
    private static readonly Vector3 Body = new(0.3f, 0.38f, 0.02f);
    private const float BarTilt = 8;
    private const float GrilleFallSeconds = 0.9f;

    // Lit like the rest, and solid, so that it hides and is hidden as the other parts are; as a part that falls away
    // fades, through its colour's alpha or its own, ever more of its pixels are left out, in a fine even scatter.
    private static readonly Shader Fading = new("Fading", """
        uniform float _Alpha;

        void surface(inout Surface s)
        {
            float scatter = fract(52.9829189 * fract(dot(gl_FragCoord.xy, vec2(0.06711056, 0.00583715))));
            if (scatter >= s.color.a * _Alpha) discard;
        }
        """);

    public static Func<AssetScope, SceneObject> Caged => assets =>
    {
        var root = Crest(assets, GameItems.CoatOfArms, CagedSize, out var shape);
        var camera = ItemModels.PinchCamera(root);
        var (slide, snap) = (Sounds.Effect(assets, "crest/bar_slide", 3), Sounds.Effect(assets, "crest/hinge_snap", 3));
        var bars = BarWays.Select((way, index) => Bar(shape, index, way, camera, slide, snap)).ToArray();
        var grille = Grille(shape, Sounds.Effect(assets, "crest/grille_fall", 2));
        var door = Door(assets, shape, camera, unlocked: false);

        var setup = ItemModels.Finish(root, CagedSize);
        var coat = root.Add(new HeraldryCoatOfArms
        {
            itemSetup = setup,
            boxVolume = root.Require<BoxVolume>(),
            defaultItemID = GameItems.CoatOfArms,
            changedItemID = GameItems.FreedCoatOfArms,
            changedItemBounds = FreedSize,
            cover = grille,
            bars = bars,
        });
        coat.Changed += () => door.Unlocked = true;
        return root;
    };

    public static Func<AssetScope, SceneObject> Freed => assets =>
    {
        var root = Crest(assets, GameItems.FreedCoatOfArms, FreedSize, out var shape);
        Door(assets, shape, ItemModels.PinchCamera(root), unlocked: true);
        ItemModels.Finish(root, FreedSize);
        return root;
    };

    private static SceneObject Crest(AssetScope assets, string id, Vector2 size, out SceneObject shape)
    {
        var root = ItemModels.Root(assets, id, size, out shape);
        shape.Add(new BoxCollider { Center = new Vector3(0, 0, 0.002f), Size = Body });
        return root;
    }

    private static HeraldryCoatOfArmsBar Bar(SceneObject shape, int index, int way, Camera camera, SoundEffect slide, SoundEffect snap)
    {
        var part = shape.Find($"Bar_{index}")!;
        part.Add(new BoxCollider { Size = BarGrip });
        FadesOut(part);
        var bar = part.Add(new HeraldryCoatOfArmsBar
        {
            dragAxis = Vector3.UnitX * way,
            dragDistance = BarTravel,
            axisSpace = AxisDraggableObject.AxisSpace.Local,
            saveFileKey = $"CoatOfArms_Bar_{index}",
            lockWhenOpen = true,
            itemCamera = camera,
            interactSound = slide,
            openSound = snap,
            // The end that leads dips as the bar comes out.
            rotationAxis = Vector3.UnitZ,
            maxRotation = -way * BarTilt,
            rotationEase = Curve.Smooth((0, 0), (0.6f, 0.3f), (1, 1)),
            hinges = [.. new[] { -way, way }.Select((side, end) => Hinge(shape.Find($"Hinge_{index}_{end}")!, side))],
        });
        bar.openAnimation = part.Add(new PullableObjectFallAnimation { initialForce = 0.15f, initialTorque = 0.001f, gravityModifier = 0.5f, animationFadeDuration = 0.8f });
        return bar;
    }

    // Each hinge is knocked outwards, off the side of the crest and towards the viewer, and tumbles down as it fades.
    private static HeraldryCoatOfArmsHinge Hinge(SceneObject part, int side)
    {
        FadesOut(part);
        return part.Add(new HeraldryCoatOfArmsHinge
        {
            initialForce = new Vector3(side * 0.18f, 0.12f, -0.1f),
            initialTorque = 0.002f,
            gravityModifier = 0.45f,
            animationFadeDuration = 0.9f,
        });
    }

    // The grille tips forward on its foot and drops away, fading.
    private static HeraldryCoatOfArmsCover Grille(SceneObject shape, SoundEffect fall)
    {
        var part = shape.Find("Cover")!;
        var rest = part.Transform.LocalPosition;
        FadesOut(part);
        var graph = new AnimatorGraph();
        graph.State("Caged");
        var falling = graph.State("Falling", new AnimationClip("Grille_Falling")
            .Angles("", (0, Vector3.Zero), (GrilleFallSeconds, new Vector3(-75, 0, 8)))
            .Position("", (0, rest), (GrilleFallSeconds, rest + new Vector3(0.02f, -0.22f, -0.08f)))
            .MaterialFloat("", "_Alpha", Curve.Straight((0, 1), (GrilleFallSeconds / 2, 1), (GrilleFallSeconds, 0)))
            .Active("", (0, true), (GrilleFallSeconds, false)));
        graph.AnyState.To(falling).OnTrigger("Fall");
        return part.Add(new HeraldryCoatOfArmsCover { animator = part.Add(new Animator { Graph = graph }), animatorTrigger = "Fall", fallSound = fall });
    }

    private static HeraldryCoatOfArmsDoor Door(AssetScope assets, SceneObject shape, Camera camera, bool unlocked)
    {
        var part = shape.Find("Door")!;
        // The leaf reaches from its hinge towards the crest's middle.
        var grip = part.Add(new BoxCollider { Center = new Vector3(-DoorSize.X / 2, 0, 0), Size = DoorSize });
        return part.Add(new HeraldryCoatOfArmsDoor
        {
            doorCollider = grip,
            saveFileKey = DoorKey,
            rotationAxis = Vector3.UnitY,
            inputNormal = Vector3.UnitX,
            maxRotationDegrees = 110,
            // Drawn from its free edge over to its hinge, it swings wide open.
            arcRadius = DoorSize.X / 2,
            unlocked = unlocked,
            itemCamera = camera,
            hingeSound = Sounds.Effect(assets, "crest/door_hinge", 2),
            openSound = Sounds.Effect(assets, "crest/door_open", 2),
        });
    }

    private static void FadesOut(SceneObject part)
    {
        var renderer = part.Require<MeshRenderer>();
        var material = renderer.SharedMaterial!.Copy();
        material.Shader = Fading;
        material["_Alpha"] = 1;
        renderer.Material = material;
    }
}
