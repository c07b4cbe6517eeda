/*
 * Follows items from a tap in the attic through the popup into the inventory, onto the workbench
 * and into the save file. The tests start from the game that ItemGame builds and drive it with
 * clicks, or call the collector, the bench and the save file directly where a click would not
 * reach the case. What the static and bench events report goes into collected and picks, while
 * Icons and Glows read the slots themselves. The brooch is in the save from the start, so it shows
 * up in the expected lists without being picked up.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.Tests.ItemGame;

namespace Quorvant.Qorn.Tests;

public sealed class CollectingTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so both lists start empty.
    /// </summary>
    private readonly List<string> collected = [];
    /// <summary>
    /// A null entry means that the bench was cleared.
    /// </summary>
    private readonly List<string?> picks = [];

    [Fact]
    public void A_tapped_item_is_announced_by_its_popup_and_enters_its_slot_when_the_popup_closes()
    {
        using var game = InMainMenu().EnterRoom(Attic);
        ItemCollector.ItemCollected += collected.Add;

        game.Click(Candle);
        Assert.True(IsPlaying(Sounds.Collect));
        Assert.False(PlayerInputController.InputEnabled);
        // The item goes in stages: its shape is off at once so that it takes no second tap, the
        // object is gone by the time the popup has opened, and it counts as collected only when
        // the popup has closed.
        Assert.False(game.Object(Candle).Require<CircleShape2D>().Enabled);
        game.WaitUntil(() => Popup.IsOpen && !Popup.Transitioning);
        Assert.Equal(("Found: a tallow candle", "It smells of mutton."), (Text("PopupTitle"), Text("PopupDescription")));
        Assert.Equal("Icon_Item_Candle", game.Object("PopupIcon").Require<Image>().Sprite?.Name);
        Assert.Empty(collected);
        Assert.False(game.Object(Candle).Active);

        game.Click("Close_Panel_ItemPopup").WaitUntil(() => !Popup.Transitioning);
        Assert.Equal([Candle], collected);

        // One object, two items: the popup tells of the first, and both are added in the order of the name.
        game.Collect(KeyAndCoin);
        Assert.Equal([Candle, "Item_Key", "Item_Coin"], collected);
        Assert.Equal([Brooch, Candle, "Item_Key", "Item_Coin"], SaveFile.Current.ActiveItems.Items);

        game.OpenInventory();
        // The brooch is special and sits in its own row, so the candle gets Slot_0 although the
        // brooch was added first. Empty slots read as null.
        Assert.Equal(new List<string?> { "Icon_Item_Candle", "Icon_Item_Key", "Icon_Item_Coin", null, null, null }, Icons(game, "Slot_"));
        Assert.Equal(new List<string?> { "Icon_Item_InvitationBrooch", null }, Icons(game, "Special_"));
        Assert.True(Glows(game, "Slot_0"));
    }

    [Fact]
    public void A_slot_puts_its_item_on_the_workbench_with_its_title_and_closing_the_inventory_clears_it()
    {
        // The order of collecting decides the slots: candle in Slot_0, key in Slot_1, coin in
        // Slot_2.
        using var game = InMainMenu().EnterRoom(Attic).Collect(Candle).Collect(KeyAndCoin).OpenInventory();
        Bench.ActiveItemChanged += data => picks.Add(data?.ItemID);
        var roomCamera = game.Object("MainCamera");

        game.Click("Slot_0");

        Assert.True(IsPlaying(Sounds.Slot));
        Assert.Equal(new List<string?> { Candle }, picks);
        var model = Bench.CurrentItemModel!;
        Assert.Equal((RoomLoadRequest.UISceneName, ItemModelPool.SpawnPosition), (model.Scene?.Name, model.Transform.Position));
        // The probe keeps the calls in order, so this also checks that the model is refitted
        // before it is told its item.
        Assert.Equal(["refit", $"initialize {Candle}"], model.Require<ModelProbe>().Calls);
        Assert.False(roomCamera.Active);
        Assert.Equal("a tallow candle", Text("Title"));
        // The title's text is there at once, but its group still has to fade in, hence the wait.
        game.WaitUntil(() => game.Object("Title").Require<CanvasGroup>().Opacity == 1, seconds: 1);
        // Picking an item makes its slot refuse taps and takes its highlight away, while the slot
        // beside it keeps both.
        Assert.Equal((false, true), (game.Slot("Slot_0").Interactable, game.Slot("Slot_1").Interactable));
        Assert.Equal((false, true), (Glows(game, "Slot_0"), Glows(game, "Slot_1")));
        Assert.Equal(Candle, SaveFile.Current.ActiveWorkbenchItem);

        // The slot of the item on the bench takes no tap; another slot takes its place, and the same model comes back.
        game.Click("Slot_0").Click("Slot_1").Click("Slot_0");
        Assert.Equal(new List<string?> { Candle, "Item_Key", Candle }, picks);
        Assert.Same(model, Bench.CurrentItemModel);

        game.CloseInventory();
        Assert.Equal(new List<string?> { Candle, "Item_Key", Candle, null }, picks);
        // The model is only switched off, not destroyed, because the candle is still held and may
        // be picked again.
        Assert.Equal((false, true), (model.Active, roomCamera.Active));
        game.WaitUntil(() => game.Object("Title").Require<CanvasGroup>().Opacity == 0, seconds: 1);
    }

    [Fact]
    public void A_model_of_an_item_used_up_while_shown_goes_when_it_is_put_away_and_a_later_pick_makes_a_new_one()
    {
        using var game = InMainMenu().EnterRoom(Attic).Collect(Candle).OpenInventory().Click("Slot_0");
        var model = Bench.CurrentItemModel!;
        Assert.True(game.Object("Workbench").Require<CanvasGroup>().BlocksPointer);

        // Archiving takes the candle out of the active items, yet the model stays on the bench
        // until closing the inventory clears it. Only then is it destroyed.
        SaveFile.Current.ArchiveItems([Candle]);
        Assert.True(model.IsAlive && model.Active);
        game.CloseInventory();
        Assert.False(model.IsAlive);
        Assert.False(game.Object("Workbench").Require<CanvasGroup>().BlocksPointer);

        // An archived candle has no slot to tap, so the test sets it on the bench directly.
        Bench.SetActiveItem(Lookup.Find(Candle), save: false);
        Assert.NotSame(model, Bench.CurrentItemModel);
        Assert.True(Bench.CurrentItemModel!.Active);
    }

    [Fact]
    public void A_tutorial_can_lock_every_slot_but_one_and_keep_the_inventory_open()
    {
        using var game = InMainMenu().EnterRoom(Attic).Collect(Candle).Collect(KeyAndCoin).OpenInventory();

        ItemGame.Inventory.LockAllItemsExcept("Item_Key");
        ItemGame.Inventory.PreventPlayerClose();
        // Both inputs should come to nothing, and the second that passes gives an unwanted close
        // time to show.
        game.Click("Slot_0").Press(Key.Escape).Pass(1);
        Assert.Null(Bench.ActiveItemData);
        Assert.True(ItemGame.Inventory.IsOpen);
        Assert.Equal((false, true, false), (game.Slot("Slot_0").Interactable, game.Slot("Slot_1").Interactable, Glows(game, "Slot_0")));
        Assert.True(Glows(game, "Slot_1"));

        game.Click("Slot_1");
        Assert.Equal("Item_Key", Bench.ActiveItemData?.ItemID);

        ItemGame.Inventory.UnlockAllItems();
        ItemGame.Inventory.AllowPlayerClose();
        // Slot_1 still takes no tap after the unlock, because its key is now on the bench and not
        // because of the lock.
        Assert.Equal((true, false, true), (game.Slot("Slot_0").Interactable, game.Slot("Slot_1").Interactable, Glows(game, "Slot_0")));
        game.Press(Key.Escape).WaitUntil(() => !ItemGame.Inventory.IsOpen && !ItemGame.Inventory.Transitioning);
    }

    [Fact]
    public void An_item_that_changes_keeps_its_slot_and_the_workbench_and_title_follow_it()
    {
        using var game = InMainMenu().EnterRoom(Attic).Collect(Candle).Collect(KeyAndCoin).OpenInventory().Click("Slot_0");
        // Subscribed after the pick of the candle, so picks would hold only what the replacement
        // raises.
        Bench.ActiveItemChanged += data => picks.Add(data?.ItemID);

        SaveFile.Current.ReplaceItemData(Candle, Stub);

        Assert.Equal(Stub, Bench.ActiveItemData?.ItemID);
        // The bench swaps its item without raising ActiveItemChanged, so code that listens to this
        // event alone does not hear of the change.
        Assert.Empty(picks);
        Assert.Equal("a candle stub", Text("Title"));
        // The title follows at once, but the slot is given 0.3 s before its new icon is read.
        game.Pass(0.3f);
        Assert.Equal(new List<string?> { "Icon_Item_CandleStub", "Icon_Item_Key", "Icon_Item_Coin", null, null, null }, Icons(game, "Slot_"));
        Assert.True(SaveFile.Current.IsArchivedItem(Candle));
    }

    [Fact]
    public void The_popup_s_button_puts_the_item_on_the_workbench_and_opens_the_inventory_on_it()
    {
        using var game = InMainMenu().EnterRoom(Attic);
        ItemCollector.ItemCollected += collected.Add;
        Bench.ActiveItemChanged += data => picks.Add(data?.ItemID);

        game.Click(Candle).WaitUntil(() => Popup.IsOpen && !Popup.Transitioning);
        game.Click("PopupButton").WaitUntil(() => ItemGame.Inventory.IsOpen && !ItemGame.Inventory.Transitioning);

        Assert.Equal([Candle], collected);
        // The button leads to a single pick: opening the inventory afterwards does not report the
        // candle a second time.
        Assert.Equal(new List<string?> { Candle }, picks);
        Assert.False(Popup.IsOpen);
        Assert.False(game.Slot("Slot_0").Interactable);
    }

    [Fact]
    public void The_inventory_keeps_its_order_highlights_and_pick_across_a_restart_and_the_room_hides_what_was_taken()
    {
        var host = new HeadlessHost();
        // Closing the inventory clears the bench, but the save remembers the key as the last pick,
        // and that is what comes back below.
        using var game = InMainMenu(host).EnterRoom(Attic).Collect(Candle).Collect(KeyAndCoin).OpenInventory().Click("Slot_1").CloseInventory();

        game.Restart().Booted();
        ProfileManager.LoadProfileNames();
        ProfileManager.SelectActiveProfile();
        // The default scene is the cellar on purpose: ending up in the attic proves that the room
        // was taken from the save.
        new SaveFileLoadRequestAsset { defaultScene = new SceneReference(Cellar) }.Load();
        game.WaitUntil(() => !SceneLoader.IsLoading);
        // Has to be subscribed before the inventory opens, because opening it is what puts the
        // remembered key back on the bench.
        Bench.ActiveItemChanged += data => picks.Add(data?.ItemID);

        Assert.Equal(Attic, Scenes.Active?.Name);
        Assert.Equal((false, false), (game.Object(Candle).Active, game.Object(KeyAndCoin).Active));
        game.OpenInventory();
        Assert.Equal(new List<string?> { "Icon_Item_Candle", "Icon_Item_Key", "Icon_Item_Coin", null, null, null }, Icons(game, "Slot_"));
        // The key lost its highlight when it was picked before the restart. The candle and the
        // coin were never picked, so theirs are still on.
        Assert.Equal([true, false, true], [Glows(game, "Slot_0"), Glows(game, "Slot_1"), Glows(game, "Slot_2")]);
        Assert.Equal(new List<string?> { "Item_Key" }, picks);
        Assert.Equal([true, false, true], [.. new[] { "Slot_0", "Slot_1", "Slot_2" }.Select(slot => game.Slot(slot).Interactable)]);
    }

    [Fact]
    public void The_list_shows_six_regular_items_at_most_and_special_items_stay_in_their_own_slots()
    {
        using var game = InMainMenu().EnterRoom(Attic);
        // Adds the items without taps or popups. Three from the attic and four extras make seven
        // regular items, and the brooch makes eight in the save. The list has six slots, so the
        // last one, Item_Dice, is held but not shown, and an error is logged.
        ItemCollector.AddToInventory([Candle, "Item_Key", "Item_Coin", .. Extras]);

        game.OpenInventory();
        game.ExpectError("Workbench contains more items than can fit in the available slots.");

        Assert.Equal(8, SaveFile.Current.ActiveItemCount);
        Assert.Equal(new List<string?> { "Icon_Item_Candle", "Icon_Item_Key", "Icon_Item_Coin", "Icon_Item_Rope", "Icon_Item_Bell", "Icon_Item_Quill" }, Icons(game, "Slot_"));
        Assert.Equal(new List<string?> { "Icon_Item_InvitationBrooch", null }, Icons(game, "Special_"));
        Assert.Equal(6, Scenes.Find<InventoryListDisplay>()!.FilledSlotCount);
    }

    [Fact]
    public void A_tap_while_an_item_waits_for_its_popup_and_an_item_taken_before_collect_nothing()
    {
        using var game = InMainMenu().EnterRoom(Attic);
        ItemCollector.ItemCollected += collected.Add;
        // Put straight into the save, so the object that carries the key and the coin is still in
        // the room to be tapped.
        SaveFile.Current.ActiveItems.AddItem("Item_Key");
        var collector = Scenes.Find<ItemCollector>()!;

        collector.CollectItem(game.Object(Candle), showPopup: true);
        // Comes while the candle still waits for its popup, so the call is dropped. The object
        // stays and can be collected further down.
        collector.CollectItem(game.Object(KeyAndCoin), showPopup: true);
        game.WaitUntil(() => Popup.IsOpen && !Popup.Transitioning);
        game.Click("Close_Panel_ItemPopup").WaitUntil(() => !Popup.Transitioning);
        Assert.Equal([Candle], collected);

        // The key is held already, so only the coin is new; the popup still tells of the first name.
        game.Click(KeyAndCoin).WaitUntil(() => Popup.IsOpen && !Popup.Transitioning);
        // The string table has no entry for the key's title, so the popup shows the localization
        // key itself.
        Assert.Equal("Found: Item_Key_Title", Text("PopupTitle"));
        game.Click("Close_Panel_ItemPopup").WaitUntil(() => !Popup.Transitioning);
        Assert.Equal([Candle, "Item_Coin"], collected);
    }

    [Fact]
    public void Collecting_a_volume_of_the_notebook_puts_away_the_one_held()
    {
        using var game = InMainMenu().EnterRoom(Attic);
        ItemCollector.ItemCollected += collected.Add;
        var archived = new List<string>();
        SaveFile.Current.ItemsArchived += archived.AddRange;

        // The third volume is passed twice. The second time it is already held, so it raises no
        // event and does not archive itself.
        ItemCollector.AddToInventory(["Item_Book_01", "Item_Book_03", "Item_Book_03"]);

        Assert.Equal(["Item_Book_01", "Item_Book_03"], collected);
        Assert.Equal(["Item_Book_01"], archived);
        Assert.Equal([Brooch, "Item_Book_03"], SaveFile.Current.ActiveItems.Items);
        Assert.True(SaveFile.Current.IsArchivedItem("Item_Book_01"));
    }

    /// <summary>
    /// Gives the icon names of the slots whose names start with the prefix, or null where the image
    /// is off or has no sprite. Inactive objects are included, so a slot is found even when its
    /// panel is hidden.
    /// </summary>
    private static List<string?> Icons(TestGame game, string prefix) =>
        [.. Scenes.Objects(includeInactive: true).Where(each => each.Name.StartsWith(prefix, StringComparison.Ordinal)).Select(each => game.Slot(each.Name).Image is { Enabled: true, Sprite: { } icon } ? icon.Name : null)];

    private static bool Glows(TestGame game, string slot) => game.Object(slot).Require<ItemSlotNotificationHighlight>().display.IsEnabled;
}
