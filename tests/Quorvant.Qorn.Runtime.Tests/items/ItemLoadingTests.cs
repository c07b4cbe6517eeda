/*
 * Checks how a room's item data are loaded before its entry fade lifts, and which of them stay
 * loaded on the way to the next room. The tests start in the main menu, bring the player into a
 * room and then read the static state of ItemLoaderBase and Lookup. Two of them extend the catalog
 * through the more callback, with a room whose item has no data or with items for the debug
 * loader. What is handed to the player is recorded through ItemCollector.ItemCollected.
 */
using static Quorvant.Qorn.Tests.ItemGame;

namespace Quorvant.Qorn.Tests;

public sealed class ItemLoadingTests
{
    [Fact]
    public void The_fade_waits_until_the_room_s_item_data_are_loaded_and_leaving_keeps_only_the_held_ones()
    {
        using var game = InMainMenu();
        var image = ((BlackFade)Scenes.Find<SceneLoader>()!.DefaultTransition).image;
        var seen = new List<string>();
        // The state is sampled inside the event, since by the time EnterRoom returns the fade may
        // have moved on and would no longer show what held at that moment.
        SceneLoader.RoomEnteredBeforeFade += () =>
            seen.Add($"opacity {image.Opacity}, waiting {ItemLoaderBase.WaitingForLoad}, candle known {Lookup.TryGet(Candle, out _)}");

        game.EnterRoom(Attic);

        Assert.Equal(["opacity 1, waiting False, candle known True"], seen);
        // The candle's changed form comes last, with the counterparts.
        Assert.Equal([Brooch, Candle, "Item_Key", "Item_Coin", .. Extras, .. Books, Stub], ItemLoaderBase.LoadedItems);

        game.Collect(Candle).EnterRoom(Cellar);

        // The held items keep their loads, in their order, and the rest are released newest first.
        Assert.Equal([Brooch, Candle, Stub], ItemLoaderBase.LoadedItems);
        Assert.True(Lookup.TryGet(Candle, out _));
        Assert.False(Lookup.TryGet("Item_Key", out _));
    }

    [Fact]
    public void A_room_with_nothing_to_load_clears_the_wait_in_its_first_frame()
    {
        using var game = InMainMenu();
        // Brooch would otherwise stay loaded as a held item, as the first test shows for Cellar,
        // and the list would not be empty.
        SaveFile.Current.ArchiveItems([Brooch]);

        game.EnterRoom(Cellar);

        Assert.Empty(ItemLoaderBase.LoadedItems);
        Assert.False(ItemLoaderBase.WaitingForLoad);
    }

    [Fact]
    public void An_item_without_data_in_the_catalog_does_not_hold_the_fade_and_is_collected_without_a_popup()
    {
        using var game = InMainMenu(more: catalog => catalog.AddScene("Room_Loft", scene =>
        {
            AddRoom(scene);
            var ghost = scene.Add("Item_Ghost");
            ghost.Tag = ItemExtensions.ItemTag;
            ghost.Add(new CircleShape2D());
        }));
        var collected = new List<string>();
        ItemCollector.ItemCollected += collected.Add;

        game.EnterRoom("Room_Loft");
        // The wait runs just past the popup delay, so that a popup which was merely late would be
        // caught by the check below.
        game.Click("Item_Ghost").Pass(ItemCollector.PopupDelay + 0.1f);
        game.ExpectError("Item_Ghost").ExpectError("Skipping invalid UIData at item index: 1");

        Assert.False(Popup.IsOpen);
        Assert.Equal(["Item_Ghost"], collected);
        Assert.True(PlayerInputController.InputEnabled);
    }

    [Fact]
    public void The_item_cheat_loads_an_item_and_its_changed_form_before_handing_it_over()
    {
        using var game = InMainMenu(more: catalog =>
        {
            catalog.Add("Item_Lamp", _ => new ItemUIData());
            catalog.Add("Item_LampLit", _ => new ItemUIData());
        }).EnterRoom(Attic);
        var collected = new List<string>();
        ItemCollector.ItemCollected += collected.Add;

        Scenes.Find<ItemLoader>()!.LoadDebugItem("Item_Lamp", "Item_LampLit");
        game.WaitUntil(() => collected.Count > 0);

        Assert.Equal(["Item_Lamp"], collected);
        // The changed form must be in the lookup as well, although Item_Lamp alone was reported as
        // collected.
        Assert.True(Lookup.TryGet("Item_Lamp", out _) && Lookup.TryGet("Item_LampLit", out _));
        Assert.False(ItemLoaderBase.WaitingForLoad);
    }
}
