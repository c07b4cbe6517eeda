/*
 * Drags a coin about a small fountain and checks which slot the drop reports and where the coin
 * ends up. The Dropped handler in Fountain plays the part of the puzzle: the coin reports a slot
 * or null, and the handler notes it and sends the coin there or back to its start. The drops list
 * thus shows both the target and the number of reports.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class DraggableTests
{
    [Theory]
    [InlineData("slot_b", "slot_b")]
    [InlineData("slot_a", "slot_a")]
    [InlineData("floor", null)]
    public void A_coin_dropped_reports_the_nearest_slot_under_it_and_moves_where_the_puzzle_sends_it(string onto, string? slot)
    {
        using var game = Fountain(out var drops);
        var coin = game.Object("coin");

        game.Drag("coin", onto);
        // Right after the drop the coin is still enlarged; its scale is back to 1 when the move
        // ends.
        Assert.Equal(1.3f, coin.Transform.LocalScale.X, tolerance: 1e-4f);
        game.WaitUntil(() => !coin.Require<DraggableAnimation>().IsMoving);

        Assert.Equal([slot ?? "none"], drops);
        // Depth is left out of the comparison, because the handler gives the coin a depth of its
        // own.
        Assert.Equal(game.Object(slot ?? "start").Transform.Position.XY, coin.Transform.Position.XY);
        Assert.Equal(1, coin.Transform.LocalScale.X, tolerance: 1e-4f);
    }

    [Fact]
    public void Switching_the_input_off_while_a_coin_is_held_drops_it_once()
    {
        using var game = Fountain(out var drops);
        game.Host.Input.MoveMouse(game.ScreenPositionOf("coin"));
        game.Host.Input.PressMouse();
        game.Step(2);
        Assert.True(game.Object("coin").Require<Draggable>().Dragged);

        game.Object("Fountain").Require<PointerInputHandler>().Enabled = false;
        // These frames let the drop be reported before the button is released. A second report on
        // release would show as a second entry in drops.
        game.Step(3);
        game.Host.Input.ReleaseMouse();
        game.Step(3);

        Assert.Equal(["none"], drops);
        Assert.False(game.Object("coin").Require<Draggable>().Dragged);
    }

    private static TestGame Fountain(out List<string> drops)
    {
        List<string> heard = [];
        drops = heard;
        return Stage.Start(scene =>
        {
            var fountain = scene.Add("Fountain");
            fountain.Add(new PointerInputHandler());
            fountain.AddChild("start", new Transform { LocalPosition = new Vector3(-2, 0, -0.1f) });
            Stage.Disc(fountain, "floor", new Vector2(-2, -2), 0.3f);
            // The centres lie just 0.6 apart, so the cases for both slots show that the nearer one
            // wins. The floor disc has no DraggableSlot and so reports null.
            foreach (var (name, x) in new[] { ("slot_a", 1f), ("slot_b", 1.6f) }) Stage.Disc(fountain, name, new Vector2(x, 0), 0.5f).Add(new DraggableSlot());

            var piece = Stage.Disc(fountain, "coin", new Vector2(-2, 0), 0.3f);
            piece.Transform.LocalPosition = piece.Transform.LocalPosition with { Z = -0.1f };
            var draggable = piece.Add(new Draggable { target = piece.Transform });
            var coin = piece.Add(new Coin { draggable = draggable, dragAnimation = piece.Add(new DraggableAnimation()), contactCollider = piece.Require<Shape2D>() });
            coin.Dropped += (dropped, slot) =>
            {
                heard.Add(slot?.Name ?? "none");
                dropped.MoveToAnimated(slot is null ? new Vector3(-2, 0, -0.1f) : slot.Transform.Position with { Z = -0.1f });
            };
        });
    }

    private sealed class Coin : DraggableObject<Coin>;
}
