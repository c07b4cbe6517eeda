/*
 * Drives panels through opening, closing and replacing one another, and checks what that does to
 * the input block, the stack of open panels, the registry, the backdrops and the back key. Start
 * puts the panels on a fresh interface and Get fetches them from the registry by identifier. The
 * registry, the stack and the input flag are static, so the tests read them from the classes and
 * not from a panel. Many assertions are made right after a call, before a step runs, because the
 * order within the transition is what matters.
 */
using Quorvant.RuvoLocalization;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class PanelTests
{
    private static TestGame Start(Action<SceneObject> build) => Stage.Start(scene => build(Screens.Interface(scene)));

    /// <summary>
    /// A panel without an identifier of its own is registered under its object's name without the
    /// prefix "Panel_": "Panel_Notes" is found as "Notes", and a plain "Notes" as itself.
    /// </summary>
    private static Panel Get(string identifier) => Panel.TryGet(identifier, out var panel) ? panel : throw new InvalidOperationException(identifier);

    [Fact]
    public void A_panel_fades_open_holding_input_and_closes_from_its_own_button()
    {
        using var game = Start(ui => Screens.AddPanel(ui, "Panel_Notes", new Panel()));
        var notes = Get("Notes");
        // A closed panel keeps its object active and registered; only its canvas is switched off.
        Assert.False(notes.Canvas.Enabled);

        notes.Open();
        Assert.Equal((true, false), (notes.Transitioning, PlayerInputController.InputEnabled));
        // Falls into the opening fade, while input is blocked, so the click must be lost. The same
        // click closes the panel further down.
        game.Click("Close_Panel_Notes");
        Assert.True(notes.IsOpen);

        game.WaitUntil(() => !notes.Transitioning);
        Assert.Equal((true, 1f), (PlayerInputController.InputEnabled, notes.CanvasGroup!.Opacity));
        Assert.Equal([notes], Panel.OpenPanels);

        game.Click("Close_Panel_Notes").WaitUntil(() => !notes.Canvas.Enabled);
        Assert.Equal((false, 0f), (notes.IsOpen, notes.CanvasGroup.Opacity));
        Assert.Empty(Panel.OpenPanels);
    }

    [Fact]
    public void The_back_key_closes_one_panel_the_top_one_only_when_it_accepts_it_and_never_looks_past_it()
    {
        using var game = Start(ui =>
        {
            Screens.AddPanel(ui, "Panel_Menu", new BackPanel(), new Vector2(-500, 0), open: true);
            Screens.AddPanel(ui, "Panel_Note", new Panel(), new Vector2(500, 0), open: true);
            // Added last but moved to the first place among its siblings, so that it lies beneath
            // the other two. It accepts the back key as well and would close if the search went
            // past the top panel.
            Screens.AddPanel(ui, "Panel_Under", new BackPanel(), new Vector2(0, 300), open: true).Owner.SiblingIndex = 0;
            // A second back button in the same world sees the same key press, which must still
            // close only one panel.
            ui.AddChild("SecondScene").Add(new HardwareBackButton());
        });
        var (menu, note) = (Get("Menu"), Get("Note"));
        // Without a fade the menu can close within the key press itself, leaving "Under" on top
        // while the second back button has yet to handle that press. This is the hardest case for
        // closing only one.
        menu.transition = null;

        // "Note" is on top and does not accept the key, so nothing closes, not even "Menu", which
        // would accept it.
        game.Press(Key.Escape).Pass(1);
        Assert.Equal((true, true), (menu.IsOpen, note.IsOpen));

        game.Click("Close_Panel_Note").WaitUntil(() => !note.Transitioning);
        game.Press(Key.Escape).WaitUntil(() => !menu.Transitioning);
        Assert.Equal((false, true), (menu.IsOpen, Get("Under").IsOpen));
    }

    [Fact]
    public void The_registry_keeps_the_first_of_two_panels_of_one_name_and_a_destroyed_panel_leaves_the_stack()
    {
        using var game = Start(ui =>
        {
            Screens.AddPanel(ui, "Menu", new BackPanel(), new Vector2(-500, 0), open: true);
            // The explicit identifier overrides the object name and so collides with the panel
            // above.
            Screens.AddPanel(ui, "Second", new Panel { identifier = "Menu" }, new Vector2(500, 0));
            Screens.AddPanel(ui, "Top", new Panel { identifier = "Top" }, open: true);
        });
        game.ExpectError("Panel already registered: Menu");
        var first = Get("Menu");
        Assert.Equal("Menu", first.Name);
        // The name is taken, but by a panel of another type, so the typed lookup fails instead of
        // returning it.
        Assert.False(Panel.TryGet<MenuBarPanel>("Menu", out _));

        // The rejected panel was never the registered one, so its deactivation must not remove the
        // entry of the first.
        game.Object("Second").Active = false;
        Assert.Same(first, Get("Menu"));

        game.Object("Top").Destroy();
        game.Step();
        Assert.DoesNotContain(Panel.OpenPanels, panel => panel.Name == "Top");
        Assert.False(Panel.TryGet("Top", out _));

        // Shows that the destroyed panel no longer stands in the way: "Menu" is on top again and
        // receives the key.
        game.Press(Key.Escape).WaitUntil(() => !first.Transitioning);
        Assert.False(first.IsOpen);
    }

    [Fact]
    public void A_close_that_interrupts_an_open_ends_its_block_and_the_open_never_finishes()
    {
        using var game = Start(ui => Screens.AddPanel(ui, "Notes", new Panel()));
        var notes = Get("Notes");
        var finished = 0;
        notes.OpenTransitionFinished += _ => finished++;

        notes.Open();
        // Stops in the middle of the fade, so that the close has a running open to interrupt.
        game.Pass(0.3f);
        notes.Close();
        // Holds as soon as Close returns: the block of the open is released and closing takes none
        // of its own.
        Assert.True(PlayerInputController.InputEnabled);
        // The extra second gives an open that was left running time to finish and raise its event.
        game.WaitUntil(() => !notes.Transitioning).Pass(1);

        Assert.Equal(0, finished);
        Assert.Empty(Panel.OpenPanels);
    }

    [Fact]
    public void A_panel_deactivated_while_it_opens_gives_up_its_block()
    {
        using var game = Start(ui => Screens.AddPanel(ui, "Notes", new Panel()));
        Get("Notes").Open();

        // Nothing steps afterwards, so both the block and the registration must be given up during
        // the deactivation itself. A block left behind would keep input off with no panel to end
        // it.
        game.Object("Notes").Active = false;

        Assert.True(PlayerInputController.InputEnabled);
        Assert.False(Panel.TryGet("Notes", out _));
    }

    /// <summary>
    /// The stack may hold a panel twice. Open on an open panel raises no event and leaves one
    /// entry, while OpenInstant raises the start event and adds a second: the counts go from (0, 1)
    /// to (1, 2).
    /// </summary>
    [Fact]
    public void Opening_again_is_ignored_when_animated_and_stacks_the_panel_again_when_instant()
    {
        using var game = Start(ui => Screens.AddPanel(ui, "Notes", new Panel(), open: true));
        var notes = Get("Notes");
        var started = 0;
        notes.OpenTransitionStarted += (_, _) => started++;

        notes.Open();
        Assert.Equal((0, 1), (started, Panel.OpenPanels.Count));

        notes.OpenInstant();
        Assert.Equal((1, 2), (started, Panel.OpenPanels.Count));
    }

    [Fact]
    public void A_follow_up_panel_is_stacked_before_the_first_leaves_and_takes_the_back_key()
    {
        using var game = Start(ui =>
        {
            Screens.AddPanel(ui, "Profiles", new BackPanel(), new Vector2(-500, 0), open: true);
            Screens.AddPanel(ui, "Confirm", new BackPanel(), new Vector2(500, 0));
        });
        var (profiles, confirm) = (Get("Profiles"), Get("Confirm"));

        // Both panels are on the stack as soon as this returns, the follow-up on top, so there is
        // no moment without an open panel between them.
        profiles.CloseWithFollowUp(confirm);
        Assert.Equal([profiles, confirm], Panel.OpenPanels);
        game.WaitUntil(() => !profiles.Transitioning && !confirm.Transitioning);
        Assert.Same(confirm, Panel.MostRecentOpenPanel);

        game.Press(Key.Escape).WaitUntil(() => !confirm.Transitioning);
        Assert.Equal((false, false), (profiles.IsOpen, confirm.IsOpen));
    }

    /// <summary>
    /// The order starts at 3. With the in-room interface it becomes 10 while the panel is open and
    /// 0 afterwards, so the 3 is not restored; without that interface it stays 3 throughout.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 0)]
    [InlineData(false, 3, 3)]
    public void A_modal_panel_is_drawn_above_the_room_while_open_and_closes_on_a_tap_of_its_backdrop(bool inRoom, int whileOpen, int afterwards)
    {
        using var game = Start(ui =>
        {
            if (inRoom) Screens.InRoomInterface(ui);
            var blocker = Screens.Backdrop(ui, "Backdrop", new ClickBlocker());
            Screens.AddPanel(ui, "Settings", new Panel(), blocker: blocker);
        });
        var settings = Get("Settings");
        settings.SortingOrder = 3;
        // Lies on the backdrop only: the centred panel covers 760 to 1160 across and 390 to 690 in
        // height.
        var corner = new Vector2(50, 1000);

        settings.Open();
        Assert.Equal(whileOpen, settings.SortingOrder);
        // A tap during the opening is ignored, just like a click on the close button.
        game.ClickAt(corner);
        Assert.True(settings.IsOpen);

        // A click on the panel itself must not pass through to the backdrop behind it and close
        // the panel.
        game.WaitUntil(() => !settings.Transitioning).Click("Settings").Pass(1);
        Assert.True(settings.IsOpen);
        game.ClickAt(corner).WaitUntil(() => !settings.Transitioning);

        Assert.False(settings.IsOpen);
        Assert.Equal(afterwards, settings.SortingOrder);
        Assert.False(game.Object("Backdrop").Require<CanvasGroup>().BlocksPointer);
    }

    [Fact]
    public void A_shared_backdrop_stays_while_one_panel_of_its_menu_replaces_another()
    {
        using var game = Start(ui =>
        {
            var shared = Screens.Backdrop(ui, "Backdrop", new SharedClickBlocker());
            Screens.AddPanel(ui, "Main", new Panel(), blocker: shared);
            Screens.AddPanel(ui, "Options", new Panel(), blocker: shared);
        });
        var (main, options) = (Get("Main"), Get("Options"));
        var backdrop = game.Object("Backdrop").Require<CanvasGroup>();

        main.Open();
        game.WaitUntil(() => backdrop.Opacity == 1);
        main.CloseWithFollowUp(options);
        // One step is enough to catch a backdrop that starts fading out for the first panel before
        // the second claims it.
        game.Step();
        Assert.Equal((1f, true), (backdrop.Opacity, backdrop.BlocksPointer));

        // Unlike a plain click blocker, the shared one does not close its panel on a tap.
        game.WaitUntil(() => !options.Transitioning).ClickAt(new Vector2(50, 1000)).Pass(1);
        Assert.True(options.IsOpen);

        options.Close();
        game.WaitUntil(() => backdrop.Opacity == 0);
        Assert.False(backdrop.BlocksPointer);
    }

    [Fact]
    public void A_view_model_is_shown_when_set_and_again_on_a_language_change_but_none_is_only_stored()
    {
        using var game = Start(ui => Screens.AddPanel(ui, "Note", new NotePanel()));
        var note = (NotePanel)Get("Note");

        // No table knows the key yet, so the lookup yields the key itself, the first of the two
        // expected entries.
        note.Open("Key_Hello");
        // Adding a table counts as a language change, which shows the stored key again, now as
        // "Hello".
        Localization.AddStringTable(Tables.Strings(("Key_Hello", "Hello")));
        // Null is stored without a call to OnViewModelUpdated, and the table added next finds
        // nothing to show, so the list stays at two entries.
        note.ViewModel = null;
        Localization.AddStringTable(Tables.Strings(("Key_Other", "Other")));

        Assert.Equal(["Key_Hello", "Hello"], note.Shown);
    }

    [Fact]
    public void A_panel_opened_after_the_black_fade_comes_a_second_later_once_the_save_file_is_written_and_let_go()
    {
        using var game = Start(ui =>
        {
            Screens.AddPanel(ui, "Rating", new Panel());
            ui.Add(new OpenPanelAfterBlackfade { panelIdentifier = "Rating" });
        });
        // Set before the delay is over, because the file is written before the panel opens.
        SaveFile.Current.CurrentRoomScene = "Room_Crypt";
        var rating = Get("Rating");

        // Together with the wait below this places the opening between 0.9 and 1.1 seconds.
        game.Pass(0.9f);
        Assert.False(rating.IsOpen);
        game.WaitUntil(() => rating.IsOpen, seconds: 0.2f);

        Assert.Null(SaveFile.current);
        // Reads the room back through a separate object, so that the value can only come from what
        // was written and not from memory.
        var written = new SaveFile { Name = "Test" };
        Assert.True(written.Load());
        Assert.Equal("Room_Crypt", written.CurrentRoomScene);
    }

    /// <summary>
    /// A panel that accepts the back key, which the plain Panel in these tests does not.
    /// </summary>
    private sealed class BackPanel : Panel
    {
        public override bool AllowBackButton => true;
    }

    /// <summary>
    /// Records the localized text at each update, so that the list tells both how often the panel
    /// was shown and in which language state.
    /// </summary>
    private sealed class NotePanel : Panel<string>
    {
        public List<string> Shown { get; } = [];

        protected override void OnViewModelUpdated(string viewModel) => Shown.Add(Localization.GetString(viewModel));
    }
}
