/*
 * Plays the main menu by clicks and keys, from choosing a profile to the request that loads the
 * game. Start builds the scene on one fixed string table, and a test can create profiles before
 * the screens exist. Panels fade between the steps, so Settled is called wherever the next input
 * needs the fades to be over. The load request is replaced by a counter, which shows when a load
 * would begin without leaving the menu.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class MainMenuTests
{
    /// <summary>
    /// Runs the given action inside the scene builder, after the strings and before the screens, so
    /// that profiles it creates exist when the selection screen is built.
    /// </summary>
    private static TestGame Start(Action? before = null)
    {
        // Created outside the scene builder, so that a rebuilt scene would go on counting on the
        // same object.
        var loads = new RecordedLoad();
        var game = new TestGame(new GameDefinition(catalog => catalog.AddScene("MainMenu", scene =>
        {
            Localization.AddStringTable(Tables.Strings(
                ("Profile_Empty", "Empty"), ("Profile_Default", "Player {0}"), ("Menu_Start", "Start"), ("Menu_Continue", "Continue")));
            before?.Invoke();
            scene.Add("Input").Add(new PlayerInputController { eventSystem = scene.Add("EventSystem").Add(new PointerRouter()) });
            Screens.MainMenu(scene, loads);
        }), "MainMenu"));
        return game.Step(2);
    }

    /// <summary>
    /// Throws with the identifier when no panel of that name and type is registered, so a wrong
    /// name fails here and not later on a null.
    /// </summary>
    private static T Get<T>(string identifier) where T : Panel =>
        Panel.TryGet<T>(identifier, out var panel) ? panel : throw new InvalidOperationException(identifier);

    /// <summary>
    /// Looks at the registered panels only; with none registered the condition holds at once.
    /// </summary>
    private static TestGame Settled(TestGame game) =>
        game.WaitUntil(() => Panel.AllPanels.Values.All(panel => !panel.Transitioning));

    /// <summary>
    /// Clicks nowhere, so the name field must already be taking keys when this is called.
    /// </summary>
    private static TestGame ClearAndType(TestGame game, string text)
    {
        // The caret goes behind the text first, because Backspace deletes backwards. Twelve
        // presses clear names of up to twelve characters; "Player 2" has eight.
        game.Press(Key.End);
        for (var i = 0; i < 12; i++) game.Press(Key.Backspace);
        return game.Type(text).Press(Key.Enter);
    }

    [Fact]
    public void On_a_first_start_an_empty_slot_asks_for_a_name_a_blank_one_becomes_the_default_the_menu_opens_and_the_back_key_quits()
    {
        using var game = Start();
        var selection = Get<ProfileSelectionScreen>("ProfileSelection");
        Assert.Equal((true, false), (selection.IsOpen, selection.Transitioning));
        Assert.Equal(["Empty", "Empty", "Empty"], selection.slotTexts.Select(label => label.Text));

        game.Click("Slot_1");
        Settled(game);
        var namePanel = Get<EnterProfileNamePanel>("EnterName");
        Assert.Equal((true, false), (namePanel.IsOpen, selection.IsOpen));
        // The default name counts slots from one: slot index 1 put into "Player {0}" gives "Player
        // 2".
        Assert.Equal("Player 2", namePanel.inputField.Text);

        ClearAndType(game, "   ");
        Settled(game);

        Assert.Equal("Player 2", ProfileManager.ActiveProfile!.Name);
        Assert.Equal(1, ProfileManager.ActiveProfile.SlotIndex);
        Assert.Equal((true, false), (Get<MainMenuPanel>("MainMenu_UI").IsOpen, namePanel.IsOpen));
        Assert.Equal("Start", game.Object("StartLabel").Require<Label>().Text);
        Assert.Equal((true, false), (game.Object("Coach").Active, game.Object("Castle").Active));

        // With a profile active the reopened selection accepts the back key, and since it is the
        // first screen that means quitting. After a deletion the same key is refused.
        selection.Open();
        Settled(game).Press(Key.Escape);
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void A_new_game_refuses_the_back_key_fades_the_menu_and_then_loads()
    {
        using var game = Start(() => ProfileManager.CreateProfile(0, "Ada"));
        game.Click("Slot_0");
        Settled(game);
        // Start returns only the game, so the counter is fetched back from the button it was
        // handed to.
        var loads = (RecordedLoad)game.Object("Start").Require<StartGameButton>().loadRequest;
        var menu = Get<MainMenuPanel>("MainMenu_UI");
        Assert.True(menu.AllowBackButton);

        game.Click("Start");
        Assert.False(menu.AllowBackButton);
        // Bounds the delay from both sides: no load after 1.9 seconds, one within the next 0.3, so
        // it comes roughly two seconds after the click.
        game.Pass(1.9f);
        Assert.Equal(0, loads.Count);
        game.WaitUntil(() => loads.Count == 1, seconds: 0.3f);
        Assert.Equal(0, game.Object("Interface").Require<CanvasGroup>().Opacity);
    }

    [Fact]
    public void A_profile_chosen_before_opens_the_menu_at_once_shows_the_castle_and_continues_its_saved_room()
    {
        using var first = Start(() => ProfileManager.CreateProfile(2, "Bo"));
        first.Click("Slot_2");
        // These two values are what the restarted menu is judged by: "Continue" in place of
        // "Start", and the castle in place of the coach.
        SaveFile.Current.CurrentRoomScene = "Room_Hall";
        SaveFile.Current.MainTutorialCompleted = true;
        first.Restart();
        var game = Settled(first);

        Assert.False(Get<ProfileSelectionScreen>("ProfileSelection").IsOpen);
        Assert.True(Get<MainMenuPanel>("MainMenu_UI").IsOpen);
        Assert.Equal("Continue", game.Object("StartLabel").Require<Label>().Text);
        Assert.Equal((false, true), (game.Object("Coach").Active, game.Object("Castle").Active));
        game.Click("Start");
        // Checked right after the click without passing time, since continuing, unlike a new game,
        // does not wait for a fade.
        Assert.Equal(1, ((RecordedLoad)game.Object("Start").Require<StartGameButton>().loadRequest).Count);
    }

    [Fact]
    public void After_a_deletion_the_selection_refuses_the_back_key_until_a_profile_is_chosen()
    {
        using var game = Start(() => ProfileManager.CreateProfile(0, "Ada"));
        game.Click("Slot_0");
        Settled(game);
        var selection = Get<ProfileSelectionScreen>("ProfileSelection");

        Get<ProfileManagementScreen>("ProfileManagement").Open();
        // Each click needs the panel before it to have settled: "Delete" closes the management
        // screen with the confirmation as its follow-up, and "ConfirmYes" closes that and requests
        // the deletion.
        Settled(game).Click("Delete");
        Settled(game).Click("ConfirmYes");
        Settled(game);
        Assert.Equal((true, false), (selection.IsOpen, ProfileManager.GetProfile(0).Exists));
        // No profile is active now, so the key must neither close the selection nor quit; the last
        // assertion covers the quitting up to the end of the test.
        game.Press(Key.Escape);
        Assert.True(selection.IsOpen);

        game.Click("Slot_2");
        Settled(game);
        ClearAndType(game, "Cy");
        Settled(game);
        Assert.Equal("Cy", ProfileManager.ActiveProfile!.Name);
        Assert.False(game.World.QuitRequested);
    }

    /// <summary>
    /// Differs from creating a profile, where a blank name is replaced by the default: here "Ada"
    /// stays.
    /// </summary>
    [Fact]
    public void Renaming_with_a_blank_name_keeps_the_old_one()
    {
        using var game = Start(() => ProfileManager.CreateProfile(0, "Ada"));
        game.Click("Slot_0");
        Get<ProfileManagementScreen>("ProfileManagement").Open();
        Settled(game).Click("Rename");
        Settled(game);

        ClearAndType(game, "   ");
        Settled(game);

        Assert.Equal("Ada", ProfileManager.ActiveProfile!.Name);
        Assert.False(Get<ProfileManagementScreen>("ProfileManagement").IsOpen);
    }

    /// <summary>
    /// Stands in for the real load request and only counts the calls.
    /// </summary>
    private sealed class RecordedLoad : LoadRequestAssetBase
    {
        public int Count { get; private set; }

        public override void Load() => Count++;
    }
}
