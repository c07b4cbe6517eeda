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
                game.Restart().WaitUntil(() => Walkthrough.TutorialStep == CoachTutorial.Welcome, what: "the tutorial to begin again");
                Assert.False(SaveFile.Current.MainTutorialCompleted);
                break;
            case "escape": game.Press(Key.Escape); break;
            default: game.ClickAt(Walkthrough.Beside); break;
        }

        walk.PlayTheTutorial();
        game.WaitUntil(() => !TutorialSequence.AnyTutorialPlaying, what: "the tutorial to end");
        Assert.True(SaveFile.Current.MainTutorialCompleted);
        Assert.False(BackNavigation.BlockForTutorial);
        Assert.True(SaveFile.Current.IsActiveItem(GameItems.OpenedInvitation));

        // The player goes on: into the seat's close-up and back, and into the menu.
        if (game.View != CoachRoom.Name) game.Back();
        game.Enter(CoachRoom.Seat).Back();
        var bar = game.Object("MenuBar").Require<MenuBarPanel>();
        game.Click("OpenMenu").WaitUntil(() => bar.IsOpen && !bar.Transitioning, what: "the menu to open");
    }
}
