/*
 * Opens and closes the menu bar in a room by clicks alone, waiting after each one until the panel
 * has both changed state and finished its transition.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content.Tests;

public sealed class RoomInterfaceTests
{
    [Fact]
    public void The_menu_bar_opens_from_its_corner_into_the_settings_and_closes_again_when_the_room_beside_it_is_tapped()
    {
        using var game = Yard.Start();
        var bar = game.Object("MenuBar").Require<MenuBarPanel>();

        game.Click("OpenMenu").WaitUntil(() => bar.IsOpen && !bar.Transitioning);
        Assert.True(game.Object("MenuSettings").IsActive);
        game.ClickAt(new Vector2(1500, 300)).WaitUntil(() => !bar.IsOpen && !bar.Transitioning);
        Assert.False(game.Object("MenuBarButtons").Active);

        game.Click("OpenMenu").WaitUntil(() => bar.IsOpen && !bar.Transitioning);
        game.Click("MenuSettings").WaitUntil(() => Panel.TryGet("RoomSettings", out var settings) && settings.IsOpen && !settings.Transitioning);
        // Going on to the settings must close the bar by itself; nothing here clicks beside it.
        Assert.False(bar.IsOpen);
        Assert.Equal(3, game.World.Scenes.FindAll<VolumeController>().Length);
    }
}
