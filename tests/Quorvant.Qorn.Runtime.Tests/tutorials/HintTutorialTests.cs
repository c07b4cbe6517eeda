/*
 * Plays the hint tutorial from opening the menu bar to confirming the closing text, and checks
 * which buttons the player can use on the way. The scene joins the menu bar, the hint menu, the
 * text panel and a sequence of four steps. The test then waits for each step by name before it
 * acts, since a click made too early would not count for that step.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class HintTutorialTests
{
    [Fact]
    public void The_menu_bar_offers_only_its_hint_button_from_its_opening_until_the_last_text_is_confirmed()
    {
        using var game = Strongbox.Start(scene =>
        {
            var ui = Screens.Interface(scene);
            var menuBar = Screens.MenuBar(ui);
            var hints = Screens.HintMenu(ui);
            // The menu bar's hint button is wired by hand to the hint request; without this the
            // click on it would request no hint.
            ui.Find("Hints")!.Require<MenuBarButtonCallback>().Callback += ui.Find("HintButton")!.Require<HintButtonTrigger>().RequestHint;
            ui.Add(new MainUI { menuBarUI = menuBar.Require<CanvasGroup>() });
            TutorialGame.AddTutorialPanel(ui);

            var sequence = scene.Add("HintTutorial");
            sequence.Add(new TutorialSequence { saveKey = "HintTutorial" });
            sequence.AddChild("OpenMenuBar").Add(new Tutorial_OpenMenuBar { textKey = "Tutorial_OpenMenuBar" });
            sequence.AddChild("OpenHints").Add(new Tutorial_OpenHintPanel { textKey = "Tutorial_OpenHintPanel" });
            sequence.AddChild("UseHint").Add(new Tutorial_UseHint { textKey = "Tutorial_UseHint" });
            sequence.AddChild("Done").Add(new Tutorial_USP { textKey = "Tutorial_Done", showContinueButton = true });
        });
        var sequence = Scenes.Find<TutorialSequence>()!;
        Assert.True(Panel.TryGet<HintMenu>("HintMenu", out var hintMenu));
        Assert.True(Panel.TryGet<MenuBarPanel>("MenuBar", out var menuBar));
        // Matches both the name and the waiting state, and returns the game so that the player's
        // next action can be chained on.
        TestGame Ready(string step) => game.WaitUntil(() => sequence.Current is { IsWaitingForPlayer: true } current && current.Name == step, what: step);
        bool Usable(string button) => game.Object(button).Require<Button>().Interactable;

        Ready("OpenMenuBar").Click("OpenMenu");
        Ready("OpenHints");
        // Of the four buttons only Hints is usable, even the one that opened the menu.
        Assert.Equal((false, true, false, false), (Usable("Settings"), Usable("Hints"), Usable("Quit"), Usable("OpenMenu")));

        game.WaitUntil(() => !menuBar.Transitioning).Click("Hints");
        Ready("UseHint").WaitUntil(() => !hintMenu.Transitioning).Hold("Hint_0", 2.1f);
        game.WaitUntil(() => SaveFile.Current.UsedHintCount("Puzzle_Strongbox") == 1 && !TutorialGame.Text.IsOpen);
        // Using the hint closes the text but not the step, which stays current until the hint menu
        // is closed.
        Assert.Equal("UseHint", sequence.Current?.Name);
        game.Click("Close_Panel_HintMenu");

        Ready("Done").WaitUntil(() => !TutorialGame.Text.Transitioning).Click("Continue").WaitUntil(() => !sequence.IsPlaying);
        Assert.Equal((true, true, true), (Usable("Settings"), Usable("Quit"), Usable("OpenMenu")));
        Assert.True(SaveFile.Current.ContainsSaveKey("HintTutorial"));
    }
}
