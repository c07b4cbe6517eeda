/*
 * Checks how an Animator moves between the states of its graph and what pose it leaves on the
 * child "lid". The constructor builds one graph and one door that the tests share, then each test
 * steps the world a quarter second at a time and reads the state name and the height of the lid.
 * Parameters and Play calls are set between frames; transitions are taken when a frame runs.
 */
namespace Quorvant.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>
    /// A quarter second is exact in binary, so frames land on the key times 0 and 1 without
    /// rounding error.
    /// </summary>
    private readonly TestWorld world = new(new HeadlessHost { FrameSeconds = 0.25f });
    private readonly Animator animator;
    private readonly Transform lid;

    public AnimatorTests()
    {
        var graph = new AnimatorGraph();
        var closed = graph.State("Closed", new AnimationClip("Closed").Position("lid", (0, Vector3.Zero)));
        var opening = graph.State("Opening", new AnimationClip("Open").Position("lid", (0, Vector3.Zero), (1, Up)));
        var open = graph.State("Open", new AnimationClip("OpenPose").Position("lid", (0, Up)));
        // No transition leads here, so the test reaches it through Play. It has no keys, hence the
        // length given by hand.
        graph.State("Quick", new AnimationClip("Quick") { Length = 1 }, speed: 4);
        closed.To(opening).OnTrigger("Solve");
        opening.To(open).AtExitTime();
        graph.AnyState.To(open).OnTrigger("SolveInstant");
        open.To(closed, blend: 0.5f).When("Shut");

        var door = world.Scene.Add("door");
        lid = door.AddChild("lid").Transform;
        animator = door.Add(new Animator { Graph = graph });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_trigger_waits_to_be_used_an_exit_time_ends_a_state_and_any_state_jumps()
    {
        world.Step();
        animator.SetTrigger("Solve");

        // The frame that uses the trigger shows the new state at time 0. Between keys the value is
        // eased: at 0.25 it is 3 * 0.0625 - 2 * 0.015625 = 0.156, shown as 0.16.
        Assert.Equal(["Opening 0", "Opening 0.16", "Opening 0.5", "Opening 0.84", "Open 1"], Watch(5));
        Assert.Equal(1, animator.NormalizedTime);

        // Open has no way out on "Solve", so the trigger stays set for the next state that has one.
        animator.SetTrigger("Solve");
        world.Step();
        animator.Play("Closed");
        Assert.Equal(["Opening 0"], Watch(1));

        animator.SetTrigger("SolveInstant");
        Assert.Equal(["Open 1", "Open 1"], Watch(2));
    }

    [Fact]
    public void A_transition_with_a_blend_mixes_the_two_states_over_its_time()
    {
        animator.Play("Open");
        world.Step();
        animator.SetBool("Shut", true);

        var mixing = Enumerable.Range(0, 3).Select(_ =>
        {
            world.Step();
            return (animator.IsInTransition, MathF.Round(lid.LocalPosition.Y, 2));
        });

        // The query is lazy, so its three frames run while this assertion reads it; the check of
        // CurrentState has to come after. The blend of 0.5 s is 0, half and wholly done in them.
        Assert.Equal([(true, 1f), (true, 0.5f), (false, 0f)], mixing);
        Assert.Equal("Closed", animator.CurrentState);
    }

    [Fact]
    public void The_length_of_the_current_state_counts_its_speed()
    {
        Assert.Equal(0, animator.CurrentStateLength);

        animator.Play("Opening");
        Assert.Equal(1, animator.CurrentStateLength);
        animator.Play("Quick");
        Assert.Equal(0.25f, animator.CurrentStateLength);
        animator.Speed = 2;
        world.Step();
        // One frame covers 0.25 s * 2 * 4 = 2 s of a clip of length 1, and the normalized time is
        // not cut off at 1.
        Assert.Equal(2, animator.NormalizedTime);
    }

    [Fact]
    public void An_inactive_animator_keeps_its_state_and_takes_what_was_set_meanwhile()
    {
        animator.Play("Open");
        world.Step();
        animator.Owner.Active = false;
        animator.SetBool("Shut", true);
        world.Step(4);
        Assert.Equal(("Open", 1f), (animator.CurrentState, lid.LocalPosition.Y));

        animator.Owner.Active = true;
        world.Step(3);

        Assert.Equal(("Closed", 0f), (animator.CurrentState, lid.LocalPosition.Y));
    }

    [Fact]
    public void Names_that_the_graph_lacks_are_reported()
    {
        // "Shut" does exist, but as a flag, so asking for it as a trigger is reported too.
        animator.SetTrigger("Shut");
        animator.SetBool("Sovle", true);
        animator.Play("Ajar");

        Assert.Equal(
            [
                "warning: The animator of door has no trigger \"Shut\". (at door)",
                "warning: The animator of door has no flag \"Sovle\". (at door)",
                "warning: The animator of door has no state \"Ajar\". (at door)",
            ],
            world.Host.LogSink.Entries.Select(entry => entry.ToString()));
    }

    /// <summary>
    /// The spread runs the frames before returning, so the animator already stands after them when
    /// the caller goes on.
    /// </summary>
    private string[] Watch(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        world.Step();
        return $"{animator.CurrentState} {MathF.Round(lid.LocalPosition.Y, 2)}";
    })];
}
