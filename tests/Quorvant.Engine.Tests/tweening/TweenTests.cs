/*
 * Checks tweens, sequences, eases, curves and paths by the values they give frame by frame. Each
 * frame lasts a quarter of a second, so a linear tween of one second takes four equal steps. Move
 * makes such a tween on the shared field value, Watch steps the world and collects that value
 * after each frame, and Note makes callbacks that write it to the journal. Some tests copy a
 * transform's state into value from OnUpdate, so that Watch can follow it too.
 */
namespace Quorvant.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestWorld world = new(new HeadlessHost { FrameSeconds = 0.25f });
    private readonly List<string> journal = [];
    private float value;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tween_starts_from_where_the_value_is_after_its_delay()
    {
        Move(to: 8, seconds: 1).Delayed(0.5f).OnComplete(Note("complete")).OnKill(Note("killed"));
        world.Step();
        // Changed during the delay of two frames, so the tween must read its start when the delay
        // ends: from 4 to 8 in four frames is 1 per frame. The first value watched is still 4, as
        // the delay ends in that frame.
        value = 4;

        Assert.Equal([4, 5, 6, 7, 8, 8], Watch(6));
        Assert.Equal(["complete at 8", "killed at 8"], journal);
    }

    [Theory]
    [InlineData(LoopStyle.FromStart, new float[] { 1, 2, 0, 1, 2, 3, 3 })]
    [InlineData(LoopStyle.BackAndForth, new float[] { 1, 2, 3, 2, 1, 0, 0 })]
    public void Loops_repeat(LoopStyle style, float[] expected)
    {
        Move(to: 3, seconds: 0.75f).Looped(2, style);

        Assert.Equal(expected, Watch(7));
    }

    [Theory]
    [InlineData(false, "killed at 1")]
    [InlineData(true, "middle at 4, complete at 0, killed at 0")]
    public void Killing_stops_where_it_is_or_plays_out_the_rest(bool complete, string expected)
    {
        var sequence = Tweens.Sequence().Append(Move(4, 1)).AppendCallback(Note("middle")).Append(Move(0, 1));
        // The first handler kills the sequence from within its own completion, which must not
        // complete it again. Both OnComplete handlers are kept, so the second one still writes its
        // note.
        sequence.OnComplete(() => sequence.Kill(complete: true)).OnComplete(Note("complete")).OnKill(Note("killed"));
        world.Step();

        sequence.Kill(complete);
        // The second call must change nothing, so "killed" appears once.
        sequence.Kill(complete);
        world.Step(9);

        Assert.Equal(expected, string.Join(", ", journal));
    }

    [Fact]
    public void A_sequence_appends_joins_and_inserts()
    {
        var other = 0f;
        var sequence = Tweens.Sequence()
            .Append(Move(2, 0.5f))
            .AppendInterval(0.25f)
            .Append(Move(0, 0.5f).OnComplete(Note("back")))
            .Join(Tweens.Between(10, 20, 1, x => other = x))
            .InsertCallback(0.25f, () => journal.Add($"other is {other}"));

        Assert.Equal(1.75f, sequence.Duration);
        Assert.Equal([1, 2, 2, 1, 0, 0], Watch(6));
        // Six frames reach 1.5 seconds, so the joined tween is three quarters through its time;
        // the wide range leaves its ease open.
        Assert.InRange(other, 11, 19.9f);
        Assert.Equal(["other is 0", "back at 0"], journal);
    }

    [Theory]
    [InlineData(LoopStyle.FromStart, new float[] { 1, 2, 6, 0, 1, 2, 6, 0, 1 }, 2)]
    [InlineData(LoopStyle.BackAndForth, new float[] { 1, 2, 6, 10, 6, 2, 1, 0, 1 }, 1)]
    public void An_endless_sequence_replays_its_steps(LoopStyle style, float[] expected, int callbacks)
    {
        Tweens.Sequence().Append(Move(2, 0.5f)).Append(Move(10, 0.5f)).AppendCallback(Note("end")).Looped(Tween.Forever, style);

        Assert.Equal(expected, Watch(9));
        Assert.Equal(callbacks, journal.Count);
    }

    [Fact]
    public void A_tween_ends_quietly_with_its_target_and_only_unscaled_ones_run_while_time_stands()
    {
        var doomed = world.Scene.Add("doomed");
        var tween = doomed.Transform.TweenScale(2, 1).OnComplete(Note("complete")).OnKill(Note("killed"));
        Move(100, 1);
        Tweens.After(0.5f, Note("real time")).Unscaled();
        Time.Scale = 0;

        // Losing its target ends the tween without its complete or kill callback. Time stands
        // still, so the move to 100 never leaves 0, and only the unscaled call is heard.
        doomed.Destroy();
        world.Step(9);

        Assert.False(tween.IsActive);
        Assert.Equal(["real time at 0"], journal);
    }

    [Fact]
    public void Eases_are_unbroken_from_0_to_1_and_have_their_shapes()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var samples = Enumerable.Range(0, 1001).Select(i => ease.Evaluate(i / 1000f)).ToArray();
            Assert.Equal((0, 1), (samples[0], samples[^1]));
            // Samples lie a thousandth apart, so a jump of 0.05 between two neighbours would be a
            // break in the curve and not just a steep part.
            Assert.All(samples.Zip(samples.Skip(1)), pair => Assert.True(Math.Abs(pair.First - pair.Second) < 0.05f, $"{ease}"));
        }

        // By hand: 0.5 cubed is 0.125, 1 - 0.5 squared is 0.75, and 2 x 0.25 squared is 0.125.
        Assert.Equal([0.125f, 0.75f, 0.125f], [Ease.InCubic.Evaluate(0.5f), Ease.OutQuad.Evaluate(0.5f), Ease.InOutQuad.Evaluate(0.25f)]);
        Assert.True(Ease.OutBack.Evaluate(0.7f) > 1);
    }

    [Fact]
    public void A_curve_is_stretched_over_the_tween_and_a_smooth_one_does_not_swing_past_its_points()
    {
        // The curve's keys run from 0 to 2 but the tween lasts one second, so each frame moves
        // half a key unit along. The curve ends at 0, which brings the value back to its start.
        Move(4, 1).Eased(Curve.Straight((0, 0), (1, 1), (2, 0)));
        Assert.Equal([2, 4, 2, 0], Watch(4));

        var smooth = Curve.Smooth((0, 0), (0.1f, 0.9f), (1, 1));
        Assert.All(Enumerable.Range(0, 100), i => Assert.InRange(smooth.Evaluate(i / 99f), 0, 1));
    }

    [Fact]
    public void A_path_is_walked_at_an_even_speed_however_its_points_are_spaced()
    {
        var walker = world.Scene.Add("walker").Transform;
        // Seven points make two cubic pieces that share the fourth. Their uneven spacing would
        // give uneven steps if the curve parameter were followed directly; over a length of 8,
        // even speed means 2 per frame.
        var path = new BezierPath([.. new float[] { 0, 0, 0, 1, 2, 3, 8 }.Select(x => x * Vector3.UnitX)]);
        walker.TweenPath(path, 1).Eased(Ease.Linear).OnUpdate(() => value = MathF.Round(walker.Position.X, 1));

        Assert.Equal([2, 4, 6, 8], Watch(4));
    }

    [Fact]
    public void Angles_turn_the_shortest_way_or_through_every_degree_asked_for()
    {
        var (shortest, through) = (world.Scene.Add("shortest").Transform, world.Scene.Add("through").Transform);
        shortest.TweenLocalAngles(new Vector3(0, 0, 720), 1).Eased(Ease.Linear);
        through.TweenLocalAnglesThrough(new Vector3(0, 0, 720), 1).Eased(Ease.Linear).OnUpdate(() => value = MathF.Round(through.LocalAngles.Z));

        // Two full turns in four frames are 180 degrees each, read back within one turn as 180, 0,
        // 180, 0. The shortest way to 720 from 0 is no turn at all.
        Assert.Equal([180, 0, 180, 0], Watch(4));
        Assert.Equal(0, shortest.LocalAngles.Z);
    }

    [Fact]
    public void A_shake_rocks_within_its_strength_and_comes_to_rest_where_it_began()
    {
        var rocked = world.Scene.Add("rocked").Transform;
        rocked.LocalAngles = new Vector3(0, 0, 40);
        var strength = new Vector3(5, 10, 20);
        rocked.TweenShakeLocalAngles(strength, 4, vibrato: 2, randomness: 60).Eased(Ease.Linear);

        // The shake lasts 16 frames. These 15 are taken while it runs, and the three steps after
        // them carry it past its end.
        var offsets = Enumerable.Range(0, 15).Select(_ =>
        {
            world.Step();
            return Vector3.Abs(Offset(rocked.LocalAngles));
        }).ToArray();
        world.Step(3);

        Assert.All(offsets, offset => Assert.True(offset.X <= 5.01f && offset.Y <= 10.01f && offset.Z <= 20.01f, $"{offset}"));
        // Without this check, a shake that never moved would pass the other two.
        Assert.Contains(offsets, offset => offset.Length() > 2);
        Assert.True(Offset(rocked.LocalAngles).Length() < 1e-3f);

        // Z is measured from 40, where the object began, and AngleBetween keeps an angle that
        // wraps below 0 from looking like a large offset.
        static Vector3 Offset(Vector3 angles) =>
            new(Maths.AngleBetween(0, angles.X), Maths.AngleBetween(0, angles.Y), Maths.AngleBetween(40, angles.Z));
    }

    private Tween Move(float to, float seconds) => Tweens.To(() => value, x => value = x, to, seconds).Eased(Ease.Linear);

    /// <summary>
    /// The value is read when the callback runs, not when it is made.
    /// </summary>
    private Action Note(string what) => () => journal.Add($"{what} at {value}");

    /// <summary>
    /// The world is stepped before each reading, so the first element is the value after one frame,
    /// not the starting value. Rounding to three places lets tests compare for equality.
    /// </summary>
    private float[] Watch(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        world.Step();
        return MathF.Round(value, 3);
    })];
}
