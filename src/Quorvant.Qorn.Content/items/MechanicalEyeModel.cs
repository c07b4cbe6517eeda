using Quorvant.Audio.Sound;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The mechanical eye on the workbench, bound and freed. Its lids and its ball turn on one axle through the eye's middle:
/// a lid is dragged up or down off the ball and back, the ball is rolled by a drag to bring one of its four irises to the
/// front. Bound, four cords hold the lids shut until the eraser has cut every one, and the eye becomes its freed form.
/// Measures are the model's own, in metres.
/// </summary>
public static class MechanicalEyeModel
{
    /// <summary>The eye in its yoke on its foot, as the workbench frames it.</summary>
    public static readonly Vector2 Size = new(0.065f, 0.08f);

    /// <summary>The irises round the ball in the order of its areas: ahead, up, to the viewer's left and right.</summary>
    public static readonly EyeMotif[] Motifs = EntrancePuzzles.Motifs;

    /// <summary>The cords, as many as the model binds its lids with.</summary>
    public const int Strings = 4;

    public const float BallRadius = 0.018f;

    /// <summary>The radius that the lids turn on, which a drag over them follows.</summary>
    public const float LidRadius = 0.0195f;

    /// <summary>A lid opens a quarter turn, into the cup behind the ball.</summary>
    private const int LidAreas = 4;

    /// <summary>How wide a cord is to the eraser, wider than it is drawn so that a quick stroke does not pass between two samples.</summary>
    private const float CordReach = 0.004f;

    public static Func<AssetScope, SceneObject> Bound => assets => Build(assets, GameItems.MechanicalEye, bound: true);

    public static Func<AssetScope, SceneObject> Freed => assets => Build(assets, GameItems.FreedEye, bound: false);

    private static SceneObject Build(AssetScope assets, string id, bool bound)
    {
        var root = ItemModels.Root(assets, id, Size, out var shape);
        ItemModels.PinchCamera(root);
        var setup = ItemModels.Finish(root, Size);
        // The lids and the ball hold the tool slot while they turn, so that the eye does not turn with them.
        root.Add(new RotatableWorkbenchTool());

        var cut = Sounds.Effect(assets, "eye/cut", 3);
        var eye = shape.Add(new MechanicalEye
        {
            eyeStrings = bound ? [.. Enumerable.Range(0, Strings).Select(i => Cord(shape, i, cut))] : [],
            eyeLids = [Lid(assets, shape, "LidUpper", Vector3.UnitX, invert: false), Lid(assets, shape, "LidLower", -Vector3.UnitX, invert: true)],
            eyeball = Eyeball(assets, shape),
            motifs = Motifs,
            motifWhenLidsClosed = EyeMotif.AM1,
        });
        if (bound)
        {
            root.Add(new MechanicalEyeChangable
            {
                itemSetup = setup,
                boxVolume = root.Require<BoxVolume>(),
                defaultItemID = GameItems.MechanicalEye,
                changedItemID = GameItems.FreedEye,
                changedItemBounds = Size,
                // Freed, the eye keeps its size: the camera has nowhere to glide to, so the lids are soon free to move.
                zoomAnimationDelay = 0.3f,
                zoomAnimationDuration = 0.5f,
                target = eye,
            });
        }

        return root;
    }

    private static SceneObject Part(SceneObject shape, string name) =>
        shape.Find(name) ?? throw new InvalidDataException($"The mechanical eye's model has no part named {name}.");

    private static MechanicalEyeString Cord(SceneObject shape, int index, SoundEffect cut)
    {
        var cord = Part(shape, $"String_{index}");
        var drawn = cord.Require<MeshRenderer>();
        var bounds = drawn.Mesh!.Bounds;
        var collider = cord.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size with { X = MathF.Max(bounds.Size.X, CordReach) } });
        return cord.Add(new MechanicalEyeString { stringRenderer = drawn, cutCollider = collider, cutSound = cut, cutDuration = 0.15f });
    }

    // A lid is taken by its own shell; dragged away from the seam it opens, and it snaps open or shut.
    private static ConstraintRotatableRing Lid(AssetScope assets, SceneObject shape, string name, Vector3 axis, bool invert)
    {
        var lid = Part(shape, name);
        lid.Add(new MeshCollider());
        lid.Add(new RotatableInput());
        var ring = lid.Add(new ConstraintRotatableRing
        {
            areaCount = LidAreas,
            rotationAxis = axis,
            rotationRadius = LidRadius,
            calculationDistanceToRing = LidRadius,
            invertRotationInputY = invert,
            minRotation = 0,
            maxRotation = 360f / LidAreas,
            snapAnimationDuration = 0.25f,
        });
        Sounds.WhenSettled(ring, Sounds.Effect(assets, "eye/lid", 2));
        return ring;
    }

    // The ball clicks past each iris as it rolls and seats with a heavier click on the one it is left at.
    private static RotatableRing Eyeball(AssetScope assets, SceneObject shape)
    {
        var ball = Part(shape, "Eyeball");
        ball.Add(new SphereCollider { Radius = BallRadius });
        ball.Add(new RotatableInput());
        var ring = ball.Add(new RotatableRing
        {
            areaCount = Motifs.Length,
            rotationAxis = Vector3.UnitX,
            rotationRadius = BallRadius,
            calculationDistanceToRing = BallRadius,
            snapAnimationDuration = 0.25f,
        });
        var passed = Sounds.Effect(assets, "eye/turn", 3);
        ring.AreaChanged += _ => passed.RequestPlay(ball.Transform);
        Sounds.WhenSettled(ring, Sounds.Effect(assets, "eye/seat", 2));
        return ring;
    }
}
