/*
 * Taps the two bone dials and the skull's button in the crypt's close-up and checks the poses, the
 * lock and the saved record. Crypt.Start builds the scene, and Stage.Enter must come before any
 * tap, since the close-up starts inactive and takes its stored state on entering. Tap waits for a
 * turn to end, and AssertTurned compares a bone with the place its angle should give it.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class BonesTests
{
    /// <summary>
    /// Dial 0 starts on its own first pose, 0, so the first tap brings 5. Dial 1 has no pose 0
    /// among 6, 9 and 3, so its first tap brings 6, the head of its list. Both rows run one tap
    /// past the end to show the wrap.
    /// </summary>
    [Theory]
    [InlineData(0, "5 10 15 0 5")]
    [InlineData(1, "6 9 3 6")]
    public void Each_tap_turns_both_bones_about_their_pivot_to_the_dial_s_next_pose(int dial, string poses)
    {
        using var game = Crypt.Start();
        Stage.Enter(game, Crypt.Bones);
        var bones = game.Object($"Bones_{dial}").Require<BonesDial>();

        foreach (var pose in poses.Split(' ').Select(int.Parse))
        {
            Tap(game, dial);

            Assert.Equal(pose, bones.CurrentRotationIndex);
            var (lower, upper) = BonesDial.AnglesOf(pose);
            // The expected angles come from the dial's own AnglesOf, so this checks that the bones
            // were moved to them.
            AssertTurned(game, $"lower_{dial}", lower, new Vector3(0, -0.5f, 0));
            AssertTurned(game, $"upper_{dial}", upper, new Vector3(0, 0.5f, 0));
        }
    }

    [Fact]
    public void A_tap_while_the_bones_still_turn_is_lost()
    {
        using var game = Crypt.Start(turnSeconds: 2);
        Stage.Enter(game, Crypt.Bones);

        game.Click("Bones_0").Click("Bones_0");
        // The index changes as the turn begins, not as it ends: it already reads 5 while the bones
        // are still moving, and the second click adds nothing.
        Assert.Equal(5, game.Object("Bones_0").Require<BonesDial>().CurrentRotationIndex);

        game.Pass(2);
        Tap(game, 0);
        Assert.Equal(10, game.Object("Bones_0").Require<BonesDial>().CurrentRotationIndex);
    }

    [Fact]
    public void The_bones_open_the_lock_in_their_poses_and_lie_so_after_a_restart_whatever_the_skull_shows()
    {
        using var game = Crypt.Start();
        Stage.Enter(game, Crypt.Bones);
        Tap(game, 0);
        Tap(game, 0);
        Tap(game, 1);
        Assert.Equal([10, 6], Record.DialRotationIndices!);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Bones"));

        // The skull's disc is moved off its first third before the last tap, to show that the lock
        // looks at the dials alone.
        game.Click("skull_button").Pass(0.6f);
        Tap(game, 1);

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Bones"));
        game.WaitUntil(() => Record.Solved);
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Crypt.Bones);
        Assert.False(game.Object(Crypt.Bones).Require<PointerInputHandler>().Enabled);
        AssertTurned(game, "lower_0", 180, new Vector3(0, -0.5f, 0));
        AssertTurned(game, "upper_1", 180, new Vector3(0, 0.5f, 0));
        var solution = game.Object(Crypt.Bones).Require<BonesLock>().CreateDebugOptions().Last();
        // Each dial is written as its index, its pose and a comma with a space, the last one
        // included, so the trailing separator belongs to the expected text.
        Assert.Equal("0 10, 1 9, ", Assert.IsType<TextCommandDebugOption>(solution).Value);
    }

    [Fact]
    public void A_stored_pose_the_dial_lacks_shows_pose_zero_and_the_next_tap_brings_its_first_pose()
    {
        using var game = Crypt.Start();
        Stage.Enter(game, Crypt.Bones);
        Tap(game, 1);
        Stage.Leave(game, Crypt.Bones);
        // The record is changed while the close-up is left, because entering is when the dials
        // read it. Pose 12 is not one of dial 1's.
        Record.DialRotationIndices = [0, 12];

        Stage.Enter(game, Crypt.Bones);
        AssertTurned(game, "lower_1", 0, new Vector3(0, -0.5f, 0));
        AssertTurned(game, "upper_1", 0, new Vector3(0, 0.5f, 0));

        Tap(game, 1);
        Assert.Equal([0, 6], Record.DialRotationIndices!);
        AssertTurned(game, "lower_1", 180, new Vector3(0, -0.5f, 0));
    }

    [Fact]
    public void The_skull_s_button_turns_its_disc_through_three_thirds_which_the_shader_follows_and_a_restart_keeps()
    {
        using var game = Crypt.Start();
        Stage.Enter(game, Crypt.Bones);
        var disc = game.Object("skull_disc");

        List<int> seen = [];
        for (var i = 0; i < 4; i++)
        {
            game.Click("skull_button").Pass(0.6f);
            seen.Add(Record.SkullDiscAreaIndex);
            Assert.Equal(Record.SkullDiscAreaIndex, disc.Require<RotatableRing>().GetNearestAreaIndex());
            // The shader's value is the disc's angle brought into one turn of 360 degrees, so the
            // raw angle is wrapped before comparing.
            Assert.Equal(Maths.Wrap(disc.Transform.LocalAngles.Y, 360), disc.Require<MeshRenderer>().Material.GetFloat(new ShaderProperty("_SkullDiscRotation")), 3);
        }

        Assert.Equal([1, 2, 0, 1], seen);
        // Turning the disc must not touch the dials' part of the shared record.
        Assert.Equal([0, 0], Record.DialRotationIndices!);
        Assert.False(disc.Require<RotatableInput>().Enabled);
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Crypt.Bones);
        Assert.Equal(1, game.Object("skull_disc").Require<RotatableRing>().GetNearestAreaIndex());
    }

    [Fact]
    public void A_stored_third_beyond_the_disc_s_three_comes_round_to_one_of_them()
    {
        using var game = Crypt.Start();
        Record.SkullDiscAreaIndex = 4;

        Stage.Enter(game, Crypt.Bones);

        // Four wraps round three thirds to 1, and the record itself is corrected, not just the
        // disc.
        Assert.Equal(1, Record.SkullDiscAreaIndex);
        Assert.Equal(1, game.Object("skull_disc").Require<RotatableRing>().GetNearestAreaIndex());
    }

    private static BonesSaveData Record => Stage.Record<BonesSaveData>();

    private static void Tap(TestGame game, int dial)
    {
        game.Click($"Bones_{dial}");
        // The turn is tracked as a tween on the dial. Returning earlier would let the next tap
        // fall into it and be lost.
        game.WaitUntil(() => !Tweens.IsTweening(game.Object($"Bones_{dial}").Require<BonesDial>()));
    }

    /// <summary>The bone turned by the angle about the backward axis, and carried round the pivot halfway between the bones.</summary>
    private static void AssertTurned(TestGame game, string bone, float degrees, Vector3 restOffset)
    {
        // The pivot is the dial's own origin, so turning the rest offset gives the bone's local
        // position: at 180 degrees a lower bone at (0, -0.5, 0) comes to (0, 0.5, 0).
        var turned = Rotations.About(-Vector3.UnitZ, degrees);
        var transform = game.Object(bone).Transform;
        Assert.True(transform.Rotation.AngleTo(turned) < 0.01f, $"{bone}: {transform.Rotation} against {degrees}");
        Assert.True(Vector3.Distance(turned.Rotate(restOffset), transform.LocalPosition) < 1e-4f, $"{bone}: {transform.LocalPosition}");
    }
}
