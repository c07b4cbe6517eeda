/*
 * Drives the inventory list through its page arrow and through swipes, and reads the result from
 * the scroll position and the arrow's images. Each test enters Attic, puts items straight into the
 * inventory and only then opens it. Position 1 is the top of the list and 0 its end, and up to
 * three items fit without paging.
 */
using static Quorvant.Qorn.Tests.ItemGame;

namespace Quorvant.Qorn.Tests;

public sealed class PagingTests
{
    private static SnappingScrollView List => Scenes.Find<SnappingScrollView>()!;

    private static string? Arrow(Playtest.TestGame game) => game.Object("PageArrow").Require<Image>().Sprite?.Name;

    private static bool ArrowGlows(Playtest.TestGame game) => game.Object("PageArrowGlow").Require<Image>().Enabled;

    [Fact]
    public void With_three_items_or_fewer_the_list_neither_pages_nor_scrolls()
    {
        using var game = InMainMenu().EnterRoom(Attic);
        ItemCollector.AddToInventory([Candle, "Item_Key", "Item_Coin"]);

        game.OpenInventory();

        Assert.Equal((false, false, 1f), (game.Object("PageArrow").Require<Button>().Interactable, List.ScrollsVertically, List.VerticalPosition));
        Assert.Equal(("Down", false), (Arrow(game), ArrowGlows(game)));
    }

    [Fact]
    public void The_inventory_opens_on_the_page_of_the_item_it_picks_again_and_the_arrow_lights_for_new_items_on_the_other()
    {
        using var game = InMainMenu().EnterRoom(Attic);
        ItemCollector.AddToInventory([Candle, "Item_Key", "Item_Coin", "Item_Rope", "Item_Bell"]);
        // Item_Bell is the fifth item and so lies on the second page. It is set before the
        // inventory opens, because opening is what picks it again and chooses the page, here
        // position 0.
        SaveFile.Current.ActiveWorkbenchItem = "Item_Bell";

        game.OpenInventory();
        Assert.Equal("Item_Bell", Bench.ActiveItemData?.ItemID);
        Assert.Equal((0f, "Up", true), (List.VerticalPosition, Arrow(game), ArrowGlows(game)));

        game.Click("PageArrow").WaitUntil(() => List.VerticalPosition == 1, seconds: 0.5f);
        Assert.Equal(("Down", true), (Arrow(game), ArrowGlows(game)));

        // Once nothing on the second page is new, its arrow stays dark.
        SaveFile.Current.ActiveItems.RemoveHighlight("Item_Rope");
        SaveFile.Current.ActiveItems.RemoveHighlight("Item_Bell");
        // The highlights were removed in the save data, and this click is the interaction after
        // which the glow is read again.
        game.Click("Slot_0");
        Assert.False(ArrowGlows(game));
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(100, false)]
    public void A_vertical_swipe_over_a_slot_scrolls_the_list_onto_a_third_instead_of_picking_the_item(float pixels, bool picks)
    {
        using var game = InMainMenu().EnterRoom(Attic);
        ItemCollector.AddToInventory([Candle, "Item_Key", "Item_Coin", "Item_Rope", "Item_Bell"]);
        game.OpenInventory();
        var start = game.ScreenPositionOf("Slot_1");

        game.DragAlong([start, start + new Vector2(0, pixels)]);

        Assert.Equal(picks, Bench.ActiveItemData?.ItemID == "Item_Key");
        // A swipe of 100 pixels moves the list one step of a third, from 1 to 1 - 1/3 = 2/3. One
        // of 30 pixels still counts as a click, so Slot_1, the second item, is picked and the list
        // rests at 1.
        var third = picks ? 1 : 2 / 3f;
        game.WaitUntil(() => Math.Abs(List.VerticalPosition - third) < 0.001f, seconds: 0.5f);
    }
}
