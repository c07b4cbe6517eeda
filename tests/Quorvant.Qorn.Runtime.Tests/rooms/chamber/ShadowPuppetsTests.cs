/*
 * Plays the shadow theatre by sliding its rods and entering or leaving its views, and reads the
 * outcome from the save record, the scene's objects and the log. Values for the theatre are put
 * into Record before Stage.Enter, because entering is what applies them to the rods and the
 * spider; a rod's release then writes its position back and tests the picture. The spider's two
 * rods come free either through a stored SpiderActive of false or through RequestRemoveSpider,
 * which takes time. The room view shows the same record through its poses, without the close-up.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.ShadowPuppetHandle.HandlePosition;

namespace Quorvant.Qorn.Tests;

public sealed class ShadowPuppetsTests
{
    /// <summary>
    /// Looked up at each use, so it belongs to the current save after a restart as well.
    /// </summary>
    private static ShadowSaveData Record => Stage.Record<ShadowSaveData>();

    [Fact]
    public void A_new_theatre_stands_at_its_defaults_and_the_spider_holds_its_two_rods_with_a_shake_and_a_remark()
    {
        using var game = Chamber.Start();
        Stage.Enter(game, Chamber.Shadow);
        Assert.Equal([Down, Up, Down, Down], Record.HandlePositions!);
        // The stops lie at -1.5, 0 and 1.5, so rod 1, which starts Up, stands at the top and rod 2
        // at the bottom.
        Assert.Equal([1.5f, -1.5f], [game.Object("rod_1").Transform.LocalPosition.Y, game.Object("rod_2").Transform.LocalPosition.Y]);
        Assert.Equal([true, true, false, false], [.. Enumerable.Range(0, 4).Select(i => game.Object($"locked_{i}").Active)]);

        var rod = game.Object("rod_0").Transform;
        game.Host.Input.MoveMouse(game.ScreenPositionOf("rod_0"));
        game.Host.Input.PressMouse();
        game.Step(3);
        Assert.NotEqual(Vector3.Zero, rod.LocalAngles);
        Assert.Contains("[EnvironmentFeedback] Trigger 'locked_0' requested.", game.Host.LogSink.Messages);
        game.Host.Input.ReleaseMouse();
        // The shake lasts 0.5 seconds, so after 0.6 the rod must hang straight again.
        game.Pass(0.6f);
        Assert.Equal(Vector3.Zero, rod.LocalAngles);

        game.Slide("rod_0", to: 2);
        Assert.Equal([Down, Up, Down, Down], Record.HandlePositions!);
        Assert.Equal(-1.5f, rod.LocalPosition.Y);
    }

    /// <summary>
    /// Each pair is a rod and its stop, as single digits, since the loop reads characters 0 and 2.
    /// The solution MidUp, Down, Up, Up is stops 1, 0, 2, 2, and the rods start at 0, 2, 0, 0. The
    /// order of the slides does not matter, and the third row corrects rod 0 last. The failing rows
    /// each leave one rod at its middle stop.
    /// </summary>
    [Theory]
    [InlineData("0:1 1:0 2:2 3:2", true)]
    [InlineData("3:2 2:2 1:0 0:1", true)]
    [InlineData("0:2 1:0 2:2 3:2 0:1", true)]
    [InlineData("0:1 1:1 2:2 3:2", false)]
    [InlineData("0:1 1:0 2:2 3:1", false)]
    public void With_the_spider_gone_the_theatre_opens_on_the_release_that_completes_the_picture(string slides, bool solves)
    {
        using var game = Chamber.Start();
        Record.SpiderActive = false;
        Stage.Enter(game, Chamber.Shadow);

        foreach (var slide in slides.Split(' ')) game.Slide($"rod_{slide[0]}", to: slide[2] - '0');

        Assert.Equal(solves, SaveFile.Current.IsPuzzleSolved("Puzzle_ShadowPuppets"));
        Assert.Equal(!solves, game.Object(Chamber.Shadow).Require<PointerInputHandler>().Enabled);
    }

    [Fact]
    public void Letting_a_rod_go_at_its_own_stop_still_tests_the_picture_and_a_solved_theatre_stays_still_after_a_restart()
    {
        using var game = Chamber.Start();
        Record.SpiderActive = false;
        Record.HandlePositions = [MidUp, Down, Up, Up];
        Stage.Enter(game, Chamber.Shadow);
        // Entering with the right positions stored does not solve the puzzle; a release has to
        // test them.
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_ShadowPuppets"));

        game.Slide("rod_3", to: 2, beyond: -0.3f);

        Assert.Contains("[Shadow Puppet] Moved 'Rod 3' to position Up", game.Host.LogSink.Messages);
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_ShadowPuppets"));
        // The puzzle already counts as solved while the record's own flag may still be on its way,
        // so the save waits for it.
        game.WaitUntil(() => Record.Solved);
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Chamber.Shadow);
        Assert.False(game.Object(Chamber.Shadow).Require<PointerInputHandler>().Enabled);
        Assert.Equal([false, false, false, false], [.. Enumerable.Range(0, 4).Select(i => game.Object($"locked_{i}").Active)]);
        Assert.Equal(
            "Rod 0 (MidUp),Rod 1 (Down),Rod 2 (Up),Rod 3 (Up)",
            Assert.IsType<TextCommandDebugOption>(game.Object(Chamber.Shadow).Require<ShadowInteractionElement>().CreateDebugOptions().Last()).Value);
    }

    [Fact]
    public void The_spider_runs_once_holds_its_rods_until_it_has_faded_and_stays_gone_if_the_player_leaves_meanwhile()
    {
        using var game = Chamber.Start();
        Stage.Enter(game, Chamber.Shadow);
        var theatre = game.Object(Chamber.Shadow).Require<ShadowInteractionElement>();
        var animator = game.Object("spider").Require<Animator>();
        game.Step();

        theatre.RequestRemoveSpider();
        game.Step();
        Assert.True(animator.IsInState("Running"));
        // Forcing the animator back to "Sit" makes a second run visible: had the repeated request
        // set the trigger again, the state would be "Running" after the next frame.
        animator.Play("Sit");
        theatre.RequestRemoveSpider();
        game.Step();
        Assert.True(animator.IsInState("Sit"));
        // The record loses the spider at the request, long before it is out of sight. That is why
        // leaving midway cannot bring it back.
        Assert.False(Record.SpiderActive);

        // This is 2 - 0.8 - 0.1 = 1.1 seconds, at which the spider is still there and its rods
        // still held. Another 0.35 brings it to 1.45, when it has faded and rod 0 can be slid.
        game.Pass(Chamber.SpiderSits - 0.8f - 0.1f);
        Assert.True(game.Object("spider").Active);
        Assert.False(game.Object("slot_0").Require<ShadowPuppetHandle>().Interactable);
        game.Pass(0.35f);
        Assert.False(game.Object("spider").Active);
        Assert.Equal([false, false], [game.Object("locked_0").Active, game.Object("locked_1").Active]);
        game.Slide("rod_0", to: 1);
        Assert.Equal(MidUp, Record.HandlePositions![0]);

        // Leaving halfway through the run leaves the spider on its web only until the theatre is seen again.
        game.Restart();
        Stage.Enter(game, Chamber.Shadow);
        // The spider is put back in the record after one entry, and the second entry makes the
        // theatre take it up.
        Record.SpiderActive = true;
        Stage.Enter(game, Chamber.Shadow);
        game.Step();
        game.Object(Chamber.Shadow).Require<ShadowInteractionElement>().RequestRemoveSpider();
        // Half a second is well short of the 1.1 at which the spider was still seen above.
        game.Pass(0.5f);
        Stage.Leave(game, Chamber.Shadow);
        game.Pass(2);
        Stage.Enter(game, Chamber.Shadow);
        Assert.False(game.Object("spider").Active);
        Assert.True(game.Object("slot_1").Require<ShadowPuppetHandle>().Interactable);
    }

    [Fact]
    public void The_room_shows_each_puppet_in_the_pose_of_its_rod_and_none_for_a_pose_the_rod_cannot_take()
    {
        using var game = Chamber.Start();
        Stage.Enter(game, Chamber.View);
        // Nothing is stored yet and the close-up has not been opened, so these are the theatre's
        // default positions.
        Assert.Equal("0 2 0 0", ShownPoses(game));

        Record.HandlePositions = [MidUp, MidLeft, Left, Up];
        Stage.Enter(game, Chamber.View);
        // Rod 2 knows only Down, MidRight and Up, so the stored Left matches none of its poses and
        // all three stay hidden.
        Assert.Equal("1 1 - 2", ShownPoses(game));

        // The close-up leaves a rod where it stands when it has no stop for the stored pose.
        Stage.Enter(game, Chamber.Shadow);
        Assert.Equal(0, game.Object("rod_2").Transform.LocalPosition.Y);
        Assert.Equal(1.5f, game.Object("rod_3").Transform.LocalPosition.Y);
        Stage.Leave(game, Chamber.Shadow);

        // A record of the wrong length gives way to the defaults.
        Record.HandlePositions = [Up];
        Stage.Enter(game, Chamber.View);
        Assert.Equal("0 2 0 0", ShownPoses(game));
    }

    /// <summary>
    /// Gives the shown stop of each rod in turn, "-" for none, and joins several with "+", so two
    /// poses left on together would read "0+2" and fail the comparison.
    /// </summary>
    private static string ShownPoses(TestGame game) => string.Join(" ", Enumerable.Range(0, 4).Select(rod =>
    {
        var shown = Enumerable.Range(0, 3).Where(stop => game.Object($"pose_{rod}_{stop}").Active).ToArray();
        return shown.Length == 0 ? "-" : string.Join("+", shown);
    }));
}
