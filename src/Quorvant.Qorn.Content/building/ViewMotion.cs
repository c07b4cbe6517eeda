using System.Runtime.CompilerServices;

namespace Quorvant.Qorn.Content;

/// <summary>What keeps a view from standing still: snow, a mask to keep it within a pane, and glows that flicker.</summary>
public static class ViewMotion
{
    // Over every layer of the view and under the interface.
    private const int SnowSortingOrder = 50;
    private const int GlowSortingOrder = 60;
    private const int AttentionSortingOrder = 70;
    private const int DotPixels = 64;

    private static readonly ConditionalWeakTable<AssetScope, Texture> Flakes = [];
    private static readonly ConditionalWeakTable<AssetScope, Texture> Lights = [];
    private static readonly Color Mote = new(1, 0.86f, 0.55f);

    /// <summary>Marks the shape of a layer in a stencil channel, for snow to fall only where the layer is seen.</summary>
    public static SpriteMask Mask(this ViewBuilder view, string layer, int channel = 1)
    {
        var shown = view.Layer(layer);
        return shown.Add(new SpriteMask { Sprite = shown.Require<SpriteRenderer>().Sprite, Channel = channel });
    }

    /// <summary>Snow that fills its area from the moment the view opens, within the mask if there is one.</summary>
    public static ParticleEmitter Snow(this ViewBuilder view, SnowLook look, SpriteMask? within = null)
    {
        var travel = PictureFrame.ToUnits(look.Travel) * new Vector2(1, -1);
        var (along, across) = (travel.Normalized, new Vector2(-travel.Normalized.Y, travel.Normalized.X));
        var area = new Rect(PictureFrame.ToView(look.Area.PointAt(new Vector2(0, 1))), PictureFrame.ToUnits(look.Area.Size));
        var corners = Enumerable.Range(0, 4).Select(i => area.PointAt(new Vector2(i % 2, i / 2))).ToArray();
        var (first, last) = (corners.Min(c => Vector2.Dot(c, along)), corners.Max(c => Vector2.Dot(c, along)));
        var (low, high) = (corners.Min(c => Vector2.Dot(c, across)), corners.Max(c => Vector2.Dot(c, across)));
        var margin = look.FlakeSize.Max / PictureFrame.PixelsPerUnit;
        var slowest = travel.Length() * 0.7f;
        var lifetime = (last - first + 2 * margin) / slowest;

        // The flakes start on a line across their way, just before the area; the emitter's disc is flattened into it.
        var start = along * (first - margin) + across * ((low + high) / 2);
        var flakes = view.Root.AddChild("Snow", new Transform
        {
            LocalPosition = start.WithZ(-2 * margin),
            LocalRotation = Rotations.Looking(along.WithZ(0), Vector3.UnitZ),
            LocalScale = new Vector3(1, 1e-3f, 1),
        });
        var emitter = flakes.Add(new ParticleEmitter
        {
            Shape = EmitterShape.Cone,
            Radius = (high - low) / 2 + margin,
            ConeAngle = 12,
            StartSpeed = new ValueRange(slowest, travel.Length() * 1.3f),
            Lifetime = lifetime,
            Duration = lifetime,
            Prewarm = true,
            Rate = look.Rate,
            MaxParticles = (int)(look.Rate * lifetime * 1.2f) + 1,
            StartSize = look.FlakeSize * (1 / PictureFrame.PixelsPerUnit),
            StartColor = new ColorRange(look.Color.WithAlpha(look.Color.A * 0.45f), look.Color),
            ColorOverLifetime = new Gradient((0, Color.Clear), (0.08f, Color.White), (0.9f, Color.White), (1, Color.Clear)),
            Space = SimulationSpace.Local,
        });
        var material = new Material { Name = "Snow", BaseMap = Flake(view.Assets) };
        if (within is not null) material.Stencil = within.Inside;
        flakes.Add(new ParticleRenderer { SharedMaterial = material, SortingOrder = SnowSortingOrder });
        return emitter;
    }

    /// <summary>
    /// A glow about a pixel of the frame, added to the light of the picture, that flickers like a flame; glows of one
    /// seed flicker together. <paramref name="radius"/> is in pixels of the frame.
    /// </summary>
    public static Flicker Glow(this ViewBuilder view, Vector2 pixel, float radius, Color color, float brightness, float seed = 0) =>
        AddGlow(view.Root.AddChild("Glow", new Transform { LocalPosition = PictureFrame.ToView(pixel).WithZ(0) }), view.Assets, radius, color, brightness, seed);

    /// <summary>A flickering glow on a point of the view, such as a flame's.</summary>
    public static Flicker Glow(this ViewBuilder view, string point, float radius, Color color, float brightness, float seed = 0) =>
        AddGlow(view.Point(point).AddChild("Glow"), view.Assets, radius, color, brightness, seed);

    /// <summary>
    /// Motes of warm light that rise through a hotspot of the view and draw the eye to it. They come as the effect's
    /// object becomes active, or only once the effect is played when <paramref name="waits"/>.
    /// </summary>
    public static AttentionEffect Attention(this ViewBuilder view, SceneObject hotspot, bool waits = false)
    {
        var box = hotspot.Require<BoxShape2D>();
        var centre = view.Root.Transform.ToLocalPoint(hotspot.Transform.ToWorldPoint(box.Offset.WithZ(0)));
        var motes = view.Root.AddChild($"{hotspot.Name}_attention", new Transform
        {
            LocalPosition = centre.WithZ(-0.01f),
            // The emitter's z, along which the motes fly, points up the picture.
            LocalRotation = Rotations.Looking(Vector3.UnitY, -Vector3.UnitZ),
        });
        var emitter = motes.Add(new ParticleEmitter
        {
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(box.Size.X * 0.8f, 1e-3f, box.Size.Y * 0.8f),
            StartSpeed = new ValueRange(0.12f, 0.3f),
            Lifetime = new ValueRange(1.2f, 2),
            Duration = 2,
            Rate = 6 + (box.Size.X * box.Size.Y * 8),
            MaxParticles = 200,
            StartSize = new ValueRange(10, 22) * (1 / PictureFrame.PixelsPerUnit),
            StartColor = new ColorRange(Mote.WithAlpha(0.5f), Mote),
            ColorOverLifetime = new Gradient((0, Color.Clear), (0.25f, Color.White), (0.7f, Color.White), (1, Color.Clear)),
            PlaysOnActivation = !waits,
            Prewarm = !waits,
            Space = SimulationSpace.Local,
        });
        motes.Add(new ParticleRenderer
        {
            SharedMaterial = new Material { Name = "Attention", BaseMap = Light(view.Assets), Blend = Blend.Additive },
            SortingOrder = AttentionSortingOrder,
        });
        return motes.Add(new AttentionEffect { particleEffect = emitter });
    }

    private static Flicker AddGlow(SceneObject glow, AssetScope assets, float radius, Color color, float brightness, float seed)
    {
        var renderer = glow.Add(new SpriteRenderer
        {
            Sprite = new Sprite(Light(assets)) { PixelsPerUnit = DotPixels / (2 * radius / PictureFrame.PixelsPerUnit) },
            Color = color,
            SharedMaterial = new Material { Name = "Glow", Blend = Blend.Additive },
            SortingOrder = GlowSortingOrder,
        });
        return glow.Add(new Flicker { glow = renderer, brightness = brightness, seed = seed });
    }

    // A flake: round, solid in its middle and soft at its rim.
    private static Texture Flake(AssetScope assets) => Painted(assets, Flakes, fall => Smooth(fall / 0.6f));

    // A glow: bright in its middle and fading out slowly to nothing at its rim.
    private static Texture Light(AssetScope assets) => Painted(assets, Lights, fall => fall * fall * Smooth(fall * 3));

    // Painted once for each scene that asks, in premultiplied white, from the fall from the middle (1) to the rim (0).
    private static Texture Painted(AssetScope assets, ConditionalWeakTable<AssetScope, Texture> made, Func<float, float> alpha) =>
        made.GetValue(assets, scope => scope.Own(Texture.Painted(DotPixels, DotPixels, at =>
        {
            var value = alpha(Maths.Clamp01(1 - Vector2.Distance(at, new Vector2(0.5f)) * 2));
            return new Color(value, value, value, value);
        })));

    private static float Smooth(float value)
    {
        var t = Maths.Clamp01(value);
        return t * t * (3 - 2 * t);
    }
}
