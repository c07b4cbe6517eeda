/*
 * Takes over the emitter on its object: Initialize switches off its own advancing and its
 * renderer, a frame callback simulates it, and Draw turns its particles into quads. All quads are
 * written into one vertex buffer, allocated once and reused by each draw.
 */
namespace Quorvant.Qorn.UI;

/// <summary>
/// Draws the particles of the emitter on its object as interface quads, so that they sort and mask like the rest of
/// the interface, and advances the emitter itself.
/// </summary>
public sealed class UIParticleSystem : Graphic
{
    private const int MaxParticleCount = 14000;

    internal bool fixedTime = true;
    internal float alpha = 1;
    internal bool alignRotationWithVelocity;

    private ParticleEmitter? pSystem;
    private Vertex[] corners = [];
    private bool shouldBePlaying;

    public bool Initialize()
    {
        // The setup runs once, and later calls just return true. The buffer takes four vertices a
        // particle, so a limit of 100 gives 400.
        if (pSystem is null)
        {
            if (Get<ParticleEmitter>() is not { } emitter) return false;

            pSystem = emitter;
            emitter.MaxParticles = Math.Min(emitter.MaxParticles, MaxParticleCount);
            emitter.AdvancesItself = false;
            Get<ParticleRenderer>()?.Enabled = false;
            corners = new Vertex[emitter.MaxParticles * 4];
        }

        return true;
    }

    /// <summary>Once the emitter has played, it is advanced for good, so that particles already out move on after a stop.</summary>
    public bool ShouldParticleSystemPlay()
    {
        if (pSystem?.IsPlaying == true) shouldBePlaying = true;
        return shouldBePlaying;
    }

    protected override void OnCreated()
    {
        // Without an emitter there is nothing to draw, so the component turns itself off.
        if (!Initialize()) Enabled = false;
    }

    protected override void OnFrame()
    {
        // The fixedTime flag picks between this callback and OnLateFrame, so the emitter advances
        // once a frame, not twice.
        if (!fixedTime && ShouldParticleSystemPlay()) pSystem!.Simulate(Time.Delta);
    }

    protected override void OnLateFrame()
    {
        if (fixedTime && ShouldParticleSystemPlay()) pSystem!.Simulate(Time.Delta);
    }

    protected override void Draw(DrawList list, Color tint)
    {
        if (pSystem is not { ParticleCount: > 0 } emitter || !Owner.IsActive) return;

        var particles = emitter.Particles;
        // Bounded by the buffer too, so that particles beyond its size are left out instead of
        // overrunning it.
        var count = Math.Min(particles.Length, corners.Length / 4);
        var shade = Color * tint;
        for (var i = 0; i < count; i++)
        {
            var particle = particles[i];
            // Vertices are in this object's space, so world-simulated positions are converted
            // first.
            var position = emitter.Space == SimulationSpace.Local ? particle.Position : Transform.ToLocalPoint(emitter.WorldPositionOf(particle));
            var centre = new Vector3(position.X, position.Y, 0);
            // The three alphas multiply: 0.8 for the particle, 0.5 for the shade and 0.5 for the
            // field give 0.2.
            var color = (particle.Color * shade).WithAlpha(particle.Color.A * shade.A * alpha);
            var uv = emitter.Sheet?.FrameOf(particle) ?? DrawList.WholeTexture;
            var half = particle.Size / 2;

            var angle = -float.DegreesToRadians(particle.Rotation);
            // Without movement in the plane there is no direction to follow, so only the
            // particle's own rotation counts.
            if (alignRotationWithVelocity && (particle.Velocity.X != 0 || particle.Velocity.Y != 0))
                angle += MathF.Atan2(-particle.Velocity.X, particle.Velocity.Y);
            var (sin, cos) = MathF.SinCos(angle);
            // A rotation of 90 makes the angle -90 degrees, turning right into (0, 1) and up into
            // (-1, 0), before scaling by half the size.
            var right = new Vector3(cos, -sin, 0) * half;
            var up = new Vector3(sin, cos, 0) * half;

            corners[i * 4] = new Vertex(centre - right - up, new Vector2(uv.X, uv.Y + uv.Height), color);
            corners[i * 4 + 1] = new Vertex(centre - right + up, new Vector2(uv.X, uv.Y), color);
            corners[i * 4 + 2] = new Vertex(centre + right + up, new Vector2(uv.X + uv.Width, uv.Y), color);
            corners[i * 4 + 3] = new Vertex(centre + right - up, new Vector2(uv.X + uv.Width, uv.Y + uv.Height), color);
        }

        // Passing only the filled part keeps out vertices left from a draw with more particles.
        list.AddQuads(corners.AsSpan(0, count * 4), material: Material);
    }
}
