/*
 * Plays the sarcophagus window, where shards are dragged into slots until every segment has its
 * expected count. Most tests drag through the Drop helper, which waits for the shard to settle,
 * and then read the record, where each slot holds the index of its shard or -1. The special shard
 * comes from an item and makes its first landing as a ghost's flight that holds input. The last
 * tests check the turning of slots and shards without any dragging. All share the game and sounds
 * made for each test.
 */
using System.Globalization;
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class SarcophagusTests : IDisposable
{
    /// <summary>
    /// Handed to the crypt at the start, so that a test can ask whether exactly this sound is
    /// playing.
    /// </summary>
    private readonly Crypt.Sounds sounds = new();
    private readonly TestGame game;

    /// <summary>
    /// xUnit creates a new instance for each test case, so every row of a theory starts with a
    /// fresh game, which Dispose then ends.
    /// </summary>
    public SarcophagusTests() => game = Crypt.Start(sounds: sounds);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Drops are written as shard&gt;target and run from left to right; the contents list the five
    /// slots, with a dash for an empty one. After shard_a is in slot 0, shard_b dropped at the same
    /// place goes to slot 4, giving "0 - - - 1". Dropping shard_a again on the slot it holds sends
    /// it back to where it first lay and empties the slot.
    /// </summary>
    [Theory]
    [InlineData("shard_a>slot_0", "0 - - - -")]
    [InlineData("shard_a>-2.3,1", "- 0 - - -")]
    [InlineData("shard_a>slot_2", "- - - - -")]
    [InlineData("shard_a>slot_3", "- - - - -")]
    [InlineData("shard_c>slot_2", "- - 2 - -")]
    [InlineData("shard_a>slot_0 shard_a>slot_0", "- - - - -")]
    [InlineData("shard_a>slot_0 shard_b>slot_0", "0 - - - 1")]
    [InlineData("shard_a>slot_0 shard_b>slot_0 shard_b>slot_1", "0 1 - - -")]
    [InlineData("shard_a>slot_0 shard_a>shard_b", "- - - - -")]
    public void A_dropped_shard_takes_the_nearest_free_slot_of_its_size_under_it_or_goes_back_to_where_it_lay(string drops, string contents)
    {
        Stage.Enter(game, Crypt.Sarcophagus);
        // Taken before the first drop, as a refused shard has to return to exactly this place.
        var rests = Shards().ToDictionary(shard => shard.Name, shard => shard.Transform.Position);

        foreach (var drop in drops.Split(' ')) Drop(drop[..drop.IndexOf('>')], drop[(drop.IndexOf('>') + 1)..]);

        Assert.Equal(contents, string.Join(' ', Record.SlotContents!.Select(shard => shard < 0 ? "-" : shard.ToString(CultureInfo.InvariantCulture))));
        var slots = game.Object(Crypt.Sarcophagus).Require<SarcophagusInteractionElement>().slots;
        foreach (var shard in Shards())
        {
            // Finds the slot that holds this shard's index; -1 means that it lies in none and
            // should be at its rest.
            var index = Array.IndexOf(Record.SlotContents!, Shards().ToList().IndexOf(shard));
            // Depth is left out of the comparison, so only the place on the window counts.
            Assert.True(Vector2.Distance(index < 0 ? rests[shard.Name].XY : slots[index].SlotPosition.XY, shard.Transform.Position.XY) < 1e-4f, shard.Name);
        }
    }

    [Fact]
    public void A_shard_lying_on_another_holds_that_one_down_and_changes_what_it_counts()
    {
        Stage.Enter(game, Crypt.Sarcophagus);
        Drop("shard_a", "slot_0");
        // The grip's shape is what lets a shard be taken hold of; it stays enabled while nothing
        // lies on top.
        Assert.True(game.Object("grip_a").Require<Shape2D>().Enabled);

        Drop("shard_b", "shard_a");
        Assert.False(game.Object("grip_a").Require<Shape2D>().Enabled);
        // Marks the special shard as present straight in the record, without the item or the
        // ghost's flight.
        Record.SpecialShardPresent = true;
        Drop("shard_c", "slot_2");
        Assert.Contains("[Sarcophagus Window] Segment 0 (UpperLeft) is correct.", game.Host.LogSink.Messages);

        // Moving shard_b away frees shard_a's grip and lowers segment 0 from the 7 it needs to 3.
        Drop("shard_b", "slot_1");
        Assert.True(game.Object("grip_a").Require<Shape2D>().Enabled);
        Assert.Contains("[Sarcophagus Window] Segment 0 (UpperLeft) is expected to be 7 but was 3.", game.Host.LogSink.Messages);
    }

    [Fact]
    public void The_window_opens_only_once_the_special_shard_is_in_and_every_segment_is_met()
    {
        Stage.Enter(game, Crypt.Sarcophagus);
        Drop("shard_a", "slot_0");
        Drop("shard_b", "shard_a");
        Drop("shard_c", "slot_2");
        // The three ordinary shards already lie as the solution wants them, yet the window must
        // stay shut without the special one.
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Sarcophagus"));
        Assert.DoesNotContain(game.Host.LogSink.Messages, line => line.Contains("Segment 2", StringComparison.Ordinal));

        // The item is gained between two visits, and the click on the spot then uses it up.
        SaveFile.Current.ActiveItems.AddItem(Crypt.ShardItem);
        Stage.Leave(game, Crypt.Sarcophagus);
        Stage.Enter(game, Crypt.Sarcophagus);
        game.Click("shard_spot");

        game.WaitUntil(() => SaveFile.Current.IsPuzzleSolved("Puzzle_Sarcophagus"));
        // Slot 1 stays empty in the solution: shard_b has index 1 but lies in slot 4, on top of
        // shard_a.
        Assert.Equal([0, -1, 2, 3, 1], Record.SlotContents!);
        Assert.True(SaveFile.Current.IsArchivedItem(Crypt.ShardItem));
        Assert.False(game.Object(Crypt.Sarcophagus).Require<PointerInputHandler>().Enabled);
        var solution = game.Object(Crypt.Sarcophagus).Require<SarcophagusInteractionElement>().CreateDebugOptions().Last();
        Assert.Equal("UpperLeft - 7,LowerRight - 5,UpperRight - 1", Assert.IsType<TextCommandDebugOption>(solution).Value);
    }

    [Fact]
    public void The_special_shard_s_first_landing_is_a_ghost_s_flight_that_holds_input_and_later_drags_are_plain()
    {
        SaveFile.Current.ActiveItems.AddItem(Crypt.ShardItem);
        Stage.Enter(game, Crypt.Sarcophagus);
        var special = game.Object("special");
        var ghost = game.Object("ghost_sprite").Require<SpriteRenderer>();
        game.Click("shard_spot");
        // The flag is set while the flight is still under way, so it marks a point to measure
        // from, not the landing.
        game.WaitUntil(() => Record.SpecialShardGhostAnimationPlayed);
        var started = Time.Now;

        Assert.False(PlayerInputController.InputEnabled);
        Assert.NotNull(SfxManager.GetPlayingSource(sounds.GhostLoop));
        Assert.Equal(Crypt.Lifted, special.Require<SpriteRenderer>().Sprite);
        game.Pass(1);
        Assert.Equal(1, ghost.Alpha, 2);

        game.WaitUntil(() => PlayerInputController.InputEnabled);
        // About 3.3 seconds pass from the flag to the return of input, with a tenth of a second
        // allowed either way.
        Assert.Equal(3.3f, Time.Now - started, 0.1f);
        Assert.Null(SfxManager.GetPlayingSource(sounds.GhostLoop));
        Assert.NotNull(SfxManager.GetPlayingSource(sounds.GhostEnd));
        Assert.True(Vector2.Distance(game.Object("slot_3").Transform.Position.XY, special.Transform.Position.XY) < 1e-4f);
        // The ghost fades out after input is back, so its alpha and sprite are checked later than
        // the shard's place.
        game.Pass(1.1f);
        Assert.Equal(0, ghost.Alpha, 2);
        Assert.Equal((Crypt.Plain, Crypt.Plain), (special.Require<SpriteRenderer>().Sprite, ghost.Sprite));

        // Dragged again, it fits any free slot of its size, and no ghost comes.
        SfxManager.Stop(sounds.GhostStart);
        // The drag is done by hand instead of through Drop, because the lifted sprite has to be
        // seen while the button is still held.
        game.Host.Input.MoveMouse(game.ScreenPositionOf("special"));
        game.Host.Input.PressMouse();
        game.Step(2);
        Assert.Equal(Crypt.Lifted, special.Require<SpriteRenderer>().Sprite);
        game.Host.Input.MoveMouse(game.ScreenPositionOf("slot_1"));
        game.Step(2);
        game.Host.Input.ReleaseMouse();
        game.Step(2).WaitUntil(() => !special.Require<SarcophagusShardDraggableAnimation>().IsMoving);

        Assert.Equal(Crypt.Plain, special.Require<SpriteRenderer>().Sprite);
        // The special shard has index 3; it has left slot 3, where the flight set it, for slot 1.
        Assert.Equal([-1, 3, -1, -1, -1], Record.SlotContents!);
        Assert.Null(SfxManager.GetPlayingSource(sounds.GhostStart));
        Assert.True(PlayerInputController.InputEnabled);
    }

    /// <summary>
    /// Leaving in the middle of the flight must finish its work, or input would stay off and the
    /// shard would be in no slot.
    /// </summary>
    [Fact]
    public void A_ghost_s_flight_cut_short_by_leaving_still_lands_the_shard_and_gives_input_back()
    {
        SaveFile.Current.ActiveItems.AddItem(Crypt.ShardItem);
        Stage.Enter(game, Crypt.Sarcophagus);
        game.Click("shard_spot");
        game.WaitUntil(() => Record.SpecialShardGhostAnimationPlayed);

        Stage.Leave(game, Crypt.Sarcophagus);
        game.Step();

        Assert.True(PlayerInputController.InputEnabled);
        Assert.Equal(3, Record.SlotContents![3]);
    }

    [Fact]
    public void A_shard_sounds_as_it_is_taken_up_and_its_insert_when_set_in_a_slot_or_its_drop_when_sent_back()
    {
        Stage.Enter(game, Crypt.Sarcophagus);
        game.Host.Input.MoveMouse(game.ScreenPositionOf("shard_c"));
        game.Host.Input.PressMouse();
        game.Step(2);
        Assert.NotNull(SfxManager.GetPlayingSource(sounds.PickUp));
        Assert.Null(SfxManager.GetPlayingSource(sounds.Insert));
        // Let go where it was taken up, so that the next drag starts with the button released.
        game.Host.Input.ReleaseMouse();
        game.Step(2);

        Drop("shard_c", "slot_2");
        Assert.NotNull(SfxManager.GetPlayingSource(sounds.Insert));
        Assert.Null(SfxManager.GetPlayingSource(sounds.Drop));

        // Slot 2 takes shard_c but not shard_a, so this drop is sent back and makes the other
        // sound.
        Drop("shard_a", "slot_2");
        Assert.NotNull(SfxManager.GetPlayingSource(sounds.Drop));
    }

    [Fact]
    public void The_window_lays_its_shards_back_after_a_restart_turned_to_their_slots_corners()
    {
        Stage.Enter(game, Crypt.Sarcophagus);
        Drop("shard_c", "slot_2");
        var turned = game.Object("shard_c").Transform.Rotation;
        // A quaternion and its negative are the same turn, so the absolute dot product is 1 when
        // the two turns match.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Rotations.About(-Vector3.UnitZ, 270), turned)), 4);
        // No shard has index 7, as there are four. After the restart this entry must have become
        // -1 while the valid one in slot 2 is kept.
        Record.SlotContents![1] = 7;
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Crypt.Sarcophagus);

        Assert.True(Vector2.Distance(game.Object("slot_2").Transform.Position.XY, game.Object("shard_c").Transform.Position.XY) < 1e-4f);
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(turned, game.Object("shard_c").Transform.Rotation)), 4);
        Assert.Equal([-1, -1, 2, -1, -1], Record.SlotContents!);
    }

    /// <summary>
    /// The corners run clockwise from UpperLeft through UpperRight and LowerRight to LowerLeft.
    /// Each quarter turn anticlockwise steps one back, so LowerRight at 90 degrees is seen as
    /// UpperRight. The count wraps round, which is why 270 and -90 give the same corner.
    /// </summary>
    [Theory]
    [InlineData(0, ShardRotation.LowerRight, ShardRotation.LowerRight)]
    [InlineData(90, ShardRotation.LowerRight, ShardRotation.UpperRight)]
    [InlineData(180, ShardRotation.LowerRight, ShardRotation.UpperLeft)]
    [InlineData(270, ShardRotation.UpperLeft, ShardRotation.UpperRight)]
    [InlineData(-90, ShardRotation.UpperLeft, ShardRotation.UpperRight)]
    public void A_slot_turned_anticlockwise_points_to_the_corners_before_its_own(float degrees, ShardRotation corner, ShardRotation seen)
    {
        var slot = game.Object("slot_2").Require<ShardSlot>();
        slot.slotRotation = corner;
        slot.Transform.LocalRotation = Rotations.About(Vector3.UnitZ, degrees);

        Assert.Equal(seen, slot.GetSlotRotation());
    }

    /// <summary>
    /// The point x, y is the corner the shard is drawn for. From UpperLeft to UpperRight, for
    /// example, the turn has to bring (-1, 1) to (1, 1).
    /// </summary>
    [Theory]
    [InlineData(ShardRotation.UpperLeft, ShardRotation.UpperRight, -1, 1)]
    [InlineData(ShardRotation.UpperRight, ShardRotation.LowerLeft, 1, 1)]
    [InlineData(ShardRotation.LowerLeft, ShardRotation.LowerLeft, -1, -1)]
    [InlineData(ShardRotation.LowerRight, ShardRotation.UpperLeft, 1, -1)]
    public void A_shard_turned_for_a_slot_brings_its_drawing_s_corner_to_the_slot_s(ShardRotation drawn, ShardRotation wanted, float x, float y)
    {
        var slot = game.Object("slot_2").Require<ShardSlot>();
        slot.slotRotation = wanted;
        // Indexed by the number of the ShardRotation, so the order here must follow that enum.
        Vector2[] corners = [new(-1, 1), new(1, 1), new(1, -1), new(-1, -1)];

        var turned = drawn.CalculateTargetRotation(slot).Rotate(new Vector3(x, y, 0));

        Assert.True(Vector2.Distance(corners[(int)wanted], turned.XY) < 1e-4f, $"{turned}");
    }

    /// <summary>
    /// Read anew on each use, so it gives the current record after a restart too.
    /// </summary>
    private static SarcophagusSaveData Record => Stage.Record<SarcophagusSaveData>();

    /// <summary>
    /// Keeps the element's own order, because a shard's position in it is the number stored in the
    /// slots.
    /// </summary>
    private IEnumerable<SceneObject> Shards() => game.Object(Crypt.Sarcophagus).Require<SarcophagusInteractionElement>().shards.Select(shard => shard.Owner);

    /// <summary>
    /// Drags a shard to a named object, or to a point in the world when the target has a comma, as
    /// in "-2.3,1". It returns once the shard has stopped moving, so callers can check its final
    /// place. The numbers are parsed with the invariant culture, so the machine's locale doesn't
    /// matter.
    /// </summary>
    private void Drop(string shard, string onto)
    {
        var to = onto.Contains(',', StringComparison.Ordinal)
            ? TestGame.OnScreen(new Vector3(float.Parse(onto[..onto.IndexOf(',')], CultureInfo.InvariantCulture), float.Parse(onto[(onto.IndexOf(',') + 1)..], CultureInfo.InvariantCulture), 0))
            : game.ScreenPositionOf(onto);
        game.DragAlong([game.ScreenPositionOf(shard), to]);
        game.WaitUntil(() => !game.Object(shard).Require<SarcophagusShardDraggableAnimation>().IsMoving);
    }
}
