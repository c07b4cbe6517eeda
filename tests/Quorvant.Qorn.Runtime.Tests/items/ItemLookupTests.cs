/*
 * Covers the data behind an item's texts and icons and the table that finds them by item ID. The
 * first test works on bare ItemUIData objects, the second on the pairs in changeableItems. The
 * third fills an ItemUIDataLookup inside a running test game, because it also reads the message
 * that a failed search leaves in the game's log.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class ItemLookupTests
{
    [Fact]
    public void The_popup_s_texts_and_icon_fall_back_to_the_inventory_s()
    {
        var icon = new Sprite(new Texture(1, 1));
        var plain = new ItemUIData { titleKey = "Item_Rope_Title", descriptionKey = "Item_Rope_Description", titleKeyItemPopup = "", inventoryIcon = icon };
        var own = new ItemUIData { titleKey = "A", titleKeyItemPopup = "B", descriptionKeyItemPopup = "C", itemPopupIcon = new Sprite(new Texture(1, 1)) };

        Assert.Equal(("Item_Rope_Title", "Item_Rope_Description", icon), (plain.TitleKeyItemPopup, plain.DescriptionKeyItemPopup, plain.ItemPopupIcon));
        Assert.Equal(("B", "C"), (own.TitleKeyItemPopup, own.DescriptionKeyItemPopup));
        Assert.NotSame(own.InventoryIcon, own.ItemPopupIcon);

        // The result tells whether a key changed. The keys of plain already are the ID with _Title
        // and _Description added, so it is false, while A on own gives way to Item_Vase_Title.
        Assert.False(plain.GenerateLocalizationKeys("Item_Rope"));
        Assert.True(own.GenerateLocalizationKeys("Item_Vase"));
        Assert.Equal(("Item_Vase_Title", "Item_Vase_Description"), (own.TitleKey, own.DescriptionKey));
    }

    [Theory]
    [InlineData("Item_Vase", "Item_VaseBroken")]
    [InlineData("Item_VaseBroken", "Item_Vase")]
    [InlineData("Item_Rope", null)]
    public void A_changeable_item_finds_its_counterpart_from_either_side(string itemID, string? counterpart)
    {
        var lookup = new ItemUIDataLookup();
        lookup.changeableItems.AddNew("Item_Vase", "Item_VaseBroken");

        // Comparing the flag and the value together also fixes that a failed search hands out
        // null, as for Item_Rope.
        Assert.Equal((counterpart is not null, counterpart), (lookup.TryGetChangeableItem(itemID, out var found), found));
    }

    [Fact]
    public void An_item_registered_twice_stays_after_one_removal_and_a_released_one_is_missing()
    {
        using var game = TestGame.With(_ => { });
        var rope = new ItemUIData { Name = "Item_Rope" };
        var bell = new ItemUIData { Name = "Item_Bell" };
        var lookup = new ItemUIDataLookup();

        lookup.AddItems([rope, bell, rope]);
        // Registrations are counted: rope was added twice, so one removal leaves one and the ID
        // can still be found.
        lookup.RemoveItems([rope]);
        Assert.Equal(["Item_Bell", "Item_Rope"], lookup.ItemIDs);
        Assert.Same(rope, lookup.Find("Item_Rope"));

        // The bell is disposed without being removed, so its entry is still there, yet both ways
        // of searching must treat it as missing.
        bell.Dispose();
        Assert.Null(lookup.Find("Item_Bell"));
        Assert.False(lookup.TryGet("Item_Bell", out _));
        Assert.Contains("Item 'Item_Bell' was not found in the lookup table.", game.Host.LogSink.Messages);
    }
}
