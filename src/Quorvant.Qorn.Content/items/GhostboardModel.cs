namespace Quorvant.Qorn.Content;

/// <summary>
/// The ghost board as the item view turns it: the letters A to M and N to Z set in gilt along its two arcs, the figures
/// 1 to 9 and 0 along the line below, each a field that the adderstone's sight types when it rests on it; the roundel
/// at its foot, which clears what was typed; and the glow that marks the letter just typed. Measures are in metres and
/// match those of the model's script.
/// </summary>
internal static class GhostboardModel
{
    public const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ1234567890";

    public static readonly Vector2 Size = new(0.46f, 0.32f);

    private const int PerArc = 13;
    private static readonly Vector2 ArcCentre = new(0, -0.035f);
    private static readonly float[] ArcRadii = [0.175f, 0.128f];
    private const float ArcFrom = 152;
    private const float ArcTo = 28;
    private const float FiguresAt = -0.085f;
    private const float FiguresReach = 0.135f;

    /// <summary>The letters' size, and the fields round them that the sight finds.</summary>
    private const float LetterSize = 0.024f;
    private static readonly Vector3 Field = new(0.026f, 0.028f, 0.004f);
    private static readonly Vector3 ResetField = new(0.044f, 0.044f, 0.004f);

    /// <summary>The face of the board, just before which its letters and glow lie.</summary>
    private const float Face = -0.0004f;

    private static readonly Color Gilt = new(0.86f, 0.66f, 0.32f);

    // A soft light over the mark of the letter just typed: the glow's number picks the place, by the board's own layout.
    private static readonly Shader Glow = new("GhostboardGlow", $$"""
        uniform float _Number;

        vec2 markAt(float n)
        {
            if (n >= 36.0) return vec2(0.0, -0.127);
            if (n >= 26.0) return vec2(-{{Num(FiguresReach)}} + (n - 26.0) * {{Num(2 * FiguresReach / 9)}}, {{Num(FiguresAt)}});
            float arc = n >= 13.0 ? 1.0 : 0.0;
            float angle = radians({{Num(ArcFrom)}} - (n - 13.0 * arc) * {{Num((ArcFrom - ArcTo) / (PerArc - 1))}});
            float radius = mix({{Num(ArcRadii[0])}}, {{Num(ArcRadii[1])}}, arc);
            return vec2(0.0, {{Num(ArcCentre.Y)}}) + radius * vec2(cos(angle), sin(angle));
        }

        void surface(inout Surface s)
        {
            float d = length(uv - markAt(_Number)) / 0.016;
            float glow = exp(-d * d) * s.color.a;
            s.emission += vec3(0.55, 0.85, 0.7) * 1.6 * glow;
            s.color.rgb = vec3(0.0);
        }
        """);

    /// <summary>The place of each mark on the board's face: the letters, then the figures, then the roundel.</summary>
    public static Vector2 MarkAt(int index)
    {
        if (index >= Alphabet.Length) return new Vector2(0, -0.127f);
        if (index >= 2 * PerArc) return new Vector2(-FiguresReach + ((index - (2 * PerArc)) * 2 * FiguresReach / 9), FiguresAt);
        var arc = index / PerArc;
        var angle = (ArcFrom - ((index % PerArc) * (ArcFrom - ArcTo) / (PerArc - 1))) * MathF.PI / 180;
        return ArcCentre + (ArcRadii[arc] * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
    }

    public static SceneObject Build(AssetScope assets)
    {
        var root = ItemModels.Root(assets, GameItems.Ghostboard, Size, out var shape);
        ItemModels.PinchCamera(root);

        var glow = Glowing(shape);
        shape.Add(new Ghostboard
        {
            responsePatternPivot = shape.Transform,
            numberGlow = glow,
            letterSound = Sounds.Effect(assets, "clock/tick", 4),
        });

        var letters = shape.AddChild("Letters", new AnchoredRect { Size = Size });
        letters.Transform.LocalPosition = new Vector3(0, 0, Face - 0.0002f);
        letters.Add(new Canvas { Space = CanvasSpace.World });
        var font = FontFamily.Open(assets, "fonts/Text.otf");
        for (var i = 0; i < Alphabet.Length; i++) Letter(letters, shape, font, i);

        var reset = shape.AddChild("Reset", new Transform { LocalPosition = MarkAt(Alphabet.Length).WithZ(Face) });
        reset.Add(new BoxCollider { Size = ResetField });
        reset.Add(new GhostboardReset { soundEffect = Sounds.Effect(assets, "eye/seat", 2) });

        ItemModels.Finish(root, Size);
        return root;
    }

    private static void Letter(SceneObject letters, SceneObject shape, FontFamily font, int index)
    {
        var character = Alphabet[index].ToString();
        var place = MarkAt(index);
        // Along the arcs each letter stands square to the arc, its foot towards the centre.
        var lean = index < 2 * PerArc ? MathF.Atan2(place.Y - ArcCentre.Y, place.X - ArcCentre.X) * 180 / MathF.PI - 90 : 0;
        var box = letters.AddChild($"Mark_{character}", AnchoredRect.Pinned(new Vector2(0.5f), place, new Vector2(Field.X, Field.Y)));
        box.Transform.LocalRotation = Rotations.About(Vector3.UnitZ, lean);
        box.Add(new Label
        {
            Text = character,
            Font = font,
            Size = LetterSize,
            MinSize = LetterSize,
            Alignment = TextAlignment.Center,
            VerticalAlignment = TextVerticalAlignment.Middle,
            Color = Gilt,
            CatchesPointer = false,
        });

        var field = shape.AddChild($"Letter_{character}", new Transform { LocalPosition = place.WithZ(Face) });
        field.Add(new BoxCollider { Size = Field });
        field.Add(new GhostboardCharacter { character = character, GlowIndex = index });
    }

    /// <summary>A sheet over the board's face whose light follows the last letter typed, hidden until one is.</summary>
    private static GhostNumberGlow Glowing(SceneObject shape)
    {
        var sheet = shape.AddChild("Glow", new Transform { LocalPosition = new Vector3(0, 0, Face - 0.0006f) });
        var (x, y) = (Size.X / 2, Size.Y / 2);
        MeshVertex Corner(float cx, float cy) => new(new Vector3(cx, cy, 0), -Vector3.UnitZ, new Vector4(1, 0, 0, 1), new Vector2(cx, cy));
        var mesh = new Mesh([Corner(-x, -y), Corner(-x, y), Corner(x, y), Corner(x, -y)], [[0, 1, 2, 0, 2, 3]]);
        var light = new Material(Glow) { Name = "GhostboardGlow", Blend = Blend.Additive, IsTwoSided = true };
        var renderer = sheet.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = light });
        sheet.Active = false;
        return shape.Add(new GhostNumberGlow { rend = renderer });
    }

    private static string Num(float value) => value.ToString("0.0####", System.Globalization.CultureInfo.InvariantCulture);
}
