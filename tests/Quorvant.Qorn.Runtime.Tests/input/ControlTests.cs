/*
 * Drives dials by simulated pointer input and checks what they show and report. The Dial helper
 * builds one disc on which RotatableInput, RotatableDial and NumberDial work together, and writes
 * the dial's confirm and snap events to a single list, so tests can check their order as well as
 * their content. The achievement test builds its own wall of tap dials, since it depends on the
 * pace of clicks.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class ControlTests
{
    [Theory]
    [InlineData(36 + 4, false)]
    [InlineData(36 + 6, true)]
    [InlineData(-36 - 17, true)]
    public void A_dial_let_go_off_an_area_snaps_to_the_nearest_and_tells_whether_it_moved_far(float degrees, bool moved)
    {
        using var game = Dial(out var heard);
        var dial = game.Object("dial").Require<RotatableDial>();

        game.TurnBy("dial", degrees);

        // An area spans 36 degrees: 40 / 36 rounds to 1 with 4 degrees left over, and -53 / 36
        // rounds to -1, which wraps to 9, with 17 left over. Leftovers of 6 and 17 count as a far
        // move, 4 doesn't.
        var area = (int)MathF.Round(degrees / 36);
        Assert.Equal(Maths.Wrap(area, 10), game.AreaShownBy("dial"));
        Assert.Equal(0, dial.GetAngleToArea(game.AreaShownBy("dial")), tolerance: 0.01f);
        Assert.Equal($"confirmed {Maths.Wrap(area, 10)}", heard[^2]);
        Assert.Equal($"snapped {moved}", heard[^1]);
    }

    [Fact]
    public void A_dial_set_silently_says_nothing_and_a_number_dial_reports_only_what_the_player_does()
    {
        using var game = Dial(out var heard);
        var dial = game.Object("dial").Require<RotatableDial>();
        var numbers = game.Object("dial").Require<NumberDial>();
        var receiver = new Receiver();

        dial.SetArea(3, recordInput: false);
        // This call and the one above turn the dial from code, so both lists must stay empty even
        // after half a second for any animation.
        numbers.Initialize(receiver, 7);
        game.Pass(0.5f);
        Assert.Empty(heard);
        Assert.Empty(receiver.Heard);
        Assert.Equal(7, game.AreaShownBy("dial"));

        game.Turn("dial", to: 8);

        Assert.Equal(["passed 8", "input 8"], receiver.Heard);
    }

    [Fact]
    public void A_press_beside_the_dial_or_while_input_is_blocked_turns_nothing()
    {
        using var game = Dial(out var heard);
        var pivot = game.ScreenPositionOf("dial");

        // The press lands 400 to the side of the pivot. The later points come closer, but where
        // the press began decides.
        game.DragAlong([pivot + new Vector2(400, 0), pivot + new Vector2(0, 100), pivot + new Vector2(-100, 0)]);
        PlayerInputController.RequestInputBlock(this);
        game.TurnBy("dial", 90);
        PlayerInputController.RevokeInputBlock(this);

        Assert.Empty(heard);
        Assert.Equal(0, game.AreaShownBy("dial"));
    }

    [Fact]
    public void Ten_quick_turns_of_the_watched_dials_raise_the_achievement_once()
    {
        using var game = Stage.Start(scene =>
        {
            var wall = scene.Add("Wall");
            wall.Add(new PointerInputHandler());
            TapDialBase[] dials = [.. Enumerable.Range(0, 2).Select(i => Stage.Disc(wall, $"crest_{i}", new Vector2(2 * i - 1, 0)).Add(new TapDial { animationDuration = 0.1f }))];
            wall.Add(new TapDialAchievementTrigger { dials = dials });
        });
        var raised = 0;
        TapDialAchievementTrigger.AchievementTriggered += () => raised++;

        // Clicks come 0.25 s apart, with two frames subtracted for the click itself. Ten raise the
        // event, and the nine left over are too few for a second one.
        for (var i = 0; i < 19; i++) game.Click($"crest_{i % 2}").Pass(0.25f - 2 * game.Host.FrameSeconds);
        Assert.Equal(1, raised);

        game.Pass(3);
        // At 0.3 s apart, ten clicks span 2.7 s from first to last instead of 2.25 s, and raise
        // nothing.
        for (var i = 0; i < 12; i++) game.Click("crest_0").Pass(0.3f - 2 * game.Host.FrameSeconds);
        Assert.Equal(1, raised);
    }

    private static TestGame Dial(out List<string> heard)
    {
        List<string> events = [];
        // A lambda can't capture an out parameter, so the handlers write to a local that refers to
        // the same list.
        heard = events;
        return Stage.Start(scene =>
        {
            var face = scene.Add("Face");
            face.Add(new PointerInputHandler { inputArea = null });
            var disc = Stage.Disc(face, "dial", Vector2.Zero);
            disc.Add(new RotatableInput());
            var dial = disc.Add(new RotatableDial());
            disc.Add(new NumberDial { rotatable = dial });
            dial.InputConfirmed += area => events.Add($"confirmed {area}");
            dial.SnapAnimationFinished += moved => events.Add($"snapped {moved}");
        });
    }

    private sealed class Receiver : INumberReceiver
    {
        public List<string> Heard { get; } = [];

        public void ReportNumberPassed(NumberDial dial, int number) => Heard.Add($"passed {number}");

        public void ReportNumberInput(NumberDial dial, int number) => Heard.Add($"input {number}");
    }
}
