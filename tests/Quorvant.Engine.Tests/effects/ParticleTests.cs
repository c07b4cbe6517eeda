/*
 * Checks particle emission, motion, drawing and sheet animation. Most tests use a headless host
 * whose frames last exactly 0.25 s, so counts and ages can be worked out by hand. Emitters advance
 * either with the world's frames or through Simulate, and the seed test demands that both ways
 * lead to the same particles.
 */
namespace Quorvant.Engine.Tests;

public sealed class ParticleTests
{
    [Fact]
    public void Rate_and_bursts_emit_exact_counts_cycle_after_cycle_up_to_the_most_allowed()
    {
        using var world = new TestWorld(new HeadlessHost { FrameSeconds = 0.25f });
        var emitter = world.Add(new ParticleEmitter { Rate = 8, Duration = 1, Bursts = [new(0, 5), new(0.5f, 3)], MaxParticles = 20 });

        var counts = Enumerable.Range(0, 6).Select(_ =>
        {
            world.Step();
            return emitter.ParticleCount;
        });

        // Each frame emits 8 * 0.25 = 2 particles. The burst of 5 falls in the first frame and the
        // burst of 3 in the third, which starts at 0.5 s: 7, 9, 14, 16. The fifth frame opens a
        // new cycle and would reach 16 + 2 + 5 = 23, but the limit holds it at 20.
        Assert.Equal([7, 9, 14, 16, 20, 20], counts);
    }

    [Fact]
    public void Stopping_lets_the_particles_live_out_their_lives_and_one_cycle_ends_by_itself()
    {
        using var world = new TestWorld(new HeadlessHost { FrameSeconds = 0.25f });
        var emitter = world.Add(new ParticleEmitter { Rate = 8, Lifetime = 0.5f });
        var once = world.Add(new ParticleEmitter { Rate = 8, Lifetime = 0.5f, Duration = 0.5f, Loops = false });

        var seen = Enumerable.Range(0, 5).Select(i =>
        {
            // Stopping before the third frame means that it only ages what is there: two of the
            // four particles reach 0.5 s and die, and the other two go a frame later.
            if (i == 2) emitter.Stop();
            world.Step();
            return (emitter.ParticleCount, emitter.IsPlaying, once.ParticleCount, once.IsEmitting);
        });

        // The single cycle stops emitting as soon as its 0.5 s are over, in the second frame,
        // while its four particles are still alive. IsPlaying of the stopped emitter turns false
        // only when its last particle is gone.
        Assert.Equal([(2, true, 2, true), (4, true, 4, false), (2, true, 2, false), (0, false, 0, false), (0, false, 0, false)], seen);

        emitter.Play();
        emitter.Simulate(0.25f);
        // With clear, the particles go at once, without another frame.
        emitter.Stop(clear: true);
        Assert.Equal((0, false), (emitter.ParticleCount, emitter.IsPlaying));
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_whether_they_ran_in_frames_or_were_moved_by_hand()
    {
        Assert.Equal(Run(seed: 3, byHand: false), Run(seed: 3, byHand: true));
        Assert.NotEqual(Run(seed: 3, byHand: false), Run(seed: 4, byHand: false));

        static Vector3[] Run(int seed, bool byHand)
        {
            using var world = new TestWorld(new HeadlessHost { FrameSeconds = 0.25f, RandomSeed = seed });
            var emitter = world.Add(new ParticleEmitter
            {
                AdvancesItself = !byHand,
                Shape = EmitterShape.Cone,
                StartSpeed = new(1, 3),
                Gravity = 0.5f,
                Lifetime = new(0.5f, 2),
            });

            // Moved by hand, it stands still through the frames.
            if (byHand) emitter.Simulate(1);
            world.Step(byHand ? 2 : 4);
            return [.. emitter.Particles.ToArray().Select(particle => particle.Position)];
        }
    }

    [Fact]
    public void Particles_fall_grow_and_fade_over_their_lives_and_world_ones_stay_behind()
    {
        using var world = new TestWorld(new HeadlessHost { FrameSeconds = 0.25f });
        ParticleEmitter Emitter(SimulationSpace space) => world.Add(new ParticleEmitter
        {
            Space = space,
            Shape = EmitterShape.Point,
            StartSpeed = 0,
            Rate = 0,
            Bursts = [new(0, 1)],
            Lifetime = 2,
            Gravity = 1,
            SizeOverLifetime = Curve.Linear(1, 0),
            ColorOverLifetime = Gradient.Between(Color.White, Color.Clear),
        });
        var (local, inWorld) = (Emitter(SimulationSpace.Local), Emitter(SimulationSpace.World));

        world.Step(4);
        local.Transform.Position = inWorld.Transform.Position = new Vector3(10, 0, 0);

        var particle = local.Particles[0];
        // After four frames the particle is 1 s into a life of 2 s, so size and alpha are halfway
        // from 1 to 0.
        Assert.Equal((1f, 0.5f, 0.5f), (particle.Age, particle.Size, particle.Color.A));
        Assert.InRange(particle.Velocity.Y, -9.82f, -9.80f);
        // Only the emitters were moved, after the last frame. The local particle is carried along
        // to 10, while the world one stays where it was emitted.
        Assert.Equal(10, local.WorldPositionOf(particle).X);
        Assert.Equal(0, inWorld.WorldPositionOf(inWorld.Particles[0]).X);
    }

    [Fact]
    public void The_renderer_draws_one_square_facing_the_camera_for_each_particle()
    {
        using var world = new TestWorld();
        var emitter = world.Add(new ParticleEmitter { Shape = EmitterShape.Box, BoxSize = new Vector3(4), StartSpeed = 0, Rate = 0, Bursts = [new(0, 3)], StartSize = 2 });
        var renderer = emitter.Owner.Add(new ParticleRenderer());
        emitter.Simulate(0.1f);
        var list = new DrawList();
        // The view matrix is the inverse of the camera's rotation, which for a unit quaternion is
        // its conjugate.
        var turned = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.FromAngles(0, 90, 0)));
        list.Begin(new DrawView(null, new Vector2(100), turned, Matrix4x4.Identity, null));

        renderer.Draw(list);

        Assert.Equal((12, 18), (list.Vertices.Length, list.Indices.Length));
        for (var i = 0; i < 3; i++)
        {
            var corners = list.Vertices.Slice(i * 4, 4).ToArray().Select(vertex => vertex.Position).ToArray();
            var centre = emitter.Particles[i].Position;
            // The camera is turned a quarter about the vertical and looks along X, so a square
            // facing it has the same X at all four corners, and its diagonal runs 2 up and 2 along
            // Z.
            Assert.All(corners, corner => Assert.Equal(centre.X, corner.X, 4));
            Assert.Equal(new Vector3(0, 2, -2), corners[2] - corners[0], new Vector3Comparer());
        }
    }

    /// <summary>
    /// The four frames run along the upper row first. At 0.6 of a life, 0.6 * 4 = 2.4 gives frame
    /// 2, at (0, 0.5). With two cycles, 0.7 is 0.4 into the second, and 0.4 * 4 = 1.6 gives frame
    /// 1. By row, only the two frames of the particle's own row count: 0.6 * 2 = 1.2 gives column
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, false, 0, 0, 0)]
    [InlineData(0.6f, 1, false, 0, 0, 0.5f)]
    [InlineData(0.8f, 1, false, 0, 0.5f, 0.5f)]
    [InlineData(0.7f, 2, false, 0, 0.5f, 0)]
    [InlineData(0.6f, 1, true, 1, 0.5f, 0.5f)]
    public void A_sheet_shows_its_frames_in_turn_over_a_life(float lived, int cycles, bool byRow, int row, float u, float v)
    {
        var sheet = new ParticleSheet(2, 2, Cycles: cycles, ByRow: byRow);

        var frame = sheet.FrameOf(new Particle { Lifetime = 1, Age = lived, SheetRow = row });

        Assert.Equal(new Rect(u, v, 0.5f, 0.5f), frame);
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-4f;

        /// <summary>
        /// Vectors that count as equal within the tolerance must share a hash code, and a constant
        /// is a simple way to ensure it.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
