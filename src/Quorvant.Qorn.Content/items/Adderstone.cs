namespace Quorvant.Qorn.Content;

/// <summary>
/// The adderstone: a grey pebble worn through by the sea, an emerald in its rim. Held up to the room or to an item it
/// shows, inside its hole, what is drawn on <see cref="GhostVisual.GhostLayer"/>; its emerald glows the nearer it comes to such a
/// thing, and a pale shell stands round it while something else guides it. Measures are the model's own, in metres.
/// </summary>
public static class Adderstone
{
    /// <summary>The pebble as the workbench frames it.</summary>
    public static readonly Vector2 Size = new(0.08f, 0.06f);

    /// <summary>The hole's narrowest radius, through which the ghosts are seen.</summary>
    public const float HoleRadius = 0.0125f;

    /// <summary>The pebble's outer reach from the hole's middle, which the pointer takes hold of.</summary>
    private const float Reach = 0.04f;

    // The emerald's glow, from its stone's colour at rest to a clear green light.
    private static readonly Shader Emerald = new("Emerald", """
        uniform float _EmissionBlendProgress;

        void surface(inout Surface s)
        {
            s.emission += vec3(0.08, 0.7, 0.32) * (0.05 + 1.3 * _EmissionBlendProgress);
        }
        """);

    // A faint cold light round the stone, added to what lies behind it rather than hiding it.
    private static readonly Color Shell = new(0.16f, 0.22f, 0.34f, 0);

    /// <summary>How the stone hangs before an item, a hand's breadth before the item camera, and a little farther over the ghost board.</summary>
    public static AdderstoneToolSettings ItemSettings(AssetScope assets) => new()
    {
        type = AdderstoneToolSettings.Type.Item,
        adderstoneTemplate = new Template(() => Stone(assets, scale: 0.22f, lit: false)),
        distanceFromNearClipPlane = 0.05f,
        ghostboardDistanceFromNearClipPlane = 0.08f,
    };

    /// <summary>How the stone hangs before a room's camera, at the same size on the screen as before an item.</summary>
    public static AdderstoneToolSettings RoomSettings(AssetScope assets) => new()
    {
        type = AdderstoneToolSettings.Type.Room,
        adderstoneTemplate = new Template(() => Stone(assets, scale: 3.75f, lit: true)),
        distanceFromNearClipPlane = 0.5f,
        ghostboardDistanceFromNearClipPlane = 0.5f,
    };

    /// <summary>
    /// The stone as a tool spawns it: the model, scaled for its camera; a hole that draws nothing and opens the ghost
    /// layer; the sight line through the hole; the hold for the pointer; and the emerald's glow and the shell. A room's
    /// stone brings its own light, since nothing else in a room is lit.
    /// </summary>
    public static SceneObject Stone(AssetScope assets, float scale, bool lit)
    {
        var stone = new SceneObject("Adderstone", new Transform { LocalScale = new Vector3(scale) });
        var model = stone.AddChild(assets.Open<Model>($"models/{GameItems.Adderstone}.glb").Instantiate("Model"));
        var hole = model.Find("Hole")!.Transform.LocalPosition;
        stone.Add(new AdderstoneSimulator { modelTransform = model.Transform });
        stone.Add(new AdderstoneRaycaster { raycastOrigin = stone.AddChild("Sight", new Transform { LocalPosition = hole }).Transform });

        var opening = new Material(MeshShader.Lit) { Name = "Hole", Blend = Blend.Invisible, Stencil = Stencil.Write(Stencil.Peephole), IsTwoSided = true };
        model.AddChild("Opening", new Transform { LocalPosition = hole }).Add(new MeshRenderer { Mesh = Ring(0, HoleRadius), SharedMaterial = opening });

        // Pressed in a room the stone is found among the flat shapes, on an item among the solid ones.
        var hold = stone.AddChild("Hold", new Transform { LocalPosition = hole });
        hold.Add(new SphereCollider { Radius = Reach });
        hold.Add(new CircleShape2D { Radius = Reach });
        hold.Add(new AdderstoneInput());

        var gem = model.Find("Emerald")!.GetBelow<MeshRenderer>()!;
        gem.Material.Shader = Emerald;
        var glow = stone.Add(new EmeraldGlow { emeraldStoneRenderer = gem, emeraldMaterialSlot = 0 });
        stone.AddChild("Search").Add(new AdderstoneSearchDisplay { emeraldGlow = glow, noSignalDistance = 420 });
        stone.Add(new GhostboardSimulatorDisplay { emeraldGlow = glow });

        var shellMaterial = MeshShader.Clear("Shell");
        (shellMaterial.Blend, shellMaterial.Color) = (Blend.Additive, Shell);
        shellMaterial.SetColor(MeshShader.Emission, new Color(0.2f, 0.26f, 0.36f));
        var shell = model.AddChild("Shell", new Transform { LocalPosition = hole - new Vector3(0, 0, 0.012f) });
        var shellRenderer = shell.Add(new MeshRenderer { Mesh = Ring(Reach * 0.9f, Reach * 1.06f), SharedMaterial = shellMaterial });
        shell.Active = false;
        stone.Add(new GhostControlDisplay { shellRenderer = shellRenderer });

        if (lit)
        {
            var key = stone.AddChild("Key").Add(new Light { Kind = LightKind.Directional, Color = new Color(1, 0.9f, 0.75f), Intensity = 0.9f });
            key.Transform.Rotation = Rotations.Looking(new Vector3(0.4f, -0.5f, 1), Vector3.UnitY);
        }

        return stone;
    }

    /// <summary>A flat ring facing the camera round its middle; an inner radius of 0 makes a disc.</summary>
    internal static Mesh Ring(float inner, float outer, int segments = 48)
    {
        List<MeshVertex> vertices = [];
        List<int> triangles = [];
        for (var segment = 0; segment <= segments; segment++)
        {
            var round = 2 * MathF.PI * segment / segments;
            var direction = new Vector3(MathF.Cos(round), MathF.Sin(round), 0);
            foreach (var radius in (float[])[inner, outer])
                vertices.Add(new MeshVertex(direction * radius, -Vector3.UnitZ, new Vector4(1, 0, 0, -1), new Vector2(0.5f + (direction.X / 2), 0.5f - (direction.Y / 2))));
            if (segment == 0) continue;

            var (a, b, c, d) = ((2 * segment) - 2, (2 * segment) - 1, 2 * segment, (2 * segment) + 1);
            triangles.AddRange([a, b, d, a, d, c]);
        }

        return new Mesh([.. vertices], [[.. triangles]]);
    }
}
