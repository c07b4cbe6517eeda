namespace Quorvant.Qorn.Content;

/// <summary>
/// The marble hand as the item view turns it: found palm to the reader, it turns of itself while the adderstone rests on
/// it until its finger points and the seal of its ring faces the reader, and in the seal, seen only through the stone, a
/// lighthouse is drawn in pale lines: the harbour the voyage began from. Measures are the model's own, in metres.
/// </summary>
internal static class MarbleHandModel
{
    public static readonly Vector2 Size = new(0.16f, 0.25f);

    /// <summary>The model stands on its wrist; this brings the middle of the leaned hand, turned round, to the item's middle.</summary>
    private static readonly Vector3 Centring = new(0.027f, -0.054f, 0);

    /// <summary>The drag angles that bring the hand back to its model's pose, the back of the hand and the seal to the reader.</summary>
    private static readonly Vector2 Pointing = new(0, 180);

    // The cast with its fingers, in the frame of the leaned hand, which the stone's sight finds.
    private static readonly Vector3 CastCentre = new(-0.005f, 0.058f, 0.005f);
    private static readonly Vector3 CastSize = new(0.1f, 0.23f, 0.075f);

    private const float SealReach = 0.007f;

    // The seal is small to the eye; what is cut in it shows through the stone thrice as large, standing off its face.
    private const float Drawn = 3;
    private const float Stroke = 0.0006f;

    // The lighthouse in millimetres on the seal's face, each stroke from point to point: the tower and its bands, the
    // gallery, the lantern and its roof, its beams either way, and the sea at its foot.
    private static readonly float[][] Lighthouse =
    [
        [-2, -4.5f, -1.2f, 1.5f], [2, -4.5f, 1.2f, 1.5f],
        [-1.85f, -2.8f, 1.85f, -2.8f], [-1.5f, -0.6f, 1.5f, -0.6f], [-1.8f, 1.5f, 1.8f, 1.5f],
        [-1, 1.5f, -1, 3.2f], [1, 1.5f, 1, 3.2f], [-1.4f, 3.2f, 0, 4.6f, 1.4f, 3.2f, -1.4f, 3.2f],
        [1.6f, 2.4f, 3.8f, 3.2f], [1.6f, 2.2f, 3.8f, 1.4f], [-1.6f, 2.4f, -3.8f, 3.2f], [-1.6f, 2.2f, -3.8f, 1.4f],
        [-3.8f, -5.4f, -2.5f, -4.9f, -1.2f, -5.4f, 0, -4.9f, 1.2f, -5.4f, 2.5f, -4.9f, 3.8f, -5.4f],
    ];

    private static readonly Color Pale = new(0.62f, 0.8f, 1f);

    public static SceneObject Build(AssetScope assets)
    {
        var root = ItemModels.Root(assets, GameItems.MarbleHand, Size, out var shape);
        // Found palm up: the pose that the stone reveals is the model's own, half a turn away.
        shape.Transform.LocalRotation = Rotations.About(Vector3.UnitY, 180);
        shape.Transform.LocalPosition = Centring;
        var camera = ItemModels.PinchCamera(root);

        var hand = shape.Find("Hand")!;
        var sight = hand.AddChild("Sight", new Transform { LocalPosition = CastCentre });
        sight.Add(new BoxCollider { Size = CastSize });
        sight.Add(new HandsMarbleHand { itemRotation = root.Require<ItemRotation>(), pointRotation = Pointing });

        var seal = shape.Find("Seal")!;
        var drawing = seal.AddChild("Lighthouse", new Transform { LocalPosition = new Vector3(0, 0, -0.012f) });
        drawing.Layer = GhostVisual.GhostLayer;
        var lines = new Material(MeshShader.Lit) { Name = "Lighthouse", Blend = Blend.Additive, Color = Color.Black, IsTwoSided = true };
        lines.SetColor(MeshShader.Emission, Pale);
        var renderer = drawing.Add(new MeshRenderer { Mesh = Strokes(), SharedMaterial = lines });
        var near = seal.AddChild("Near").Add(new SphereCollider { Radius = SealReach });
        seal.Add(new ItemGhostview { proximityCollider = near, itemCamera = camera, ghostVisual = drawing.Add(new MeshGhostVisual { meshVisualRenderer = renderer }) });

        ItemModels.Finish(root, Size);
        return root;
    }

    /// <summary>The lighthouse's strokes as thin flat bands facing the reader.</summary>
    internal static Mesh Strokes()
    {
        List<MeshVertex> vertices = [];
        List<int> triangles = [];
        foreach (var stroke in Lighthouse)
        {
            for (var i = 2; i + 1 < stroke.Length; i += 2)
            {
                var from = new Vector2(stroke[i - 2], stroke[i - 1]) * (Drawn / 1000);
                var to = new Vector2(stroke[i], stroke[i + 1]) * (Drawn / 1000);
                var across = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * (Stroke / 2);
                var first = vertices.Count;
                foreach (var corner in (Vector2[])[from - across, from + across, to + across, to - across])
                    vertices.Add(new MeshVertex(new Vector3(corner, 0), -Vector3.UnitZ, new Vector4(1, 0, 0, 1), Vector2.Zero));
                triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
            }
        }

        return new Mesh([.. vertices], [[.. triangles]]);
    }
}
