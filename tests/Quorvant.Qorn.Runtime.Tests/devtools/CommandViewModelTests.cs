/*
 * Tests the static Commands registry through three consumers: the view model that arranges
 * commands in tabs and groups, the handler that runs them by key, and the debug menu that shows
 * them as rows. Each test wraps its commands in a Provider and adds it to the registry; two also
 * remove it again, to see the consumer follow. SavedString holds the name of the selected tab in
 * memory.
 */
using Quorvant.DevCommands;
using Quorvant.Qorn.UI;
using Quorvant.Qorn.Playtest;
using static Quorvant.Qorn.Playtest.DebugMenuPointer;
using static Quorvant.Qorn.Tests.DevGame;

namespace Quorvant.Qorn.Tests;

public sealed class CommandViewModelTests
{
    [Fact]
    public void Commands_are_arranged_in_tabs_by_ordinal_name_and_groups_by_first_use_and_the_view_follows_the_registry()
    {
        using var game = Stage.Start(_ => { });
        var saved = new SavedString();
        using var view = new CommandViewModel(saved);
        // The name is stored before any tab exists, so the view has to pick it up when the
        // commands arrive.
        saved.Value = "Debug";
        var changes = 0;
        view.Changed += () => changes++;
        var toggle = new ToggleCommand { Tab = "Debug", Group = "Save" };
        var provider = new Provider(
            new ActionCommand { Tab = "Debug", Group = "Save", DisplayName = "a" },
            new TextCommand { Tab = "cheats", DisplayName = "b" },
            new TextCommand { Tab = "Debug", Group = "Time", DisplayName = "c" },
            toggle,
            new TextCommand { Tab = "Cheats", DisplayName = "d" });

        Commands.Add(provider);
        // Ordinal order puts capitals before small letters, so "Cheats" and "cheats" are two tabs
        // with "Debug" between them.
        Assert.Equal(["Cheats", "Debug", "cheats"], view.TabNames);
        var debug = view.Tabs[1];
        Assert.Equal(["Save", "Time"], debug.Groups.Select(group => group.Name));
        // The toggle is listed after the Time command but joins the Save group that "a" opened; it
        // has no display name, hence the null.
        Assert.Equal(["a", null], debug.Groups[0].Commands.Select(command => command.DisplayName));
        Assert.Equal(1, view.SelectedTabIndex);
        // Adding the provider may raise Changed more than once, so the count is taken here and
        // only the next change must add exactly one.
        var rebuilt = changes;

        toggle.Value = true;
        Assert.Equal(rebuilt + 1, changes);

        Commands.Remove(provider);
        Assert.Empty(view.TabNames);
        // Losing the last tab also empties the saved name.
        Assert.Equal("", saved.Value);

        // The using declaration disposes the view once more at the end, so Dispose must bear a
        // second call.
        view.Dispose();
        Commands.Add(provider);
        Assert.Empty(view.TabNames);
    }

    [Fact]
    public void A_command_with_a_key_names_it_and_the_key_runs_it_unless_a_field_takes_the_typing()
    {
        InputField field = null!;
        using var game = Stage.Start(scene =>
        {
            scene.Add("Keys").Add(new CommandInputHandler());
            var canvas = scene.Add("Canvas", new AnchoredRect());
            canvas.Add(new Canvas { Space = CanvasSpace.Overlay });
            field = canvas.AddArea("Field").Add(new InputField());
        });
        var runs = 0;
        var read = new ActionCommand { DisplayName = "Read", KeyCode = Key.E, Action = () => runs++ };
        Commands.Add(new Provider(read, new ActionCommand { DisplayName = "Plain", Action = () => runs += 10 }));
        Assert.Equal(["Read (E)", "Plain"], Commands.AllCommands.Select(command => command.DisplayName));

        game.Press(Key.E).Press(Key.S);
        // The plain command would add 10 and no command has the key S, so 1 means that only E ran
        // its command, once.
        Assert.Equal(1, runs);

        // With the field selected, E is typed text and the count stays at 1.
        field.Select();
        game.Step().Press(Key.E);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void The_debug_menu_shows_commands_registered_by_themselves_after_the_options_and_follows_them()
    {
        using var game = Start().OpenMenu();
        var skipped = 0;
        var flag = new ToggleCommand { Tab = "Zed", Group = "Flags", DisplayName = "Flag" };
        var provider = new Provider(new ActionCommand { Tab = "Cheats", Group = "Tutorial", ButtonText = "Skip Tutorial", KeyCode = Key.S, Action = () => skipped++ }, flag);

        Commands.Add(provider);
        Assert.Contains(Menu!.tabGroup.TabButtons, tab => tab.label.Text == "Zed");
        // The row is labelled with the command's group and key, and comes last because commands
        // follow the options.
        Assert.Equal("Tutorial (S)", Scenes.FindAll<DebugOptionDisplay>().Where(row => row.Owner.IsActive).Last().label.Text);
        game.Step().ClickOption("Skip Tutorial");
        Assert.Equal(1, skipped);

        // A change of a command's state is mirrored by its widget, without building the menu again.
        game.Tab("Zed");
        // The row is kept from before the change: a rebuilt menu would have replaced it, and
        // IsAlive would be false.
        var row = Row("Flag");
        flag.Value = true;
        Assert.True(row.IsAlive);
        Assert.True(row.widgetContainer.Owner.GetBelow<Toggle>()!.IsOn);
        // The other direction: a click on the widget writes back to the command.
        game.ClickOption("Flag");
        Assert.False(flag.Value);

        Commands.Remove(provider);
        Assert.Empty(Menu.ShownCommands);
        Assert.DoesNotContain(Menu.tabGroup.TabButtons, tab => tab.label.Text == "Zed");
    }

    private sealed class SavedString : ISavedString
    {
        public string Value { get; set; } = "";
    }

    private sealed class Provider(params Command[] commands) : ICommandProvider
    {
        /// <summary>
        /// Returns the same instances at every call, so a test can change a command it has already
        /// registered.
        /// </summary>
        public IEnumerable<Command?> CreateCommands() => commands;
    }
}
