/*
 * Fixes the contract of component hooks: when they run, in which order, and what happens when one
 * throws or changes the scene. Nearly all tests attach Probe components that write "label hook"
 * into the shared journal and then call their Then action, which lets a test interfere from inside
 * a hook. The expected lists are therefore exact sequences, and several tests clear the journal
 * after their preparations so that only the step in question is compared.
 */
namespace Quorvant.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly List<string> journal = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_template_is_complete_before_its_first_hook_and_all_of_it_is_created_before_any_is_activated()
    {
        var template = new Template<Probe>(() =>
        {
            var root = new SceneObject("root");
            var first = root.Add(new Probe("a", journal));
            root.AddChild("child").Add(new Probe("b", journal));
            root.Add(new Probe("off", journal) { Enabled = false });
            // Building objects runs no hook, even though the components are already attached;
            // hooks start with Spawn.
            Assert.Empty(journal);
            return first;
        });

        template.Spawn();

        // Creation goes through an object's own components before its children's, hence "off"
        // before "b". A disabled component is created but not activated.
        Assert.Equal(["a created", "off created", "b created", "a activated", "b activated"], journal);
    }

    [Fact]
    public void A_scene_is_built_whole_before_its_first_hook()
    {
        Scenes.Create("Built", scene =>
        {
            var probe = scene.Add("a").Add(new Probe("a", journal));
            scene.Add("b").Add(new Probe("b", journal));
            // Runs inside a's created hook, just after the hook's own note. Counting two roots
            // there proves that "b" had been added before any hook ran.
            probe.Then = hook => journal.Add($"a sees {scene.Roots.Count} roots when {hook}");
            Assert.Empty(journal);
        });

        Assert.Equal(["a created", "a sees 2 roots when created", "b created", "a activated"], journal[..4]);
    }

    [Fact]
    public void Hooks_wait_for_the_object_to_become_active_and_creation_and_first_frame_happen_once()
    {
        var parent = world.Scene.Add("parent");
        // Switched off before the probe is attached, so even creation has to wait.
        parent.Active = false;
        parent.AddChild("child").Add(new Probe("a", journal));
        world.Step();
        Assert.Empty(journal);

        // The first round yields created and first; the second repeats only activation, frame,
        // late and deactivation. The steps taken while the parent is inactive add nothing.
        for (var i = 0; i < 2; i++)
        {
            parent.Active = true;
            world.Step();
            parent.Active = false;
            world.Step();
        }

        Assert.Equal(
            ["a created", "a activated", "a first", "a frame", "a late", "a deactivated", "a activated", "a frame", "a late", "a deactivated"],
            journal);
    }

    [Fact]
    public void An_object_that_hides_itself_as_it_is_created_is_not_activated_and_its_children_wait()
    {
        var panel = new SceneObject("panel");
        // Then fires in the created hook, before activation. The panel is inactive from that
        // moment, so neither its own activation nor the creation of the child follows.
        panel.Add(new Probe("a", journal) { Then = _ => panel.Active = false });
        panel.AddChild("child").Add(new Probe("b", journal));

        world.Scene.Add(panel);

        Assert.Equal(["a created"], journal);
    }

    [Fact]
    public void A_destroyed_object_lasts_to_the_end_of_the_frame_and_then_counts_as_missing()
    {
        var probe = world.Add(new Probe("a", journal));
        var child = probe.Owner.AddChild("child");
        // Holds for each later hook of the probe, the removed one included: a child may still be
        // used while its parent is being taken down.
        probe.Then = hook => Assert.True(child.IsAlive, hook);

        probe.Owner.Destroy();
        Assert.True(probe.IsAlive);
        world.Step();

        // The destroyed object still gets its last frame, and only then is it deactivated and
        // removed.
        Assert.Equal(["a late", "a deactivated", "a removed"], journal[^3..]);
        // IsAlive can be asked of a null reference too, which counts as missing just like a
        // destroyed object.
        Assert.All(new object?[] { probe, probe.Owner, probe.Transform, child, null }, thing => Assert.False(thing.IsAlive));
        Assert.Empty(world.Scene.Roots);
    }

    [Fact]
    public void Quitting_removes_everything_that_was_created_and_nothing_else()
    {
        // Active when added, so it was created and is owed a removal. The "never" object below is
        // inactive from the start, got no created hook, and so gets no removed one.
        world.Add(new Probe("hidden", journal)).Owner.Active = false;
        world.Scene.Add(new SceneObject("never") { Active = false }).Add(new Probe("never", journal));
        world.Add(new Probe("shown", journal));
        world.World.Quitting += () => journal.Add("quitting");
        world.World.Ended += () => journal.Add("ended");
        journal.Clear();

        world.World.Dispose();

        // Everything active is deactivated before the first removal, and Ended comes after the
        // last.
        Assert.Equal(["quitting", "shown deactivated", "hidden removed", "shown removed", "ended"], journal);
    }

    [Fact]
    public void Searches_find_disabled_components_but_not_those_of_inactive_objects()
    {
        world.Add(new Probe("hidden", journal)).Owner.Active = false;
        var disabled = world.Add(new Probe("disabled", journal) { Enabled = false });

        // The hidden probe was added first, so a search that ignored activity would have returned
        // it instead.
        Assert.Same(disabled, Scenes.Find<Probe>());
        Assert.Equal([disabled], Scenes.FindAll<Probe>());
        Assert.Equal(2, Scenes.FindAll<Probe>(includeInactive: true).Length);
    }

    [Fact]
    public void An_exception_in_a_hook_is_logged_and_the_frame_goes_on()
    {
        // The conditional exists to hold the throw, which makes the probe fail in its frame hook
        // and nowhere else.
        world.Add(new Probe("bad", journal)).Then = hook => _ = hook == "frame" ? throw new FormatException("ouch") : 0;
        world.Add(new Probe("good", journal));

        world.Step();

        // The failing component is not switched off: it still gets its late hook, after the frame
        // hooks of both probes.
        Assert.Equal(["bad frame", "good frame", "bad late", "good late"], journal[^4..]);
        Assert.Throws<InvalidOperationException>(world.Host.LogSink.ThrowOnErrors);
    }

    [Theory]
    [InlineData("tween")]
    [InlineData("delayed call")]
    [InlineData("animation event")]
    [InlineData("timeline signal")]
    public void An_exception_in_a_callback_is_logged_and_the_frame_goes_on(string callback)
    {
        var good = world.Add(new Probe("good", journal));
        Action fail = () => throw new FormatException("ouch");
        // Each callback falls due within the next step, at once or after 0.01 seconds, so one step
        // is enough for all four cases.
        switch (callback)
        {
            case "tween": Tweens.After(0, fail); break;
            case "delayed call": good.CallAfter(0, fail); break;
            // A clip's event names its method as text, and the probe on the same object supplies
            // it.
            case "animation event": good.Owner.Add(new ClipPlayer { Clips = [new AnimationClip("a").Event(0.01f, nameof(Probe.Fail))] }); break;
            default: good.Owner.Add(new TimelinePlayer { Timeline = new Timeline().Signal(0.01f, fail) }); break;
        }

        journal.Clear();
        world.Step();

        world.Host.LogSink.ClaimError("ouch");
        Assert.Equal(["good first", "good frame", "good late"], journal);
    }

    [Fact]
    public void A_component_switched_off_by_an_earlier_hook_misses_its_turn()
    {
        var first = world.Add(new Probe("a", journal));
        var second = world.Add(new Probe("b", journal));
        world.Step();
        journal.Clear();
        // Takes effect in the middle of the frame: b is deactivated inside a's frame hook and
        // misses both its frame and its late hook.
        first.Then = _ => second.Enabled = false;

        world.Step();

        Assert.Equal(["a frame", "b deactivated", "a late"], journal);
    }

    [Fact]
    public void The_log_drops_what_is_below_its_filter()
    {
        Log.Filter = LogLevel.Warning;
        Log.Info("quiet");
        Log.Warning("loud", world.Add(new Probe("a", journal)));

        // Only the warning is left, and its text says where the component passed along with it
        // sits.
        Assert.Equal("warning: loud (at Probe)", Assert.Single(world.Host.LogSink.Entries).ToString());
    }
}
