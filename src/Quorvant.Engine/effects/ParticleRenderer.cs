namespace Quorvant.Engine;

/// <summary>
/// Draws the particles of the emitter on its object as squares that face the camera, all in one batch, with the
/// material's base map, or the frames of the emitter's sheet. Particles simulated in local space grow with the object's
/// scale.
/// </summary>
public sealed class ParticleRenderer : Renderer
{
    private Vertex[] corners = [];

    public override void Draw(DrawList list)
    {
        if (Get<ParticleEmitter>() is not { ParticleCount: > 0 } emitter) return;

        var particles = emitter.Particles;
        if (corners.Length < particles.Length * 4) corners = new Vertex[particles.Length * 8];

        var seen = Matrix4x4.Invert(list.View.View, out var viewToWorld) ? viewToWorld : Matrix4x4.Identity;
        var (right, up) = (Vector3.TransformNormal(Vector3.UnitX, seen).Normalized, Vector3.TransformNormal(Vector3.UnitY, seen).Normalized);
        var scale = emitter.Space == SimulationSpace.Local ? Math.Abs(Transform.WorldScale.X) : 1;
        var toWorld = emitter.Space == SimulationSpace.Local ? emitter.Transform.LocalToWorld : Matrix4x4.Identity;
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            var centre = Vector3.Transform(particle.Position, toWorld);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Rotation));
            var half = particle.Size * scale / 2;
            var (across, along) = ((cos * right + sin * up) * half, (cos * up - sin * right) * half);
            var (color, uv) = (particle.Color, emitter.Sheet?.FrameOf(particle) ?? DrawList.WholeTexture);
            corners[i * 4] = new Vertex(centre - across - along, new Vector2(uv.X, uv.Y + uv.Height), color);
            corners[i * 4 + 1] = new Vertex(centre - across + along, new Vector2(uv.X, uv.Y), color);
            corners[i * 4 + 2] = new Vertex(centre + across + along, new Vector2(uv.X + uv.Width, uv.Y), color);
            corners[i * 4 + 3] = new Vertex(centre + across - along, new Vector2(uv.X + uv.Width, uv.Y + uv.Height), color);
        }

        list.AddQuads(corners.AsSpan(0, particles.Length * 4), material: SharedMaterial);
    }
}
