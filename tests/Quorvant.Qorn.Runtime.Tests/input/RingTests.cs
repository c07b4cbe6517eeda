namespace Quorvant.Qorn.Tests;

public sealed class RingTests
{
    [Fact]
    public void A_lid_ring_turned_past_its_limit_stays_there_and_tells_once_for_each_arrival()
    {
        var opened = 0;
        using var game = Stage.Start(scene =>
        {
            var chest = scene.Add("Chest");
            chest.Add(new PointerInputHandler());
            var handle = Stage.Disc(chest, "handle", Vector2.Zero, 0.5f).Add(new InputForwarder());
            var lid = chest.AddChild("lid");
            lid.Add(new RotatableInput { inputForwarder = handle });
            lid.Add(new ConstraintRotatableRing()).SnappedToOpenConstraint += () => opened++;
        });
        var ring = game.Object("lid").Require<ConstraintRotatableRing>();
        var middle = game.ScreenPositionOf("handle");

        game.DragAlong([middle, middle + new Vector2(0, 200)]);
        game.WaitUntil(() => !ring.IsTracking);
        Assert.Equal((1, 1f), (opened, ring.NormalizedCurrentRotation));

        game.DragAlong([middle, middle - new Vector2(0, 60), middle + new Vector2(0, 60)]);
        game.WaitUntil(() => !ring.IsTracking);

        Assert.Equal(2, opened);
        Assert.Equal(70, game.Object("lid").Transform.LocalRotation.AngleTo(Quaternion.Identity), tolerance: 0.01f);
    }
}
