namespace Quorvant.Engine.Tests;

/// <summary>A frame in which nothing new happens allocates nothing, so that a view left alone never wakes the collector.</summary>
public sealed class IdleFrameTests
{
    [Fact]
    public void Frames_of_a_scene_that_animates_and_loops_streamed_music_allocate_nothing()
    {
        using var world = new TestWorld(new HeadlessHost { AssetsFolder = AppContext.BaseDirectory });
        var graph = new AnimatorGraph();
        var sway = graph.State("Sway", new AnimationClip("Sway") { Loops = true }.Position("leaf", (0, Vector3.Zero), (1, Vector3.UnitY)));
        var shaken = graph.State("Shaken", new AnimationClip("Shaken").Position("leaf", (0, Vector3.UnitX)));
        sway.To(shaken).OnTrigger("Shake").When("Awake");
        graph.AnyState.To(shaken).When("Storm");
        var tree = world.Scene.Add("tree");
        tree.AddChild("leaf");
        tree.Add(new Animator { Graph = graph });

        // The three seconds of the sweep loop in each measured stretch, so that the file is opened again in it.
        var music = SoundClip.OpenVorbis(Path.Combine(AppContext.BaseDirectory, "audio/fixtures/sweep.ogg"), streamed: true);
        world.Add(new SoundSource { Clip = music, Loop = true }).Play();
        world.Pass(4);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Pass(4);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Snow_that_is_moved_and_drawn_in_every_frame_allocates_nothing()
    {
        using var world = new TestWorld();
        var snow = world.Add(new ParticleEmitter { Rate = 200, Lifetime = new(0.5f, 2), Prewarm = true, ColorOverLifetime = Gradient.Between(Color.White, Color.Clear) });
        var flakes = snow.Owner.Add(new ParticleRenderer());
        var list = new DrawList();
        void Frame()
        {
            world.Step();
            list.Begin(new DrawView(null, new Vector2(1280, 720), Matrix4x4.Identity, Matrix4x4.Identity, null));
            flakes.Draw(list);
        }

        // Born, fading and dying in every frame, and filling the list as far as it has grown.
        for (var frame = 0; frame < 60; frame++) Frame();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 240; frame++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(list.Vertices.Length, 4 * 100, 4 * 400);
    }
}
