using Quorvant.Audio.Sound;
using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The arrows that the item view's tutorials point with, over the item on the workbench: a curved arrow round it for
/// turning, fingers that spread for a closer look and for reading, one that drags the page and two that pinch to put it
/// down, and a fingertip on the part to pull with the way it comes. Each is a brass picture carried as one long-lived
/// particle, with glints about it, rocking gently while it plays, and scattering into motes with a soft sound when its
/// step is done.
/// </summary>
internal static class ItemArrows
{
    private static readonly Color Glint = new(1, 0.86f, 0.58f);

    // Long enough to outlast any step; the picture goes when the arrow dissolves, not when its particle dies.
    private const float PictureLife = 3600;

    public static void Build(SceneObject bench, InterfaceLook look, ItemTutorialEffects effects)
    {
        var arrows = bench.AddArea("TutorialArrows", InterfaceLook.Filling());
        var dissolve = look.Sound("panel_close", 0.45f);
        var glint = Material(look, "tutorial/glint", Blend.Additive);

        effects.rotation = Arrow(arrows, look, glint, dissolve, "Arrow_Rotation", "tutorial/turn", 360, new Vector2(0, -190),
            bob: new Vector3(0, -8, 0), rock: 3);
        effects.zoom = Arrow(arrows, look, glint, dissolve, "Arrow_Zoom", "tutorial/spread", 160, new Vector2(250, 60),
            bob: new Vector3(8, 8, 0), rock: 0);

        // The pull arrow stands wherever the part to pull lies, and turns to its track; its picture starts at the fingertip.
        var pull = arrows.AddArea("Arrow_Pull_Place", AnchoredRect.Centered(Vector2.Zero));
        pull.Add(new PullArrowPlacement { effects = effects });
        effects.pull = Arrow(pull, look, glint, dissolve, "Arrow_Pull", "tutorial/pull", 176, new Vector2(64, 0),
            bob: new Vector3(22, 0, 0), rock: 0);

        effects.readModeEnter = Arrow(arrows, look, glint, dissolve, "Arrow_ReadEnter", "tutorial/spread", 160, Vector2.Zero,
            bob: new Vector3(8, 8, 0), rock: 0);
        effects.readModeScroll = Arrow(arrows, look, glint, dissolve, "Arrow_ReadScroll", "tutorial/drag", 200, Vector2.Zero,
            bob: new Vector3(0, 26, 0), rock: 0);
        effects.readModeLeave = Arrow(arrows, look, glint, dissolve, "Arrow_ReadLeave", "tutorial/pinch", 160, Vector2.Zero,
            bob: new Vector3(-8, -8, 0), rock: 0);
    }

    /// <param name="bob">How far the arrow sways from its place and back, in the interface's pixels.</param>
    /// <param name="rock">How many degrees it tips and back, or 0 to keep it upright.</param>
    private static TutorialArrowVFX Arrow(SceneObject parent, InterfaceLook look, Material glint, SoundEffect dissolve, string name, string picture,
        float size, Vector2 place, Vector3 bob, float rock)
    {
        var root = parent.AddArea(name, AnchoredRect.Centered(new Vector2(size), place));
        var swaying = root.AddArea("Sway", InterfaceLook.Filling());
        var there = swaying.AddArea("Picture", InterfaceLook.Filling());
        var shown = Particles(there, Material(look, picture, Blend.Alpha), new ParticleEmitter
        {
            Shape = EmitterShape.Point,
            Rate = 0,
            Bursts = [new ParticleBurst(0, 1)],
            Loops = false,
            Duration = 1,
            MaxParticles = 1,
            Lifetime = PictureLife,
            StartSpeed = 0,
            StartSize = size,
            // A breath of a fade in, measured against the particle's long life.
            ColorOverLifetime = new Gradient((0, Color.Clear), (0.5f / PictureLife, Color.White)),
        });
        var sparkle = Particles(swaying.AddArea("Glints", InterfaceLook.Filling()), glint, new ParticleEmitter
        {
            Shape = EmitterShape.Circle,
            Radius = size * 0.45f,
            Rate = 5,
            MaxParticles = 24,
            Lifetime = new ValueRange(0.7f, 1.3f),
            StartSpeed = new ValueRange(2, 8),
            StartSize = new ValueRange(10, 20),
            StartRotation = new ValueRange(0, 45),
            StartColor = Glint,
            ColorOverLifetime = new Gradient((0, Color.Clear), (0.35f, Color.White.WithAlpha(0.8f)), (1, Color.Clear)),
        });
        var motes = Particles(root.AddArea("Dissolve", InterfaceLook.Filling()), glint, new ParticleEmitter
        {
            Shape = EmitterShape.Circle,
            Radius = size * 0.4f,
            Rate = 0,
            Bursts = [new ParticleBurst(0, 36)],
            Loops = false,
            Duration = 1,
            MaxParticles = 36,
            Lifetime = new ValueRange(0.5f, 1.1f),
            StartSpeed = new ValueRange(25, 90),
            StartSize = new ValueRange(8, 18),
            StartColor = Glint,
            // The motes drift up a little as they go out.
            Gravity = -3,
            ColorOverLifetime = new Gradient((0, Color.White), (1, Color.Clear)),
            SizeOverLifetime = Curve.Linear(1, 0.3f),
        });

        var arrow = root.Add(new TutorialArrowVFX { arrowVFX = [shown, sparkle], arrowDissolveVFX = [motes], dissolveSound = dissolve });
        // There and back in one go, so that each round of the loop starts where the last one ended.
        var swing = Curve.Smooth((0, 0), (0.5f, 1), (1, 0));
        arrow.positionAnimations.Add(swaying.Add(new SimplePositionAnimation { PlayOnEnable = false, targetPosition = bob, duration = 1.6f, delayBetweenAnimations = 0, curve = swing }));
        if (rock != 0)
            arrow.rotationAnimations.Add(there.Add(new SimpleRotationAnimation { PlayOnEnable = false, targetLocalEulerAngles = new Vector3(0, 0, rock), rotateBeyondFullTurn = false, duration = 2.4f, delayBetweenAnimations = 0, curve = swing }));
        return arrow;
    }

    private static ParticleEmitter Particles(SceneObject area, Material material, ParticleEmitter emitter)
    {
        emitter.PlaysOnActivation = false;
        emitter.Space = SimulationSpace.Local;
        area.Add(emitter);
        area.Add(new UIParticleSystem { Material = material, CatchesPointer = false });
        return emitter;
    }

    private static Material Material(InterfaceLook look, string picture, Blend blend) => new() { Name = picture, BaseMap = look.Picture(picture), Blend = blend };
}
