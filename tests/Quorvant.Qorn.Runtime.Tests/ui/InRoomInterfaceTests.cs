/*
 * Checks how the parts of the in-room interface give way to one another: the groups that MainUI
 * fades together, the menu bar and the inventory panel. Start builds them all on one stage, and
 * the tests call MainUI or the panels directly or click the bar's buttons. A group's state has two
 * halves that change at different times, BlocksPointer at once and Opacity over a fade, so the
 * tests check the first immediately and wait for the second.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class InRoomInterfaceTests
{
    private static TestGame Start() => Stage.Start(scene =>
    {
        var ui = Screens.Interface(scene);
        Screens.InRoomInterface(ui);
        Screens.AddPanel(ui, "InventoryPanel", new Panel(), new Vector2(0, -300));
        Screens.MenuBar(ui);
    });

    /// <summary>
    /// Inventory comes first, and the fade test relies on that when it reads index 0 as its sample
    /// opacity.
    /// </summary>
    private static CanvasGroup[] Groups(TestGame game) =>
        [.. new[] { "Inventory", "MenuBar", "BackNavigation", "Adderstone" }.Select(name => game.Object(name).Require<CanvasGroup>())];

    [Fact]
    public void A_fade_out_stops_the_pointer_at_once_and_a_fade_in_started_midway_returns_it_at_once_from_where_the_groups_stand()
    {
        using var game = Start();
        var handler = game.Object("Inventory").Add(new FadeCounter());

        MainUI.FadeOut();
        Assert.All(Groups(game), group => Assert.False(group.BlocksPointer));
        // Stops partway through the fade. The wide range below asks only that the opacity has left
        // 1 and not reached 0.
        game.Pass(0.4f);
        var halfway = Groups(game)[0].Opacity;
        Assert.InRange(halfway, 0.1f, 0.9f);

        MainUI.FadeIn();
        Assert.All(Groups(game), group => Assert.True(group.BlocksPointer));
        game.Step();
        // One step later the opacity is no lower than before and still short of 1, so the fade in
        // neither restarts from 0 nor jumps to its end.
        Assert.InRange(Groups(game)[0].Opacity, halfway, 0.95f);
        game.WaitUntil(() => Groups(game).All(group => group.Opacity == 1), seconds: 0.9f);
        // The handler hears of each fade once, even though the first was cut short.
        Assert.Equal((1, 1), (handler.Outs, handler.Ins));
    }

    /// <summary>
    /// The limit itself does not count: at exactly 0.5 the groups leave the pointer alone, at 0.51
    /// they take it.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.51f, true)]
    public void Setting_the_fade_gives_the_pointer_only_above_half(float target, bool takesPointer)
    {
        using var game = Start();

        MainUI.SetFade(target);

        Assert.All(Groups(game), group => Assert.Equal((target, takesPointer), (group.Opacity, group.BlocksPointer)));
    }

    [Fact]
    public void The_menu_bar_expands_from_its_button_and_a_chosen_button_closes_it_below_the_panel_it_opens()
    {
        using var game = Start();
        var bar = (MenuBarPanel)(Panel.TryGet("MenuBar", out var found) ? found : throw new InvalidOperationException());
        var chosen = 0;
        game.Object("Settings").Require<MenuBarButtonCallback>().Callback += () =>
        {
            chosen++;
            // Runs inside the callback, when the bar must already be closed and back from sorting
            // order 10 to 0, so that a panel opened here lies above it. The count checked later
            // proves that the callback ran at all.
            Assert.Equal((0, false), (bar.SortingOrder, bar.IsOpen));
        };

        game.Click("OpenMenu").WaitUntil(() => !bar.Transitioning);
        Assert.Equal((true, 10), (bar.IsOpen, bar.SortingOrder));
        Assert.Equal(590, ((AnchoredRect)game.Object("Buttons").Transform).Width);
        Assert.False(game.Object("OpenMenu").Active);

        game.Click("Settings").WaitUntil(() => !bar.Transitioning);
        Assert.Equal(1, chosen);
        Assert.True(game.Object("OpenMenu").Active);
        Assert.Equal(195, ((AnchoredRect)game.Object("Buttons").Transform).Width);

        game.Click("OpenMenu").WaitUntil(() => !bar.Transitioning);
        game.Press(Key.Escape).WaitUntil(() => !bar.Transitioning);
        Assert.False(bar.IsOpen);
    }

    [Fact]
    public void During_the_hint_tutorial_only_the_hint_button_works_and_a_tap_beside_the_bar_leaves_it_open()
    {
        using var game = Start();
        Assert.True(Panel.TryGet<MenuBarPanel>("MenuBar", out var bar));
        game.Click("OpenMenu").WaitUntil(() => !bar.Transitioning);

        bar.ShowHintTutorial();
        // Tries both ways out, a tap beside the bar and another of its buttons, then leaves a
        // second in which the bar could close. The same tap does close it after ResetHintTutorial.
        game.ClickAt(new Vector2(1800, 600)).Click("Quit").Pass(1);
        Assert.True(bar.IsOpen);

        bar.ResetHintTutorial();
        game.ClickAt(new Vector2(1800, 600)).WaitUntil(() => !bar.Transitioning);
        Assert.False(bar.IsOpen);
    }

    [Fact]
    public void The_menu_bar_steps_aside_while_the_inventory_is_open_but_only_returns_once_the_inventory_has_been_opened()
    {
        using var game = Start();
        Assert.True(Panel.TryGet<MenuBarPanel>("MenuBar", out var bar));
        Assert.True(Panel.TryGet("InventoryPanel", out var inventory));
        // Neither the shown nor the hidden bar rests at 0.3, so a fade in either direction would
        // be noticed.
        bar.CanvasGroup!.Opacity = 0.3f;

        inventory.CloseInstant();
        game.Pass(1);
        Assert.Equal(0.3f, bar.CanvasGroup.Opacity);

        inventory.Open();
        Assert.False(bar.CanvasGroup.BlocksPointer);
        game.WaitUntil(() => bar.CanvasGroup.Opacity == 0, seconds: 0.6f);
        inventory.Close();
        game.WaitUntil(() => !inventory.Transitioning);
        // The pointer is back as soon as the inventory has finished closing, while the opacity may
        // still need up to 0.6 seconds.
        Assert.True(bar.CanvasGroup.BlocksPointer);
        game.WaitUntil(() => bar.CanvasGroup.Opacity == 1, seconds: 0.6f);

        // The bar still steps aside when the inventory opens, but with this set it does not
        // return: a second after the closing its opacity is 0.
        bar.BlockDuringTutorial = true;
        inventory.OpenInstant();
        inventory.CloseInstant();
        game.Pass(1);
        Assert.Equal(0, bar.CanvasGroup.Opacity);
    }

    /// <summary>
    /// Sits on a faded object and counts the calls it gets, so a repeated or missing notice shows
    /// as a number other than 1.
    /// </summary>
    private sealed class FadeCounter : Component, IMainUIFadeHandler
    {
        public int Outs { get; private set; }

        public int Ins { get; private set; }

        public void OnFadeOut() => Outs++;

        public void OnFadeIn() => Ins++;
    }
}
