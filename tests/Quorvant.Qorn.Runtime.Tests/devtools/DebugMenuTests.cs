/*
 * Plays the debug menu with key and pointer in a small development game and checks what its
 * options do to the save, the rooms, the cameras and the displays. Most tests begin with Start and
 * OpenMenu, then choose a tab and click options by name, waiting wherever a click loads a scene or
 * closes the menu. The menu is built from the DebugOptions registry: an open menu follows a change
 * of it at once, a closed one when it next opens. The last test starts a release build, in which
 * neither the menu nor its options exist.
 */
using System.Globalization;
using Quorvant.Qorn.UI;
using Quorvant.Qorn.Playtest;
using static Quorvant.Qorn.Playtest.DebugMenuPointer;
using static Quorvant.Qorn.Tests.DevGame;

namespace Quorvant.Qorn.Tests;

public sealed class DebugMenuTests
{
    [Fact]
    public void F1_opens_the_menu_whose_cheats_give_an_item_solve_a_lock_and_load_a_room()
    {
        using var game = Start().OpenMenu();

        Assert.Equal(["Cheats", "Debug", "Items", "Perf", "Rooms"], Menu!.tabGroup.TabButtons.Select(tab => tab.label.Text));
        Assert.Equal("Cheats", Menu.tabGroup.SelectedTab?.label.Text);

        game.Tab("Items");
        // Row finds an item by its name, although the label of the row shows a number.
        Assert.Equal(["4", "9", "15"], new[] { "Candle", "InvitationBrooch", "Rope" }.Select(each => Row(each).label.Text));
        Assert.Equal("Icon_Item_Candle", Row("Candle").iconContainer.Sprite?.Name);
        // The caption stands out from the face of its button.
        var button = Row("Candle").widgetContainer.Owner.GetBelow<Button>()!;
        // Compares the red channel only, and with its sign: the caption must be brighter than the
        // face by at least half the range.
        Assert.InRange(button.Owner.GetBelow<Label>()!.Color.R - button.Face!.Color.R, 0.5f, 1);
        Assert.False(Usable("InvitationBrooch"));
        game.ClickOption("Candle").WaitUntil(() => SaveFile.Current.ActiveItems.Contains(Candle));
        Assert.False(Usable("Candle"));
        Assert.True(Usable("Rope"));

        // The trailing space is part of the option's name. Solving a lock closes the menu, whereas
        // giving an item leaves it open for the next tab.
        game.Tab("Cheats").ClickOption("[Vault] ").WaitUntil(() => SaveFile.Current.GetInteractionElementSaveData<VaultSaveData>().Solved);
        Assert.False(Menu.IsOpen);

        // Opening again builds anew: the given item and the solved lock are no longer offered.
        game.OpenMenu().Tab("Items");
        Assert.False(Usable("Candle"));
        game.Tab("Cheats");
        Assert.False(Usable("[Vault] "));

        game.Tab("Rooms");
        // The room that the player is in cannot be loaded from its own button.
        Assert.False(Usable("Vault"));
        game.ClickOption("Hall").WaitUntil(() => game.Room == Hall && !SceneLoader.IsLoading);
        Assert.False(Menu!.IsOpen);

        // The vault's lock went with its room, and the hall's room button is now the one not usable.
        game.OpenMenu().Tab("Rooms");
        Assert.False(Usable("Hall"));
        Assert.DoesNotContain(Menu.Options, option => option.DisplayName == "[Vault] ");
        game.Press(Key.F1).WaitUntil(() => !Menu.IsOpen);
    }

    [Fact]
    public void The_frame_rate_and_statistics_switch_on_from_the_menu_update_and_are_remembered()
    {
        using var game = Start().OpenMenu().Tab("Perf");
        var fps = game.Object("FPSDisplay");
        var statistics = game.Object("ProfilerText");
        Assert.False(fps.Active);
        Assert.False(statistics.Active);

        game.ClickOption("Show FPS").ClickOption("Profiler Statistics");
        Assert.True(fps.Active);
        Assert.True(statistics.Active);

        var fpsLabel = game.Object("FPSLabel").Require<Label>();
        var text = game.Object("Statistics").Require<Label>();
        // The label reads "--" until the first measurement is made, and parsing that as a number
        // would fail.
        game.WaitUntil(() => fpsLabel.Text != "--", seconds: 3);
        // Frames over a second, rounded up: a clock of 60 frames a second reads 60, or 61 where the sum of steps falls just short.
        Assert.InRange(int.Parse(fpsLabel.Text, CultureInfo.InvariantCulture), 60, 61);
        game.WaitUntil(() => text.Text.StartsWith("Frame Time: ", StringComparison.Ordinal), seconds: 3);
        Assert.Matches(@"^Frame Time: \d+ ms\nMemory: \d+ MB\nScene Load: \d+\.\d s\n$", text.Text);

        // The statistics can be switched off and on again, and both switches outlive a restart.
        game.ClickOption("Profiler Statistics");
        Assert.False(statistics.Active);
        game.ClickOption("Profiler Statistics");
        Assert.True(statistics.Active);
        // Both are stored as 1, the statistics too, although they were switched off in between:
        // the last state counts.
        Assert.Equal((1, 1), (Preferences.GetInt(ToggleFPSDisplay.SaveKey), Preferences.GetInt(ProfilerDisplay.SaveKey)));

        // The displays are looked up again after the restart, since the ones held above belong to
        // the run before it.
        game.Restart();
        Assert.True(game.Object("FPSDisplay").Active);
        Assert.True(game.Object("ProfilerText").Active);
    }

    [Fact]
    public void The_one_menu_goes_on_into_the_main_menu_without_the_cheats_that_need_a_room()
    {
        // Deleting the save leads out of the room into the main menu, so this waits for that scene
        // and for the end of loading.
        using var game = Start().OpenMenu().Tab("Debug").ClickOption("Delete Save File")
            .WaitUntil(() => Scenes.Active?.Name == SceneLoader.MainMenuSceneName && !SceneLoader.IsLoading);

        // The menu stayed open through the change of scenes, and follows it.
        Assert.Equal(["Debug", "Perf"], Menu!.tabGroup.TabButtons.Select(tab => tab.label.Text));
        game.Press(Key.F1).WaitUntil(() => !Menu.IsOpen).OpenMenu();
        Assert.Equal(["Debug", "Perf"], Menu.tabGroup.TabButtons.Select(tab => tab.label.Text));
        // Coming into the main menu must not add a second menu to the one that was carried over.
        Assert.Single(Scenes.FindAll<DebugMenu>());
    }

    [Fact]
    public void The_render_switches_choose_the_edge_samples_and_switch_the_main_cameras_passes_and_follow_it_into_the_next_room()
    {
        using var game = Start().OpenMenu().Tab("Perf");
        Assert.Equal("4x", Caption("MSAA Quality"));
        Assert.True(Camera.Main!.RunsPasses);

        // The first click opens the list of choices, and a step passes before the choice itself is
        // clicked.
        game.ClickOption("MSAA Quality").Step().ClickText("Disabled");
        // Disabled means one sample for each pixel, not zero.
        Assert.Equal(1, Graphics.EdgeSamples);
        game.ClickOption("PP (Main Cam)");
        Assert.False(Camera.Main.RunsPasses);

        game.Tab("Rooms").ClickOption("Hall").WaitUntil(() => game.Room == Hall && !SceneLoader.IsLoading);
        // The hall has a camera of its own, so the reference is taken again after the room has
        // loaded.
        var hallCamera = Camera.Main;
        game.OpenMenu().Tab("Perf");
        Assert.Equal("Disabled", Caption("MSAA Quality"));
        // The two switches differ in reach: the edge samples belong to Graphics and stay disabled
        // in the next room, while the passes belong to a camera, and the hall's camera starts with
        // them on.
        Assert.True(Row("PP (Main Cam)").widgetContainer.Owner.GetBelow<Toggle>()!.IsOn);
        game.ClickOption("PP (Main Cam)");
        Assert.False(hallCamera!.RunsPasses);
    }

    [Fact]
    public void An_open_menu_follows_the_registry_at_once_and_a_closed_one_only_at_its_next_open()
    {
        using var game = Start().OpenMenu().Tab("Perf");
        var picked = new List<int>();
        // The options are given as d, c, b, a with sorting orders 4, 3, 1, 2, so the expected b,
        // a, c, d can come neither from the order given nor from the alphabet.
        var provider = new Provider(
            new PopupCommandDebugOption { Tab = "Zed", DisplayName = "d", Choices = ["one", "two"], SelectedIndex = 0, ValueChanged = picked.Add, SortingOrder = 4 },
            new TextCommandDebugOption { Tab = "Zed", DisplayName = "c", Value = "third", SortingOrder = 3 },
            new TextCommandDebugOption { Tab = "Zed", DisplayName = "b", Value = "first", SortingOrder = 1 },
            new TextCommandDebugOption { Tab = "Zed", DisplayName = "a", Value = "second", SortingOrder = 2 });

        DebugOptions.Add(provider);
        // The change of the registry builds the open menu anew, which puts the selection back from
        // Perf to the first tab.
        Assert.Equal("Cheats", Menu!.tabGroup.SelectedTab?.label.Text);
        game.Step().Tab("Zed");
        Assert.Equal(["b", "a", "c", "d"], ShownRows());
        Assert.Equal(("first", "one"), (Caption("b"), Caption("d")));

        game.ClickOption("d").Step().ClickText("two");
        // The callback receives the index of the choice, not its text, and is not called for the
        // initial index 0 or for opening the list.
        Assert.Equal([1], picked);
        Assert.Equal("two", Caption("d"));

        game.Press(Key.F1).WaitUntil(() => !Menu.IsOpen);
        DebugOptions.Remove(provider);
        // The closed menu keeps its old rows although their provider is gone. They are found
        // without asking whether they are active, unlike in ShownRows.
        Assert.Equal(["b", "a", "c", "d"], Scenes.FindAll<DebugOptionDisplay>().Where(row => row.DebugOption?.Tab == "Zed").Select(row => row.label.Text));

        game.OpenMenu();
        Assert.DoesNotContain(Scenes.FindAll<DebugOptionDisplay>(), row => row.DebugOption?.Tab == "Zed");
        Assert.DoesNotContain(Menu.tabGroup.TabButtons, tab => tab.label.Text == "Zed");
    }

    /// <summary>
    /// FindAll also returns rows of tabs that are not shown, so only the active ones are kept, in
    /// the order found.
    /// </summary>
    private static string[] ShownRows() => [.. Scenes.FindAll<DebugOptionDisplay>().Where(row => row.Owner.IsActive).Select(row => row.label.Text)];

    /// <summary>
    /// Reads the text inside the option's widget, such as the chosen entry of a popup, and not the
    /// label of the row; null if the widget holds no label.
    /// </summary>
    private static string? Caption(string label) => Row(label).widgetContainer.Owner.GetBelow<Label>()?.Text;

    private sealed class Provider(params IDebugOption[] options) : IDebugOptionProvider
    {
        public IEnumerable<IDebugOption?> CreateDebugOptions() => options;
    }

    [Fact]
    public void Click_areas_are_coloured_apart_and_faintly_and_switching_off_makes_them_clear()
    {
        using var game = Start().OpenMenu().Tab("Debug");
        Image Area(int i) => game.Object($"ClickArea_{i}").Require<Image>();

        game.ClickOption("Show Click Areas");
        // The palette is asked for as many colours as there are areas here, two, and each area
        // takes the colour at its own index.
        var palette = ClickAreaDebug.Palette(2);
        Assert.Equal([palette[0].WithAlpha(0.1f), palette[1].WithAlpha(0.1f)], [Area(0).Color, Area(1).Color]);
        Assert.NotEqual(palette[0], palette[1]);

        game.ClickOption("Show Click Areas");
        // Switching off gives plain white with zero alpha, not the palette colour made clear.
        Assert.Equal([new Color(1, 1, 1, 0), new Color(1, 1, 1, 0)], [Area(0).Color, Area(1).Color]);
    }

    [Fact]
    public void A_release_build_has_no_menu_displays_or_options()
    {
        var host = new HeadlessHost();
        // Must be set before Start, which takes the host and builds the game on it.
        host.Device.IsDevelopmentBuild = false;
        // The key press and five steps give a menu the chance to appear, so its absence below
        // means something.
        using var game = Start(host).Press(Key.F1).Step(5);

        Assert.Null(Menu);
        // Inactive objects are searched too, so a tool that was built but hidden would fail the
        // test.
        Assert.DoesNotContain(Scenes.Objects(includeInactive: true), each => each.Name is "DebugTools" or "FPSDisplay" or "ProfilerText");
        Assert.Empty(DebugOptions.GetAllDebugOptions());
        Assert.Empty(Commands.AllCommands);
    }
}
