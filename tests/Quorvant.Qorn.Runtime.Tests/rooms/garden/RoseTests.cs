/*
 * Plays the grave's ring lock and the rose with its four petals in a started garden, through drags
 * and turns as a player would make them. Both keep their state in one RIPCombinationLockSaveData,
 * so the tests act on the scene and then read Record, the petals and the running tweens. Tests
 * that restart save first and then show the rose or enter the grave again, because the state is
 * checked as it is restored from the save. xUnit builds a new instance for each test, which gives
 * it its own game.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class RoseTests : IDisposable
{
    private readonly Garden.Sounds sounds = new();
    private readonly TestGame game;

    public RoseTests() => game = Garden.Start(sounds);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_grave_opens_for_its_digits_and_shows_them_again_after_a_restart()
    {
        Stage.Enter(game, Garden.Grave);
        game.Turn("ring_0", to: 6).Turn("ring_1", to: 4).Turn("ring_2", to: 3);
        // Three right digits are not enough; the puzzle is solved by the fourth.
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Rose"));

        game.Turn("ring_3", to: 1);
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Rose"));
        // The puzzle counts as solved right after the last turn, but the record is waited for, so
        // that the save below holds the solved state.
        game.WaitUntil(() => Record.Solved);
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Garden.Grave);
        Assert.Equal([6, 4, 3, 1], [.. Enumerable.Range(0, 4).Select(i => game.AreaShownBy($"ring_{i}"))]);
        Assert.False(game.Object(Garden.Grave).Require<PointerInputHandler>().Enabled);
        Assert.Equal(["[RIP Lock] ", "[RIP Lock] "], [.. game.Object(Garden.Grave).Require<RIPCombinationLock>().CreateDebugOptions().Select(option => option!.DisplayName ?? "")]);
    }

    [Fact]
    public void Pulled_in_order_the_rose_loses_petal_after_petal_with_the_next_one_trembling_and_reopens_as_it_was_left()
    {
        Show();
        Assert.True(Trembles(0));

        Pull(0);
        Assert.Equal(1, Record.PetalPulledCounter);
        Assert.NotNull(SfxManager.GetPlayingSource(sounds.Pull));
        // The trembling marks the petal whose turn it is: with a count of 1 that is petal 1, and
        // its neighbours keep still.
        Assert.Equal((false, true, false), (Trembles(0), Trembles(1), Trembles(2)));
        Pull(1);
        Assert.Equal([false, false, true, true], Shown());
        Assert.True(Trembles(2));
        SaveFile.Current.Save();

        game.Restart();
        Show();
        Assert.Equal([false, false, true, true], Shown());
        Assert.Equal((false, true, false), (Trembles(1), Trembles(2), Trembles(3)));

        Pull(2);
        Pull(3);
        Assert.Equal(4, Record.PetalPulledCounter);
        Assert.Equal([false, false, false, false], Shown());
        // A bare rose does not solve the lock, although both write to the same record.
        Assert.False(Record.Solved);
        SaveFile.Current.Save();

        game.Restart();
        Show();
        Assert.Equal([false, false, false, false], Shown());
        Assert.DoesNotContain(Rose.Petals, petal => Tweens.IsTweening(petal.Transform));
    }

    [Fact]
    public void A_petal_out_of_turn_makes_the_rose_shudder_and_grow_all_back_and_takes_no_pull_for_a_second()
    {
        Show();
        var upright = Rose.Transform.LocalRotation;
        Pull(0);
        Pull(1);
        // Fetched after the pulls, because a pulled petal flies off and is destroyed while another
        // object takes its slot in Petals.
        var pulled = Rose.Petals[0];

        // With two petals gone it is petal 2's turn, so pulling petal 3 sets the count from 2 back
        // to 0.
        Pull(3);

        Assert.Equal(0, Record.PetalPulledCounter);
        Assert.Equal([true, true, true, true], Shown());
        Assert.True(Trembles(0));
        Assert.True(Tweens.IsTweening(Rose.Transform));
        // A scale strictly between 0 and 1 shows that the petal is still growing back, not put
        // back at full size at once.
        Assert.InRange(pulled.Transform.LocalScale.X, 0.01f, 0.99f);

        // Still shuddering, it lets no petal go.
        Pull(0);
        Assert.Equal(0, Record.PetalPulledCounter);
        // A local height of -1 is where an unpulled petal sits, so the drag has not moved it at
        // all.
        Assert.Equal(-1, Rose.Petals[0].Transform.LocalPosition.Y, 3);

        game.Pass(1.1f);
        Assert.All(Rose.Petals, petal => Assert.Equal(Vector3.One, petal.Transform.LocalScale));
        // A quaternion and its negative are the same rotation, so the absolute dot product is
        // compared with 1.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(upright, Rose.Transform.LocalRotation)), 5);
        Assert.False(Tweens.IsTweening(Rose.Transform));
        Pull(0);
        Assert.Equal(1, Record.PetalPulledCounter);
    }

    [Fact]
    public void A_petal_let_go_short_of_its_end_stays_where_it_was_left_and_counts_for_nothing()
    {
        Show();
        var petal = Rose.Petals[0];
        var start = TestGame.OnScreen(petal.Transform.Position);

        // The drag covers 0.6 of a world unit, converted to screen pixels. From its rest at -1 the
        // petal gets to -0.4, short of the end at 0 where it would come off.
        game.DragAlong([start, start + new Vector2(0, TestGame.OnScreen(new Vector3(0, 0.6f, 0)).Y - TestGame.OnScreen(Vector3.Zero).Y)]);

        Assert.Equal(-0.4f, petal.Transform.LocalPosition.Y, 2);
        Assert.Equal(0, Record.PetalPulledCounter);
        Assert.True(petal.Owner.Active);
    }

    [Fact]
    public void The_flying_petal_fades_and_is_gone_within_its_fade()
    {
        Show();
        // Held from before the pull, since Petals[0] is a different object afterwards.
        var petal = Rose.Petals[0];

        Pull(0);
        var fading = petal.Owner.Require<MeshRenderer>().Material;
        game.Pass(0.5f);
        Assert.InRange(fading.GetFloat(new ShaderProperty("_Alpha")), 0.5f, 0.9f);
        Assert.True(petal.Transform.Position.Y < -0.1f || petal.Transform.Position.Y > 0.1f);

        game.Pass(0.6f);
        Assert.False(petal.IsAlive);
        // The slots stay filled after the flying petal is destroyed: the list still has four
        // living petals, the pulled one being inactive.
        Assert.Equal(4, Rose.Petals.Count(each => each.IsAlive));
    }

    [Fact]
    public void A_count_of_more_petals_than_the_rose_has_opens_it_bare()
    {
        // Written before the rose is shown, which is when the count is read; 9 is cut down to the
        // four petals there are.
        Record.PetalPulledCounter = 9;

        Show();

        Assert.Equal(4, Record.PetalPulledCounter);
        Assert.Equal([false, false, false, false], Shown());
    }

    private static RIPCombinationLockSaveData Record => Stage.Record<RIPCombinationLockSaveData>();

    /// <summary>
    /// Looked up on each read, so that after a restart the tests see the rose of the new run and
    /// not one from before it.
    /// </summary>
    private RIPRose Rose => game.Object(Garden.Rose).Require<RIPRose>();

    private bool Trembles(int petal) => Tweens.IsTweening(Rose.Petals[petal].Transform);

    private bool[] Shown() => [.. Rose.Petals.Select(petal => petal.Owner.Active)];

    private void Show()
    {
        game.Object(Garden.Rose).Active = true;
        game.Step();
    }

    /// <summary>Draws the petal up by half again its way, past the end where it comes off.</summary>
    private void Pull(int petal)
    {
        // The difference between the two projected points is the length of one world unit in
        // pixels, with its sign, so the drag goes up whichever way the screen's y axis points.
        var start = TestGame.OnScreen(Rose.Petals[petal].Transform.Position);
        game.DragAlong([start, start + new Vector2(0, 1.5f * (TestGame.OnScreen(Vector3.UnitY).Y - TestGame.OnScreen(Vector3.Zero).Y))]);
    }
}
