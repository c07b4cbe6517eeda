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
}
