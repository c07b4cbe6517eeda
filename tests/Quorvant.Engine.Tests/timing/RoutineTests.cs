/*
 * Checks when routines and delayed calls run, and when they end. Each frame lasts a quarter of a
 * second, and Note puts the frame number before each entry, so the journal shows both the order
 * and the frame of what happened. The tests start routines on one Probe in a TestWorld, step the
 * world and compare the whole journal. After is the routine most of them use: one wait, one note,
 * and a clean-up that is also written down.
 */
namespace Quorvant.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld world = new(new HeadlessHost { FrameSeconds = 0.25f });
    private readonly List<string> journal = [];
    private readonly Probe owner;

    public RoutineTests() => owner = world.Add(new Probe("owner", []));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_nesting_costs_no_frame()
    {
        owner.StartRoutine(Outer());
        Assert.Equal(["0 outer", "0 inner"], journal);

        // Inner ends in frame 1 and Outer goes on in that same frame. Half a second is two frames,
        // hence 3. The first end of frame still falls in 3, the second only in 4.
        world.Step(9);

        Assert.Equal(["0 outer", "0 inner", "1 inner done", "1 outer again", "3 slept", "3 drawn", "4 drawn again", "7 seen"], journal);

        IEnumerable<Wait> Outer()
        {
            Note("outer");
            yield return Wait.For(Inner());
            Note("outer again");
            yield return Wait.Seconds(0.5f);
            Note("slept");
            yield return Wait.EndOfFrame;
            Note("drawn");
            yield return Wait.EndOfFrame;
            Note("drawn again");
            yield return Wait.Until(() => Time.Frame >= 7);
            Note("seen");
        }

        IEnumerable<Wait> Inner()
        {
            Note("inner");
            yield return Wait.NextFrame;
            Note("inner done");
        }
    }

    [Fact]
    public void A_routine_started_by_a_frame_hook_does_not_resume_in_the_same_frame()
    {
        // The hook runs in frame 1, so the wait for the next frame must last until 2.
        owner.Then = hook => _ = hook == "first" ? owner.StartRoutine(After(Wait.NextFrame, "resumed")) : null;

        world.Step(3);

        Assert.Equal(["2 resumed", "2 cleaned up"], journal);
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_delayed_calls_and_disabling_ends_neither()
    {
        owner.StartRoutine(After(Wait.Seconds(0.25f), "short"));
        var slow = owner.StartRoutine(After(Wait.Seconds(1), "long"));
        owner.CallAfter(1, () => Note("called"));
        owner.CallAfter(2, () => Note("too late"));

        // Disabling lets "short" finish in frame 1. Deactivating in frame 2 ends "long" with its
        // clean-up, yet the call due after one second still comes in frame 4. Destroying the
        // object then drops the one due in frame 8.
        owner.Enabled = false;
        world.Step(2);
        owner.Owner.Active = false;
        world.Step(2);
        owner.Owner.Destroy();
        world.Step(9);

        Assert.False(slow.IsRunning);
        Assert.Equal(["1 short", "1 cleaned up", "2 cleaned up", "4 called"], journal);
    }

    [Fact]
    public void A_routine_may_deactivate_its_own_object()
    {
        owner.StartRoutine(Steps());
        owner.Owner.Active = true;
        world.Step(2);

        Assert.Equal(["0 still here"], journal);

        IEnumerable<Wait> Steps()
        {
            // The routine is still running its first stretch, so it goes on to its next yield and
            // ends there. The nested routine is never entered, so not even its clean-up is noted,
            // and activating the object again revives nothing.
            owner.Owner.Active = false;
            Note("still here");
            yield return Wait.For(After(Wait.NextFrame, "never"));
        }
    }

    [Fact]
    public void An_exception_ends_the_routine_with_its_clean_up_and_frees_those_waiting_for_it()
    {
        var failing = owner.StartRoutine(After(Wait.Until(() => throw new FormatException("ouch")), "never"));
        // A started routine can itself be waited for. When it fails in frame 1, the one waiting is
        // released in that same frame.
        owner.StartRoutine(After(failing, "went on"));

        world.Step();

        world.Host.LogSink.ClaimError("ouch");
        Assert.Equal(["1 cleaned up", "1 went on", "1 cleaned up"], journal);
    }

    [Fact]
    public void The_time_scale_slows_game_time_only()
    {
        Time.Scale = 0.5f;
        owner.StartRoutine(After(Wait.Seconds(1), "game"));
        owner.StartRoutine(After(Wait.UnscaledSeconds(1), "real"));

        // At half speed a frame brings 0.125 game seconds, so one second takes 8 frames instead of
        // 4.
        world.Step(9);

        Assert.Equal(["4 real", "4 cleaned up", "8 game", "8 cleaned up"], journal);
    }

    private IEnumerable<Wait> After(Wait wait, string note)
    {
        try
        {
            yield return wait;
            Note(note);
        }
        finally
        {
            // Runs after the note, but also when the routine is ended during its wait, because
            // disposing an iterator runs its finally block.
            Note("cleaned up");
        }
    }

    private void Note(string what) => journal.Add($"{Time.Frame} {what}");
}
