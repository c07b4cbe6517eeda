/*
 * Checks that the small copies of a mechanism, drawn in a wider view, agree with the close-up
 * where it is worked. Each test turns the parts close up, reads their state there, steps back and
 * measures the copies by rotation or height, then restarts and measures again. The helpers at the
 * end turn those measurements into degrees and whole cells, so that both views can be compared
 * exactly.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Content.Tests;

public sealed class HallFromAfarTests
{
    [Fact]
    public void The_hall_shows_the_strongbox_s_wheels_where_its_close_up_left_them_also_after_a_restart_until_its_door_swings_open()
    {
        using var game = Walkthrough.At(Walkthrough.Entrance);
        Assert.Equal(new float[EntranceRoom.Wheels], FromAfar(game));

        game.Enter(EntranceRoom.Fireplace).Turn("wheel_0", 7).Turn("wheel_1", 4).Turn("wheel_2", 9);
        var turned = Enumerable.Range(0, EntranceRoom.Wheels).Select(i => Angle(game.In(EntranceRoom.Fireplace, $"wheel_{i}"))).ToArray();
        // A digit is 36 degrees anticlockwise, written as the clockwise turn that ends in the same
        // place: 7 gives 252 - 360 = -108, 4 gives 144 - 360 = -216 and 9 gives 324 - 360 = -36.
        Assert.Equal([-108f, -216f, -36f, 0f], turned);

        game.Back();
        Assert.Equal(turned, FromAfar(game));
        game.Restart();
        Assert.Equal(EntranceRoom.Name, game.View);
        Assert.Equal(turned, FromAfar(game));

        // The number is the digit to stop at, so wheel_2 goes from 9 to 1. With 6 on the last
        // wheel this completes 7, 4, 1, 6, and the earlier 9 kept the box shut until now.
        game.Enter(EntranceRoom.Fireplace).Turn("wheel_2", 1).Turn("wheel_3", 6);
        game.WaitUntil(() => SaveFile.Current.GetInteractionElementSaveData<FireplaceLockSaveData>().Solved && PlayerInputController.InputEnabled).Back();
        Assert.All(Enumerable.Range(0, EntranceRoom.Wheels), i => Assert.False(game.In(EntranceRoom.Name, $"box_wheel_{i}").Active));
        Assert.True(game.In(EntranceRoom.Name, "box_open").Active && game.In(EntranceRoom.Name, "lids_open").Active);
    }

    [Fact]
    public void Beside_the_portraits_each_drum_of_the_eye_lock_shows_the_motif_that_its_ring_shows_also_after_a_restart()
    {
        using var walk = Walkthrough.Resume(Walkthrough.StrongboxOpen);
        var game = walk.Game;
        game.Enter(EntranceRoom.Portraits);
        Assert.True(game.In(EntranceRoom.Portraits, "lids_open").Active);
        Assert.False(game.In(EntranceRoom.Portraits, "lids_shut").Active);
        // Taken before any ring is turned, because CellsUp can only measure a slide against the
        // resting height.
        var rest = Tops(game);

        game.Back();
        walk.SetTheRings();
        // The area numbers read from the rings serve twice: as indexes into Motifs to check the
        // code, and as the count of cells each drum must have risen.
        var shown = Enumerable.Range(0, EntranceRoom.EyeRings).Select(i => game.AreaShownBy($"ring_{i}")).ToArray();
        Assert.Equal(EntrancePuzzles.EyeCode, shown.Select(area => EntrancePuzzles.Motifs[area]));

        game.Back();
        Assert.Equal(shown, CellsUp(game, rest));
        game.Restart();
        Assert.Equal(EntranceRoom.Portraits, game.View);
        Assert.Equal(shown, CellsUp(game, rest));
    }

    private static float[] FromAfar(TestGame game) =>
        [.. Enumerable.Range(0, EntranceRoom.Wheels).Select(i => Angle(game.In(EntranceRoom.Name, $"box_wheel_{i}")))];

    // Where the top of each drum stands beside the portraits, in world units.
    private static float[] Tops(TestGame game) =>
        [.. Enumerable.Range(0, EntranceRoom.EyeRings).Select(i => game.In(EntranceRoom.Portraits, $"drum_{i}").Require<SpriteRenderer>().Bounds.Max.Y)];

    // By how many of its cells each drum has been slid up from where it rests: a drum holds each motif once, and the
    // first again below the last.
    private static int[] CellsUp(TestGame game, float[] rest)
    {
        var drums = Enumerable.Range(0, EntranceRoom.EyeRings).Select(i => game.In(EntranceRoom.Portraits, $"drum_{i}").Require<SpriteRenderer>().Bounds);
        // The repeated motif makes one cell more than there are motifs. With four motifs, a drum 5
        // units high has cells of 1 unit, and a rise of 2 units counts as 2. Rounding absorbs
        // small errors of position.
        return [.. drums.Select((drum, i) => (int)MathF.Round((drum.Max.Y - rest[i]) / (drum.Size.Y / (EntrancePuzzles.Motifs.Length + 1))))];
    }

    // How far a part is turned from upright, anticlockwise positive, between a full turn clockwise and none, to a degree.
    private static float Angle(SceneObject part)
    {
        var up = part.Transform.LocalRotation.Rotate(Vector3.UnitY);
        // An upright part has its up direction at 90 degrees, hence the subtraction. Turned 252
        // degrees anticlockwise, up lies at -18 and the result is -108. Rounding comes before the
        // sign test, or a tiny positive error on an upright part would become nearly -360.
        var degrees = MathF.Round(MathF.Atan2(up.Y, up.X) * 180 / MathF.PI - 90);
        return degrees > 0 ? degrees - 360 : degrees;
    }
}
