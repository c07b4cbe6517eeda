/*
 * Follows one image, the glow on the inventory's arrow, through changes to the held items, the
 * inventory panel and the interface's fade, each of which can switch it.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class HighlightTests
{
    [Fact]
    public void The_inventory_arrow_glows_while_something_new_is_held_and_the_inventory_is_shut_and_after_a_fade_only_if_it_did_before()
    {
        using var game = Stage.Start(scene =>
        {
            var ui = Screens.Interface(scene);
            Screens.InRoomInterface(ui);
            var inventory = Screens.AddPanel(ui.Find("Inventory")!, "InventoryPanel", new Panel(), new Vector2(800, 400));
            var arrow = inventory.Owner.AddArea("Arrow", AnchoredRect.Centered(new Vector2(40)));
            arrow.Add(new InventoryArrowNotificationHighlight { display = new NotificationHighlightDisplay { highlightImage = arrow.Add(new Image()) } });
        });
        Assert.True(Panel.TryGet("InventoryPanel", out var inventory));
        var glow = game.Object("Arrow").Require<Image>();
        Assert.False(glow.Enabled);

        SaveFile.Current.ActiveItems.AddItem("Item_Rope");
        Assert.True(glow.Enabled);
        // Enabled would also be true of a still image; the falling opacity shows that the glow is
        // animated.
        game.WaitUntil(() => glow.Opacity < 0.9f, seconds: 2);

        inventory.Open();
        Assert.False(glow.Enabled);
        inventory.Close();
        game.WaitUntil(() => glow.Enabled);

        MainUI.FadeOut();
        Assert.False(glow.Enabled);
        MainUI.FadeIn();
        Assert.True(glow.Enabled);

        // The glow is now off before the fade begins, so FadeIn has to bring back that state
        // instead of simply switching the image on.
        SaveFile.Current.ActiveItems.RemoveHighlight("Item_Rope");
        Assert.False(glow.Enabled);
        MainUI.FadeOut();
        MainUI.FadeIn();
        Assert.False(glow.Enabled);
    }
}
