/*
 * Plays the main tutorial in a new game and checks that it can be finished, interrupted, left and
 * anticipated without leaving anything blocked. The helpers of TutorialGame supply the step names
 * and do what each step asks, through PlayUntil. The tests look at the state the tutorial shares
 * with the rest of the game: the back navigation block, the title override, the flag for a playing
 * tutorial and the save file. These must be given back however the tutorial ends, whereas
 * completion is saved only when it is played through.
 */
using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.Tests.TutorialGame;

namespace Quorvant.Qorn.Tests;

public sealed class MainTutorialTests
{
    [Fact]
    public void The_main_tutorial_runs_its_steps_in_order_by_the_pointer_completes_once_and_never_comes_back()
    {
        var completed = 0;
        using var game = NewGame();
        MainTutorialSequence.MainTutorialCompleted += () => completed++;
        Assert.True(TutorialSequence.AnyTutorialPlaying);
        Assert.True(BackNavigation.BlockForTutorial);
        // The desk takes no pointer while the welcome text is up, and is enabled again once the
        // tutorial is over.
        Assert.False(game.Object("desk").Require<Shape2D>().Enabled);
        Assert.Equal("Welcome aboard, traveller. This is how you find your way about the castle. Click anywhere to begin.", game.Object("Box").Require<Label>().Text);

        var seen = new List<string>();
        foreach (var step in Steps)
        {
            game.ShowsText(step);
            seen.Add(game.CurrentStep());
            if (step != "Back") Assert.False(game.Object("BackArrow").Active);
            // Plays to the step that follows the current one in Steps. The last step has no
            // successor, so null is passed, and the wait after the loop sees the sequence end.
            game.PlayUntil(Steps.SkipWhile(each => each != step).Skip(1).FirstOrDefault());
        }

        game.WaitUntil(() => !MainTutorial.IsPlaying);
        Assert.Equal(Steps, seen);
        Assert.Equal(1, completed);
        Assert.False(TutorialSequence.AnyTutorialPlaying);
        Assert.False(BackNavigation.BlockForTutorial);
        Assert.True(SaveFile.Current.MainTutorialCompleted);
        Assert.True(SaveFile.Current.IsActiveItem(Rope));
        Assert.True(game.Object("desk").Require<Shape2D>().Enabled);

        // Completion is read back from the save after the restart, so the tutorial stays silent
        // and the event count remains 1.
        game.Restart().Resume().Pass(2);
        Assert.True(SaveFile.Current.MainTutorialCompleted);
        Assert.False(TutorialSequence.AnyTutorialPlaying);
        Assert.Equal("", game.CurrentStep());
        Assert.Equal(1, completed);
    }

    public static TheoryData<string, string> Disturbances
    {
        // Pairs every step with each of the three disturbances, so a step added to Steps is
        // covered without a change here.
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var step in Steps)
                foreach (var disturbance in (string[])["restart", "escape", "click elsewhere"]) cases.Add(step, disturbance);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Disturbances))]
    public void No_step_strands_the_player_who_quits_presses_escape_or_clicks_beside_it(string step, string disturbance)
    {
        using var game = NewGame().PlayUntil(step).ShowsText(step);

        switch (disturbance)
        {
            case "restart":
                // Progress within the tutorial is not kept: whichever step was reached, the
                // resumed game begins at the welcome text.
                game.Restart().Resume().ShowsText("Welcome");
                Assert.False(SaveFile.Current.MainTutorialCompleted);
                break;
            case "escape": game.Press(Key.Escape); break;
            default: game.ClickAt(Elsewhere); break;
        }

        game.PlayUntil().WaitUntil(() => !MainTutorial.IsPlaying, what: "the tutorial to end");
        Assert.True(SaveFile.Current.MainTutorialCompleted);
        Assert.False(TutorialSequence.AnyTutorialPlaying);
        Assert.False(BackNavigation.BlockForTutorial);
        Assert.True(SaveFile.Current.IsActiveItem(Rope));
        // Going to the desk and back proves that ordinary navigation works again, beyond what the
        // flags say.
        game.Enter(Desk).Back();
    }

    [Fact]
    public void A_tutorial_whose_room_is_left_mid_way_gives_back_the_back_arrow_the_title_and_the_interface()
    {
        using var game = NewGame().PlayUntil("Select").ShowsText("Select");
        // Set by hand, so that the check after leaving the room has an override to see cleared.
        TitlePanelFade.TutorialOverride = true;
        var inventoryButton = game.Object("OpenInventory").Require<CanvasGroup>();

        game.EnterRoom(ItemGame.Cellar);

        Assert.False(TutorialSequence.AnyTutorialPlaying);
        Assert.False(BackNavigation.BlockForTutorial);
        Assert.False(TitlePanelFade.TutorialOverride);
        Assert.False(Text.IsOpen);
        Assert.True(inventoryButton.BlocksPointer);
        Assert.False(SaveFile.Current.MainTutorialCompleted);
        game.OpenInventory().CloseInventory();
    }

    [Fact]
    public void A_step_whose_action_the_player_has_already_done_goes_straight_on()
    {
        using var game = NewGame();
        var transition = Scenes.Find<CloseUpTransition>()!;

        // Moves to the desk directly, before the tutorial has asked for it. Once the welcome text
        // is clicked away, the next text is therefore the one for collecting.
        transition.Forward(game.Object(Desk));
        game.WaitUntil(() => !transition.TransitionInProgress).ClickAt(Elsewhere);
        game.ShowsText("Collect").PlayUntil("Back").ShowsText("Back");

        // Opens the inventory ahead of its step too, so that going back leads straight to
        // selecting.
        ItemGame.Inventory.Open();
        game.WaitUntil(() => !ItemGame.Inventory.Transitioning);
        game.Back().ShowsText("Select");
        Assert.True(SaveFile.Current.IsActiveItem(Rope));
        game.PlayUntil().WaitUntil(() => !MainTutorial.IsPlaying);
    }
}
