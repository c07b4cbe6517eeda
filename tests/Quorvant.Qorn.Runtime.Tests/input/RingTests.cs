/*
 * Turns limited, drawn and free rings by pointer, wheel or code and checks where they come to
 * rest. A drag or SetAreaAnimated may leave a ring still settling, so tests wait until IsTracking
 * ends before they read the result. The sound tests build on Lid too, so a change to its handle or
 * set-up reaches them as well.
 */
namespace Quorvant.Qorn.Tests;

public sealed class RingTests
{
    [Fact]
    public void A_lid_ring_turned_past_its_limit_stays_there_and_tells_once_for_each_arrival()
    {
        var opened = 0;
        using var game = Stage.Start(scene => Lid(scene).SnappedToOpenConstraint += () => opened++);
        var ring = game.Object("lid").Require<ConstraintRotatableRing>();
        var middle = game.ScreenPositionOf("handle");

        game.DragAlong([middle, middle + new Vector2(0, 200)]);
        game.WaitUntil(() => !ring.IsTracking);
        Assert.Equal((1, 1f), (opened, ring.NormalizedCurrentRotation));

        // Takes the lid off its open limit and back to it, which counts as a second arrival;
        // pushing on at the limit doesn't.
        game.DragAlong([middle, middle - new Vector2(0, 60), middle + new Vector2(0, 60)]);
        game.WaitUntil(() => !ring.IsTracking);

        Assert.Equal(2, opened);
        Assert.Equal(70, game.Object("lid").Transform.LocalRotation.AngleTo(Quaternion.Identity), tolerance: 0.01f);
    }

    [Theory]
    [InlineData(9.4f, 9, 0, 10)]
    [InlineData(-1, 9, 9, -1)]
    [InlineData(2.5f, 2, 3, 3)]
    [InlineData(3.5f, 4, 4, 4)]
    public void A_drawn_ring_snaps_to_the_nearest_whole_progress_that_shows_the_area(float progress, int shown, int area, float settled)
    {
        using var game = Stage.Start(scene =>
        {
            var ring = scene.Add("Ring");
            ring.Add(new PointerInputHandler());
            ring.AddChild("symbols").Add(new SpriteRenderer());
            ring.Children[0].Add(new Rotatable1DRing());
        });
        var ring = game.Object("symbols").Require<Rotatable1DRing>();
        ring.SetProgress(progress);
        // Halves go to the even neighbour, as MathF.Round does by default: 2.5 shows 2 and 3.5
        // shows 4.
        Assert.Equal(shown, ring.GetCurrentSymbolIndex());

        // Progress isn't wrapped to 0 to 9; the target is the nearest whole number that shows the
        // area. From 9.4, area 0 is reached at 10, which is 0.6 away, rather than at 0. At -1 the
        // ring already shows area 9 and stays.
        ring.SetAreaAnimated(area);
        game.WaitUntil(() => !ring.IsTracking);

        Assert.Equal(settled, ring.GetProgress());
    }

    [Fact]
    public void A_drawn_ring_turns_its_progress_with_the_pointer_and_settles_on_a_whole_area()
    {
        using var game = Stage.Start(scene =>
        {
            var ring = scene.Add("Ring");
            ring.Add(new PointerInputHandler());
            var symbols = Stage.Disc(ring, "symbols", Vector2.Zero);
            symbols.Add(new SpriteRenderer());
            symbols.Add(new RotatableInput());
            symbols.Add(new Rotatable1DRing());
        });
        var ring = game.Object("symbols").Require<Rotatable1DRing>();
        var middle = game.ScreenPositionOf("symbols");

        game.DragAlong([middle, middle + new Vector2(0, 45)]);
        game.WaitUntil(() => !ring.IsTracking);

        // Progress runs below zero, while the symbol index wraps around ten, so -1 shows symbol 9.
        Assert.Equal(-1, ring.GetProgress());
        Assert.Equal(9, ring.GetCurrentSymbolIndex());
    }

    [Fact]
    public void The_wheel_over_a_ring_starts_its_input_turns_it_with_each_further_notch_and_lets_go_after_twenty_still_frames()
    {
        using var game = Stage.Start(scene =>
        {
            var box = scene.Add("Box");
            box.Add(new PointerInputHandler());
            var ring = Stage.Disc(box, "ring", Vector2.Zero);
            ring.Add(new RotatableInput { supportScrollInput = true });
            ring.Add(new RotatableRing());
        });
        var ring = game.Object("ring");
        var input = ring.Require<RotatableInput>();
        game.Host.Input.MoveMouse(game.ScreenPositionOf("ring"));
        game.Step();

        for (var i = 0; i < 3; i++)
        {
            game.Host.Input.TurnWheel(1);
            game.Step();
        }

        // The first notch just starts the input; the two after it turn the ring 10 degrees each.
        Assert.Equal(20, ring.Transform.LocalRotation.AngleTo(Quaternion.Identity), tolerance: 0.01f);
        // Nineteen still frames keep the input active, and the twentieth ends it.
        game.Step(19);
        Assert.True(input.InputActive);
        game.Step();
        Assert.False(input.InputActive);
    }

    /// <summary>A chest lid that turns up to 70 degrees open, by a handle at its hinge.</summary>
    internal static ConstraintRotatableRing Lid(Scene scene)
    {
        var chest = scene.Add("Chest");
        chest.Add(new PointerInputHandler());
        var handle = Stage.Disc(chest, "handle", Vector2.Zero, 0.5f).Add(new InputForwarder());
        var lid = chest.AddChild("lid");
        // The lid has no disc of its own to press, so its input comes through the forwarder on the
        // handle, which has to be created first.
        lid.Add(new RotatableInput { inputForwarder = handle });
        return lid.Add(new ConstraintRotatableRing());
    }
}
