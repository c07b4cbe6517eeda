/*
 * Opens the shipped game's panels by clicks, holds and keys and checks their texts, sounds and
 * stored results. Most tests start in the coach room, while the one for the statistics goes
 * through the profile selection to the main menu. Panels open and close over time, so a test waits
 * until IsOpen has its new value and Transitioning is false before it goes on. What must last is
 * read from SaveFile.Current, Preferences or the data folder, and the helpers at the end read
 * cards, sounds and hint counts.
 */
using Quorvant.Audio.Sound;
using System.Text;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content.Tests;

/// <summary>The shipped game's panels over the rooms and in the menus, opened by the pointer and read as a player sees them.</summary>
public sealed class InterfacePanelsTests
{
    [Fact]
    public void The_menu_bar_s_candle_opens_the_hints_whose_cards_are_lit_by_holding_in_turn_and_show_the_puzzle_s_hints()
    {
        using var game = TestGame.At(CoachRoom.Name);
        var menu = OpenHints(game);
        // Only the first card can be opened at the start, and the next is lit once the one before
        // it has been used.
        Assert.Equal([true, false, false], menu.hintDisplays.Select(card => card.diamond!.Enabled));

        // A card that is still locked does nothing when held.
        game.Hold("HintCard_2", 3);
        Assert.Equal(0, SaveFile.Current.UsedHintCount(CoachRoom.Puzzle));

        // The order matters, since the second card stays locked until the first has been opened.
        foreach (var (card, hint) in new[] { ("HintCard_1", "Coach_Invitation_Hint_1"), ("HintCard_2", "Coach_Invitation_Hint_2") })
        {
            // The hold is long enough to open the card, and the sound is looked for right after
            // it, while it still plays.
            game.Hold(card, 2.2f);
            Assert.Contains(Playing(game), clip => clip.Contains("paper/unfold", StringComparison.Ordinal));
            game.Pass(1.5f);
            Assert.True(game.Object(card).Require<HintDisplay>().IsShownOpen);
            Assert.Equal(Localization.GetString(hint), ShownHint(game, card));
            AssertWithin(game.Object(hint), game.Object(card));
            // Comparing with the table alone would also pass if both sides gave the bare key, so
            // the start of the English text is checked as well.
            Assert.StartsWith(card == "HintCard_1" ? "The letter on the seat" : "Hands as far apart", ShownHint(game, card), StringComparison.Ordinal);

            // The step gives the rustle time to start before the playing sounds are read.
            game.Click(card).Step();
            Assert.Contains(Playing(game), clip => clip.Contains("paper/rustle", StringComparison.Ordinal));
            game.Pass(1);
            Assert.False(game.Object(card).Require<HintDisplay>().IsShownOpen);
        }

        // Closing the cards does not take back the hints: the two opened ones stay counted, and
        // the hold on the locked card added none.
        Assert.Equal(2, SaveFile.Current.UsedHintCount(CoachRoom.Puzzle));
        game.Press(Key.Escape).WaitUntil(() => !menu.IsOpen && !menu.Transitioning);
        // The menu has to give the input back to the room when it has closed.
        Assert.True(PlayerInputController.InputEnabled);
    }

    [Fact]
    public void A_tapped_piece_of_scenery_shows_its_remark_at_the_top_until_the_remark_is_clicked()
    {
        using var game = TestGame.At(CoachRoom.Name);
        Assert.True(Panel.TryGet<EnvironmentFeedbackPanel>("EnvironmentFeedback", out var remark));

        game.ClickIn(CoachRoom.Name, "curtain").WaitUntil(() => remark.IsOpen && !remark.Transitioning);
        Assert.Equal(Localization.GetString("Coach_Curtain"), remark.text!.Text);
        // A missing text would show its key, which starts with Coach_, and the comparison above
        // would not notice it.
        Assert.DoesNotContain("Coach_", remark.text.Text, StringComparison.Ordinal);

        // Clicked while the first remark is still open, so the panel has to change its text
        // without being closed first.
        game.ClickIn(CoachRoom.Name, "panel").WaitUntil(() => remark.IsOpen && !remark.Transitioning);
        Assert.Equal(Localization.GetString("Coach_Panel"), remark.text.Text);

        game.Click("Panel_Remark").WaitUntil(() => !remark.IsOpen && !remark.Transitioning);
    }

    [Theory]
    [InlineData("en", "You found the coach. Good.")]
    [InlineData("de", "Sie haben die Kutsche gefunden. Gut.")]
    [InlineData("fr", "Vous avez trouvé la voiture. Bien.")]
    public void A_voiced_line_shows_its_subtitle_in_the_player_s_language_on_a_band_that_fades_in_and_out(string language, string firstLine)
    {
        using var game = TestGame.At(CoachRoom.Name);
        LocalizationTableLoader.CurrentLanguage = language;
        // The tables load over time. A key that no longer comes back as itself shows that the
        // texts of the new language are there.
        game.WaitUntil(() => LocalizationTableLoader.InitializationFinished && Localization.GetString("Interface_Hint_1") != "Interface_Hint_1");
        var subtitle = game.Object("Subtitle").Require<Label>();
        var band = game.Object("SubtitleBand").Require<Image>();
        // The coach speaks its own introduction first, a second after the room is entered.
        game.Pass(1.5f).WaitUntil(() => band.Opacity == 0, seconds: 120).Pass(2);
        // The band must be gone before the line is played again, or what follows could be seeing
        // the rest of the first playing.
        Assert.Equal(0, band.Opacity);

        var player = Scenes.Active!.Assets.Get<VoiceOverPlayer>("VoiceOverPlayer");
        // Plays the introduction a second time on purpose, so that the test knows when its first
        // line begins.
        new VoiceOver { id = "Coach_Intro", player = player }.Play(game.Object("SubtitleBand").Require<SubtitlePanel>());

        game.WaitUntil(() => subtitle.Text.Length > 0, seconds: 5);
        Assert.Equal(firstLine, subtitle.Text);
        // Subtitles and voices have separate languages: French subtitles run over the English
        // voice, and German has its own.
        Assert.Equal(language == "de" ? "de" : "en", VoiceOverPlayer.CurrentVoiceOverLanguage);
        game.Pass(0.5f);
        Assert.True(band.Opacity > 0.5f);

        // The source stops before the band has faded, so another second passes before the opacity
        // must be exactly 0.
        game.WaitUntil(() => !VoiceOverSource.IsPlaying, seconds: 30).Pass(1);
        Assert.Equal("", subtitle.Text);
        Assert.Equal(0, band.Opacity);
    }

    [Fact]
    public void Switching_the_statistics_off_in_the_main_menu_s_settings_stores_the_opt_out_for_good_and_leaves_the_switch_dead()
    {
        using var game = new TestGame(QornGame.Definition);
        // The screen can be open before it takes clicks, so the wait also covers loading and
        // input.
        game.WaitUntil(() => Panel.TryGet<ProfileSelectionScreen>("ProfileSelection", out var screen) && screen.IsOpen && !SceneLoader.IsLoading && PlayerInputController.InputEnabled);
        // An empty slot asks for a name first, and Enter accepts the field as it stands.
        game.Click("Slot_0").WaitUntil(() => game.Object("NameField").Require<InputField>().IsEditing).Press(Key.Enter);
        game.WaitUntil(() => Panel.TryGet<MainMenuPanel>(MainMenuPanel.PanelID, out var menu) && menu.IsOpen && !menu.Transitioning && PlayerInputController.InputEnabled);
        game.Click("OpenSettings").WaitUntil(() => Panel.TryGet("Settings", out var settings) && settings.IsOpen && !settings.Transitioning);

        var toggle = game.Object("Analytics").Require<Toggle>();
        Assert.True(toggle.IsOn);
        Assert.True(game.Object("NothingSent").IsActive);
        Assert.False(game.Object("Privacy").Require<Button>().Interactable);
        // The manager exists and the switch is on, and still nothing is sent, which is why the
        // privacy button is dead and the notice is shown.
        Assert.NotNull(AnalyticsManager.instance);
        Assert.False(PrivacyButton.AnythingSent);

        game.Click("Analytics");
        Assert.False(toggle.IsOn);
        // The opt-out works one way: the click that switches it off also locks the switch.
        Assert.False(toggle.Interactable);
        Assert.Equal(1, Preferences.GetInt(AnalyticsOptOutToggle.SaveKey));

        game.Restart();
        // After the restart the main menu comes up without a choice of profile. The switch is a
        // new object there, so its state can only come from the stored preference.
        game.WaitUntil(() => Panel.TryGet<MainMenuPanel>(MainMenuPanel.PanelID, out var menu) && menu.IsOpen && !menu.Transitioning && PlayerInputController.InputEnabled);
        game.Click("OpenSettings").WaitUntil(() => Panel.TryGet("Settings", out var settings) && settings.IsOpen && !settings.Transitioning);
        Assert.False(game.Object("Analytics").Require<Toggle>().IsOn);
        Assert.False(game.Object("Analytics").Require<Toggle>().Interactable);
    }

    [Fact]
    public void The_room_settings_lead_to_the_feedback_form_whose_report_holds_the_words_the_room_and_the_save_file()
    {
        using var game = TestGame.At(CoachRoom.Name);
        // Entered before the menu is opened, so that the report has a close-up to name.
        game.Enter(CoachRoom.Clock);
        var bar = game.Object("MenuBar").Require<MenuBarPanel>();
        game.Click("OpenMenu").WaitUntil(() => bar.IsOpen && !bar.Transitioning);
        game.Click("MenuSettings").WaitUntil(() => Panel.TryGet("RoomSettings", out var settings) && settings.IsOpen && !settings.Transitioning);
        Assert.True(game.Object("Analytics").IsActive);

        var form = game.Object("Panel_Feedback").Require<FeedbackForm>();
        game.Click("Feedback").WaitUntil(() => form.IsOpen && !form.Transitioning);
        // The click puts the cursor in the field, and without it the typed words would have
        // nowhere to go.
        game.Click("FeedbackMessage").Type("The clock hand sticks").Click("FeedbackSend");

        // The status text ends with the report's path, and its last part is the name under which
        // the data folder holds the file.
        var report = Path.GetFileName(form.statusText.Text);
        Assert.StartsWith("Feedback-", report, StringComparison.Ordinal);
        var text = Encoding.UTF8.GetString(game.World.DataFolder.Read(report));
        Assert.Contains("The clock hand sticks", text, StringComparison.Ordinal);
        Assert.Contains("Scene: Room_Coach", text, StringComparison.Ordinal);
        Assert.Contains($"CloseUp: {CoachRoom.Clock}", text, StringComparison.Ordinal);
        // The save file lies beside the report under the same name: Feedback-x.txt goes with
        // Feedback-x-SaveFile.txt.
        Assert.True(game.World.DataFolder.Exists(Path.ChangeExtension(report, null) + "-SaveFile.txt"));

        game.Press(Key.Escape).WaitUntil(() => !form.IsOpen && !form.Transitioning);
        // Escape closes just the topmost panel, so the settings below the form stay open.
        Assert.True(Panel.TryGet("RoomSettings", out var still) && still.IsOpen);
    }

    /// <summary>
    /// With 3 stored for both puzzles the first entry reads two hints and the heraldry one three,
    /// so the line is not simply the stored number.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "3 of 3 stars", "Solved without a hint", "Solved without a hint")]
    [InlineData(3, 2, "2 of 3 stars", "Two hints", "Three hints")]
    public void The_ending_s_rating_pops_the_stars_that_the_hints_earn_and_names_each_puzzle_with_its_hints(int hints, int stars, string starText, string invitationLine, string heraldryLine)
    {
        // The hints of the first puzzle and of the hall's last: all of both take one star of the three.
        using var game = TestGame.At(CoachRoom.Name);
        SaveFile.Current.SetUsedHintCount(CoachRoom.Puzzle, hints);
        SaveFile.Current.SetUsedHintCount(GamePuzzles.Heraldry, hints);
        Assert.True(Panel.TryGet<RatingPanel>("Rating", out var rating));

        game.Object("Panel_Rating").Require<RatingController>().ShowRating();
        game.WaitUntil(() => rating.IsOpen, seconds: 3);
        var close = game.Object("RatingContinue").Require<Button>();
        // The button is dead while the stars are popping, so the rating cannot be clicked away
        // before it has been shown.
        Assert.False(close.Interactable);
        game.WaitUntil(() => Playing(game).Any(clip => clip.Contains("rewards/collect", StringComparison.Ordinal)), seconds: 2);

        // The extra second lets the last star finish fading in before the opacities are read.
        game.WaitUntil(() => close.Interactable, seconds: 4).Pass(1);
        Assert.Equal(starText, rating.starText.Text);
        var earned = game.Object("Stars").GetAllBelow<RatingStar>().Select(star => star.starEarned.Opacity > 0.99f);
        // For two stars this expects true, true, false: the stars fill from the left without gaps.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < stars), earned);

        var entries = game.Object("Puzzles").GetAllBelow<PuzzleImageDisplay>();
        Assert.Equal(
            ["The Invitation", "The Porter's Knock", "The Guests' Keys", "The Brass Eye", "The Last Ball", "The Banners", "The Hollow Letters", "The Struck-out Harbours", "The Restless Brother"],
            entries.Select(entry => entry.puzzleNameText!.Text));
        Assert.All(entries, entry => Assert.NotNull(entry.image.Sprite));
        const string None = "Solved without a hint";
        // Entries follow the order of the names above, so the first is the invitation and the
        // sixth, The Banners, is the heraldry puzzle. The others had no hints stored.
        Assert.Equal([invitationLine, None, None, None, None, heraldryLine, None, None, None], entries.Select(ShownHintCount));

        game.Click("RatingContinue").WaitUntil(() => !rating.IsOpen && !rating.Transitioning);
    }

    [Fact]
    public void A_tutorial_step_shows_its_words_at_its_place_and_waits_for_the_continue_button_and_the_box_to_close()
    {
        using var game = TestGame.At(CoachRoom.Name);
        var panel = game.World.Scenes.FindAll<TutorialPanel>().Single();
        var steps = new List<string>();
        // The routine runs inside the game's steps and notes in the list how far it has come,
        // which the waits below read.
        panel.StartRoutine(Step());

        // One entry means that the panel has finished opening and the routine now waits for the
        // button.
        game.WaitUntil(() => steps.Count == 1);
        Assert.Equal(Localization.GetString("Tutorial_Welcome"), panel.text!.Text);
        Assert.Equal("Anchor_Top", game.Object("TutorialBox").Parent!.Name);
        Assert.True(game.Object("TutorialBox").Area.Rect.Height > 0);
        Assert.Equal("Continue", game.Object("Continue").GetBelow<Label>()!.Text);

        // Waits for the third entry, because the second comes with the click and the box is closed
        // only after that.
        game.Click("Continue").WaitUntil(() => steps.Count == 3);
        Assert.False(panel.IsOpen);

        IEnumerable<Wait> Step()
        {
            // Position and button are set before Open, so the box appears complete and in its
            // place.
            panel.SetPanelPosition(TutorialPanelPosition.Top);
            panel.ShowContinueButton(true, "Interface_Continue");
            panel.Open("Tutorial_Welcome");
            yield return new WaitForPanelOpenFinished(panel);
            steps.Add("shown");
            yield return panel.WaitForContinueButtonClick();
            steps.Add("continued");
            panel.Close();
            yield return new WaitForPanelCloseFinished(panel);
            steps.Add("closed");
        }
    }

    /// <summary>
    /// Opens the menu bar and then the hints from it, and returns once the hint menu stands still.
    /// The bar has to be fully open before its buttons are clicked.
    /// </summary>
    private static HintMenu OpenHints(TestGame game)
    {
        var bar = game.Object("MenuBar").Require<MenuBarPanel>();
        game.Click("OpenMenu").WaitUntil(() => bar.IsOpen && !bar.Transitioning);
        Assert.True(Panel.TryGet<HintMenu>("HintMenu", out var menu));
        game.Click("MenuHints").WaitUntil(() => menu.IsOpen && !menu.Transitioning);
        return menu;
    }

    /// <summary>The shown text lies on the card, where the card's mask lets it be seen.</summary>
    private static void AssertWithin(SceneObject inner, SceneObject outer)
    {
        var (a, b) = (inner.Area, outer.Area);
        // Both rectangles are turned into world points, because each is measured in its own area's
        // space and they could not be compared directly. Two opposite corners are enough as long
        // as neither area is turned.
        var (min, max) = (a.ToWorldPoint(a.Rect.Min.WithZ(0)), a.ToWorldPoint(a.Rect.Max.WithZ(0)));
        var (low, high) = (b.ToWorldPoint(b.Rect.Min.WithZ(0)), b.ToWorldPoint(b.Rect.Max.WithZ(0)));
        // Edges that touch still count as within.
        Assert.True(min.X >= low.X && min.Y >= low.Y && max.X <= high.X && max.Y <= high.Y, $"{inner.Name} at {min}..{max} is not within {outer.Name} at {low}..{high}.");
    }

    /// <summary>The files of the sound effects that play now.</summary>
    private static IEnumerable<string> Playing(TestGame game) =>
        game.World.Scenes.Find<AudioPool>()!.PlayingSources.Select(source => source.Clip?.Name ?? "");

    /// <summary>
    /// Takes the card's direct child named Hint and reads the label below it. Single throws if the
    /// card has no such child or more than one.
    /// </summary>
    private static string ShownHint(TestGame game, string card) =>
        game.Object(card).Children.Single(child => child.Name == "Hint").GetBelow<Label>()!.Text;

    /// <summary>
    /// The display holds an object for each possible count and shows one of them. Single makes the
    /// test fail if none or several are active.
    /// </summary>
    private static string ShownHintCount(PuzzleImageDisplay entry) =>
        entry.numberImageDisplay.numbers.Single(number => number.Active).Require<Label>().Text;
}
