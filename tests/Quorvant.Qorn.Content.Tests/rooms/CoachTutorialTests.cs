/*
 * Checks that the coach's tutorial can be finished whatever the player does in the middle of it,
 * and that its touch version works with two fingers. Both tests walk from an empty save folder to
 * a chosen step with PlayTheTutorial(until:), act there, then let the walkthrough play the rest
 * and check that completion is saved. Gestures and disturbances wait for Walkthrough.IsReady, so
 * that they land on the step meant.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content.Tests;

public sealed class CoachTutorialTests
{
    public static TheoryData<string, string> Disturbances
    {
        get
        {
            var cases = new TheoryData<string, string>();
            // Each remaining step is paired with all three disturbances, and a step added to
            // CoachTutorial.Steps joins in by itself. The touch-only steps are left out because
            // the theory runs on the default host, not on a mobile one.
            foreach (var step in CoachTutorial.Steps.Except(CoachTutorial.TouchOnly))
                foreach (var disturbance in (string[])["restart", "escape", "click beside"]) cases.Add(step, disturbance);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Disturbances))]
    public void No_step_of_the_coach_s_tutorial_strands_the_player_who_quits_presses_escape_or_clicks_beside_it(string step, string disturbance)
    {
        using var walk = Walkthrough.FromAnEmptyFolder().EnterTheCoach().PlayTheTutorial(until: step);
        var game = walk.Game;
        game.WaitUntil(() => Walkthrough.IsReady(step), what: $"{step} to be ready");

        switch (disturbance)
        {
            case "restart":
                // An unfinished tutorial is not resumed at the step reached: it starts over from
                // the welcome.
                game.Restart().WaitUntil(() => Walkthrough.TutorialStep == CoachTutorial.Welcome, what: "the tutorial to begin again");
                Assert.False(SaveFile.Current.MainTutorialCompleted);
                break;
            case "escape": game.Press(Key.Escape); break;
            default: game.ClickAt(Walkthrough.Beside); break;
        }

        // Carries on from wherever the disturbance left the tutorial, which after a restart is its
        // beginning.
        walk.PlayTheTutorial();
        game.WaitUntil(() => !TutorialSequence.AnyTutorialPlaying, what: "the tutorial to end");
        Assert.True(SaveFile.Current.MainTutorialCompleted);
        // A block left on after the tutorial would keep the player from going back, which the
        // steps below rely on.
        Assert.False(BackNavigation.BlockForTutorial);
        Assert.True(SaveFile.Current.IsActiveItem(GameItems.OpenedInvitation));

        // The player goes on: into the seat's close-up and back, and into the menu.
        if (game.View != CoachRoom.Name) game.Back();
        game.Enter(CoachRoom.Seat).Back();
        var bar = game.Object("MenuBar").Require<MenuBarPanel>();
        game.Click("OpenMenu").WaitUntil(() => bar.IsOpen && !bar.Transitioning, what: "the menu to open");
    }

    [Fact]
    public void On_a_touch_screen_the_letter_is_zoomed_by_two_fingers_and_read_scrolled_and_put_down_by_them_in_the_tutorial()
    {
        var host = new HeadlessHost();
        // The kind of device is set before the host is handed to the walkthrough, so the game
        // starts as on a touch screen.
        host.Device.Kind = DeviceKind.Mobile;
        using var walk = Walkthrough.FromAnEmptyFolder(host).EnterTheCoach().PlayTheTutorial(until: CoachTutorial.Zoom);
        var game = walk.Game;
        var middle = game.Host.Display.Size / 2;
        Play(CoachTutorial.Zoom, () => game.Spread(middle, 400));
        walk.PlayTheTutorial(until: CoachTutorial.EnterReading);

        var reading = game.OnTheWorkbench.Find("ReadingCamera")!.Require<ReadModeZoom>();
        Play(CoachTutorial.EnterReading, () => game.Spread(middle, 300));
        Assert.True(reading.InReadMode);
        // Pinching does not put the page down before the tutorial shows how.
        Play(CoachTutorial.Scroll, () => game.Spread(middle, -150).Swipe(middle, 300));
        Assert.True(reading.InReadMode);
        // The same pinch that was ignored during the scrolling step now puts the page down.
        Play(CoachTutorial.LeaveReading, () => game.Spread(middle, -150));
        Assert.False(reading.InReadMode);

        // No wheel is told of where there is none.
        game.WaitUntil(() => Walkthrough.TutorialStep == CoachTutorial.CloseInventory, what: "the inventory's closing to be taught");
        walk.PlayTheTutorial();
        game.WaitUntil(() => !TutorialSequence.AnyTutorialPlaying, what: "the tutorial to end");
        Assert.True(SaveFile.Current.MainTutorialCompleted);

        void Play(string step, Action act)
        {
            game.WaitUntil(() => Walkthrough.IsReady(step), what: $"{step} to be ready");
            act();
            // Waiting for the step to change proves that the gesture was accepted, and keeps the
            // next gesture from falling on the old step.
            game.WaitUntil(() => Walkthrough.TutorialStep != step, what: $"{step} to end");
        }
    }
}
