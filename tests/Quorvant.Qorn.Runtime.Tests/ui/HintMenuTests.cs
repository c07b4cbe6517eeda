/*
 * Works the hint menu of the strongbox puzzle by holding and tapping its cards. Start builds the
 * scene with a star table and waits for the puzzle's hints; the tests then open the menu by its
 * button. Results are read in three places: the controllers give a card's state and hold progress,
 * the displays tell what is shown, and SaveFile.Current keeps the used count and the open card.
 * The used count decides the states when the menu opens, so tests that need a used card set it
 * first.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class HintMenuTests
{
    private static TestGame Start(out HintMenu menu)
    {
        var game = Strongbox.Start(scene =>
        {
            Screens.HintMenu(Screens.Interface(scene));
            var calculator = new StarCalculator();
            // Fewer hints earn more points, from 3 for none down to 0 for three. Between 6 and 4
            // points each point lost costs a star (6 gives 3, 5 gives 2, 4 gives 1), which lets a
            // single hint lower the rating.
            foreach (var (hints, points) in new[] { (0, 3), (1, 2), (2, 1), (3, 0) }) calculator.pointsPerHintUsed[hints] = points;
            foreach (var (points, earned) in new[] { (0, 0), (4, 1), (5, 2), (6, 3) }) calculator.starsPerPoints[points] = earned;
            scene.Roots.First(root => root.Name == "Puzzles").Require<PuzzleManager>().starCalculator = calculator;
        });
        // The hint button does nothing while there are no current hints, so a test that clicked it
        // before this wait had ended would never see the menu open.
        game.WaitUntil(() => Manager.CurrentHints is not null);
        Assert.True(Panel.TryGet<HintMenu>("HintMenu", out var found));
        menu = found;
        return game;
    }

    private static PuzzleManager Manager => Scenes.Find<PuzzleManager>()!;

    /// <summary>
    /// Keeps the order of the cards, so one comparison covers them all: with no hint used the first
    /// is Usable and the rest Locked, with one used the states are Used, Usable, Locked.
    /// </summary>
    private static HintState[] States(HintMenu menu) => [.. menu.Controllers.Select(controller => controller.State)];

    [Fact]
    public void Holding_the_usable_card_until_it_fills_unlocks_it_opens_it_and_lowers_the_rating()
    {
        using var game = Start(out var menu);
        var used = new List<int>();
        HintMenu.HintUsed += used.Add;
        var stars = Manager.CalculateRating(SaveFile.Current).StarCount;

        game.Click("HintButton").WaitUntil(() => !menu.Transitioning);
        Assert.Equal([HintState.Usable, HintState.Locked, HintState.Locked], States(menu));

        // One second fills a card about halfway, so a full one takes about two; 2.1 goes just past
        // that.
        game.Hold("Hint_0", 2.1f);
        Assert.Equal(HintState.Used, menu.Controllers[0].State);
        // The state changes when the card is full, but the event comes only with the card's
        // opening. It then reports 1 for the card at index 0.
        Assert.Empty(used);
        game.WaitUntil(() => menu.hintDisplays[0].IsShownOpen);

        Assert.Equal([1], used);
        Assert.Equal(1, SaveFile.Current.UsedHintCount("Puzzle_Strongbox"));
        game.WaitUntil(() => menu.hintDisplays[1].canvasGroup.Opacity == 0 && menu.hintDisplays[2].canvasGroup.Opacity == 0, seconds: 1.1f);
        Assert.True(Manager.CalculateRating(SaveFile.Current).StarCount < stars);
    }

    [Fact]
    public void A_hold_let_go_too_soon_drains_after_a_moment_and_unlocks_nothing()
    {
        using var game = Start(out var menu);
        game.Click("HintButton").WaitUntil(() => !menu.Transitioning);
        var card = menu.Controllers[0];

        game.Hold("Hint_0", 1);
        Assert.InRange(card.OpenProgress, 0.45f, 0.55f);
        // The progress holds still for a moment after the release: 0.08 seconds later it is still
        // near a half, and only then does it drain to 0.
        game.Pass(0.08f);
        Assert.InRange(card.OpenProgress, 0.45f, 0.55f);
        game.WaitUntil(() => card.OpenProgress == 0, seconds: 0.5f);

        Assert.Equal(HintState.Usable, card.State);
        Assert.Equal(0, SaveFile.Current.UsedHintCount("Puzzle_Strongbox"));
    }

    [Fact]
    public void A_used_card_opens_and_closes_with_a_tap_without_counting_again_and_is_open_again_when_the_menu_returns()
    {
        using var game = Start(out var menu);
        SaveFile.Current.SetUsedHintCount("Puzzle_Strongbox", 1);
        var used = new List<int>();
        HintMenu.HintUsed += used.Add;
        game.Click("HintButton").WaitUntil(() => !menu.Transitioning);
        Assert.Equal([HintState.Used, HintState.Usable, HintState.Locked], States(menu));

        game.Click("Hint_0").WaitUntil(() => menu.hintDisplays[0].IsShownOpen);
        var mark = game.Object("Hint_0").Find("ScrollMark")!.Require<Image>();
        game.WaitUntil(() => mark.Opacity == 1, seconds: 0.3f);
        game.Press(Key.Escape).WaitUntil(() => !menu.IsOpen && !menu.Transitioning);
        game.Click("HintButton").WaitUntil(() => !menu.Transitioning);
        // No tap came between the two openings, so the card is open because the menu remembered
        // it.
        Assert.True(menu.hintDisplays[0].IsShownOpen);

        game.Click("Hint_0").WaitUntil(() => !menu.hintDisplays[0].IsShownOpen);
        game.WaitUntil(() => mark.Opacity == 0, seconds: 0.3f);
        Assert.Empty(used);
        Assert.Equal(1, SaveFile.Current.UsedHintCount("Puzzle_Strongbox"));
        // Closing the card by a tap also clears the stored open card, for which -1 means none.
        Assert.Equal(-1, SaveFile.Current.CurrentlyOpenHint);
    }

    [Fact]
    public void A_hold_on_another_card_while_one_is_open_is_refused_and_stores_nothing()
    {
        using var game = Start(out var menu);
        SaveFile.Current.SetUsedHintCount("Puzzle_Strongbox", 1);
        game.Click("HintButton").WaitUntil(() => !menu.Transitioning);
        game.Click("Hint_0").WaitUntil(() => menu.hintDisplays[0].IsShownOpen && !menu.Transitioning);

        // Calls the controller itself, so the refusal does not depend on whether the pointer can
        // reach this card while another is open.
        menu.Controllers[1].OnPointerDown();
        // Longer than the two seconds or so that a card needs to fill, so an accepted hold would
        // have opened it.
        game.Pass(2.2f);

        Assert.False(menu.hintDisplays[1].IsShownOpen);
        Assert.Equal(1, SaveFile.Current.UsedHintCount("Puzzle_Strongbox"));
    }

    [Fact]
    public void Another_puzzles_hints_close_every_card()
    {
        using var game = Start(out var menu);
        SaveFile.Current.SetUsedHintCount("Puzzle_Strongbox", 1);
        game.Click("HintButton").WaitUntil(() => !menu.Transitioning);
        game.Click("Hint_0").WaitUntil(() => menu.hintDisplays[0].IsShownOpen);
        menu.Close();
        game.WaitUntil(() => !menu.Transitioning);

        // This collection sets an ID and no hints, and even its first card is Locked, where the
        // strongbox with nothing used has it Usable.
        menu.Open(new HintCollection { PuzzleID = "Puzzle_CellarDoor" });

        Assert.All(menu.hintDisplays, card => Assert.False(card.IsShownOpen));
        Assert.Equal([HintState.Locked, HintState.Locked, HintState.Locked], States(menu));
        Assert.Equal(-1, SaveFile.Current.CurrentlyOpenHint);
    }

    [Fact]
    public void The_hint_button_does_nothing_while_the_puzzle_manager_has_no_current_hints()
    {
        using var game = Start(out var menu);
        // Start has already waited for the hints, so they have to be taken away again here.
        Manager.CurrentHints = null;

        game.Click("HintButton").Pass(1);

        Assert.False(menu.IsOpen);
    }
}
