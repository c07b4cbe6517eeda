/*
 * Builds the game that the item tests play and gives them shortcuts to drive and read it.
 * InMainMenu boots a TestGame from Definition, which registers the scenes and the item data, and
 * the scene builders run later, when their scenes load. BuildInterface sets Sounds, which the room
 * builders read, so the interface has to be built before a room for the room to get its sounds.
 * The shortcuts look their target up anew at each use, so they need the interface to be loaded but
 * stay valid after a restart. The types at the end stand in for an item's model and for the
 * candle's place on the shelf.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Content;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The game's boot and loading scenes with a small interface and two rooms. The interface has the inventory panel, its
/// six list slots "Slot_0" to "Slot_5" and two fixed slots "Special_0" and "Special_1", the workbench with its title
/// "Title", the item popup, and the button "OpenInventory". The attic holds a candle and, on one object, a key and a
/// coin; its close-up "CloseUp_Shelf" has a place "Spot_Candle" for the candle. The cellar holds nothing.
/// </summary>
internal static class ItemGame
{
    public const string Attic = "Room_Attic";
    public const string Cellar = "Room_Cellar";
    public const string Candle = "Item_Candle";
    /// <summary>
    /// One object's name holds two item IDs joined by a hyphen. Collecting it adds Item_Key and
    /// then Item_Coin.
    /// </summary>
    public const string KeyAndCoin = "Item_Key-Item_Coin";
    public const string Brooch = "Item_InvitationBrooch";

    /// <summary>What the candle turns into.</summary>
    public const string Stub = "Item_CandleStub";

    /// <summary>Regular items that the attic loads besides its own, to fill the list.</summary>
    public static readonly string[] Extras = ["Item_Rope", "Item_Bell", "Item_Quill", "Item_Dice"];

    public static readonly string[] Books = ["Item_Book_01", "Item_Book_03"];

    /// <summary>
    /// Returns with profile 0 selected, the tutorial marked as completed and the brooch already
    /// held. A room is entered separately.
    /// </summary>
    public static TestGame InMainMenu(HeadlessHost? host = null, Action<AssetCatalog>? more = null)
    {
        var game = new TestGame(Definition(more), host).Booted();
        // A host passed in may already hold this profile, and then it is selected as it is instead
        // of being created again.
        if (!ProfileManager.GetProfile(0).Exists) ProfileManager.CreateProfile(0, "Ada");
        ProfileManager.SelectProfile(0);
        // Both writes go to the current save file, so they come after the profile is selected.
        SaveFile.Current.MainTutorialCompleted = true;
        SaveFile.Current.ActiveItems.AddItem(Brooch);
        return game;
    }

    /// <summary>The sounds of collecting, of a slot's tap and of an insert, made anew with the interface.</summary>
    public static (SoundEffect Collect, SoundEffect Slot, SoundEffect Spawn) Sounds { get; private set; }

    /// <summary>
    /// A sound that is not playing may have no source at all. The pattern turns that null into
    /// false.
    /// </summary>
    public static bool IsPlaying(SoundEffect effect) => SfxManager.GetPlayingSource(effect) is { IsPlaying: true };

    /// <summary>
    /// Finds the lookup only when it is already loaded. The interface and the rooms see to that by
    /// getting it from their scene's assets.
    /// </summary>
    public static ItemUIDataLookup Lookup => Catalog.FindLoaded<ItemUIDataLookup>()!;

    public static Workbench Bench => Scenes.Find<Workbench>()!;

    /// <summary>
    /// The panel is looked up by its name without the "Panel_" that its scene object carries.
    /// Asking before the interface is loaded throws.
    /// </summary>
    public static InventoryPanel Inventory => Panel.TryGet<InventoryPanel>("InventoryPanel", out var panel) ? panel : throw new InvalidOperationException();

    public static ItemPopup Popup => Panel.TryGet<ItemPopup>("ItemPopup", out var panel) ? panel : throw new InvalidOperationException();

    /// <summary>What a label of the loaded scenes shows, active or not.</summary>
    public static string Text(string name) => Scenes.Objects(includeInactive: true).First(each => each.Name == name).Require<Label>().Text;

    public static ItemSlot Slot(this TestGame game, string name) => game.Object(name).Require<ItemSlot>();

    /// <summary>Clicks an item in the room and closes the popup that announces it.</summary>
    public static TestGame Collect(this TestGame game, string item)
    {
        game.Click(item).WaitUntil(() => Popup.IsOpen && !Popup.Transitioning);
        // The item enters the inventory only when the popup closes, so a test may rely on it only
        // after this second wait.
        return game.Click("Close_Panel_ItemPopup").WaitUntil(() => !Popup.Transitioning);
    }

    /// <summary>
    /// IsOpen alone does not tell that the panel has come to rest, so the wait asks for both.
    /// CloseInventory does the same.
    /// </summary>
    public static TestGame OpenInventory(this TestGame game) =>
        game.Click("OpenInventory").WaitUntil(() => Inventory.IsOpen && !Inventory.Transitioning);

    public static TestGame CloseInventory(this TestGame game) =>
        game.Click("Close_Panel_InventoryPanel").WaitUntil(() => !Inventory.IsOpen && !Inventory.Transitioning);

    private static GameDefinition Definition(Action<AssetCatalog>? more) => new(
        catalog =>
        {
            QornGame.RegisterFrame(catalog);
            catalog.AddScene(SceneLoader.MainMenuSceneName, scene => scene.Add("Menu"));
            catalog.AddScene(RoomLoadRequest.UISceneName, BuildInterface);
            catalog.AddScene(Attic, BuildAttic);
            // AddRoom has an optional parameter, so it cannot be passed as a method group and
            // needs the lambda.
            catalog.AddScene(Cellar, scene => AddRoom(scene));
            catalog.Add(ItemUIDataLookup.Key, _ =>
            {
                var lookup = new ItemUIDataLookup();
                lookup.changeableItems.AddNew(Candle, Stub);
                return lookup;
            });
            RegisterItems(catalog);
            // Runs after the standard entries, so what a test adds finds them already registered.
            more?.Invoke(catalog);
        },
        SceneLoader.BootSceneName);

    // Each item is declared as content declares it: its data, keyed by its ID.
    internal static void RegisterItems(AssetCatalog catalog)
    {
        // The icons share one blank texture and differ only by name, such as Icon_Item_Candle,
        // which is what the tests compare.
        var icons = new Texture(4, 4);
        Sprite Icon(string id) => new(icons) { Name = $"Icon_{id}" };

        // The special type sends the brooch to the fixed slots, and index 0 to Special_0, so it
        // takes no place in the list.
        catalog.Add(Brooch, _ => new ItemUIData { inventoryIcon = Icon(Brooch), itemType = ItemType.Special, slotPositionIndex = 0 });
        // The only item here with a description and a model. The template makes a new object each
        // time it is used, so a test can tell a kept model from a new one.
        catalog.Add(Candle, _ => new ItemUIData
        {
            titleKey = "Item_Candle_Title",
            descriptionKey = "Item_Candle_Description",
            inventoryIcon = Icon(Candle),
            modelTemplate = new Template(() => new SceneObject("CandleModel").With(new ModelProbe())),
        });
        catalog.Add(Stub, _ => new ItemUIData { titleKey = "Item_CandleStub_Title", inventoryIcon = Icon(Stub) });
        // These titles have no entry in the string table of BuildInterface, so a label shows the
        // key itself, as in Item_Key_Title.
        foreach (var id in (string[])["Item_Key", "Item_Coin", .. Extras, .. Books])
            catalog.Add(id, _ => new ItemUIData { titleKey = $"{id}_Title", inventoryIcon = Icon(id) });
    }

    /// <summary>
    /// Adds the component and returns the object instead of the component, so that a template can
    /// be written as one expression.
    /// </summary>
    private static SceneObject With(this SceneObject sceneObject, Component component)
    {
        sceneObject.Add(component);
        return sceneObject;
    }

    internal static void BuildInterface(Scene scene)
    {
        Localization.AddStringTable(Tables.Strings(
            ("Item_Candle_Title", "a tallow candle"),
            ("Item_Candle_Description", "It smells of mutton."),
            ("Item_CandleStub_Title", "a candle stub")));
        var lookup = scene.Assets.Get<ItemUIDataLookup>(ItemUIDataLookup.Key);
        var icons = new Texture(4, 4);
        scene.AddSoundEffects(out _);
        // Has to come before the slots and the rooms are built, because they store the effects
        // found here at that moment and do not look again.
        Sounds = (Sound("Collect"), Sound("Slot"), Sound("Spawn"));
        var ui = Screens.Interface(scene);

        var inventory = Screens.AddPanel(ui, "Panel_InventoryPanel", new InventoryPanel(), new Vector2(-300, 0));
        var bench = inventory.Owner.AddChild("Workbench", new AnchoredRect());
        // The inner Add runs first, so the canvas group is already on the object when the
        // workbench is added. The title below is put together in the same way.
        var workbench = bench.Add(new Workbench { inventoryPanel = inventory, itemUIDataLookup = lookup, canvasGroup = bench.Add(new CanvasGroup()) });
        var title = bench.AddArea("Title", AnchoredRect.Centered(new Vector2(300, 60), new Vector2(0, 120)));
        var fade = title.Add(new TitlePanelFade { group = title.Add(new CanvasGroup()) });
        title.Add(new TitlePanel { titleText = title.Add(new Label()), fade = fade });

        // Two pages of three slots, 90 pixels apart, in a list that shows one page.
        var list = inventory.Owner.AddArea("List", AnchoredRect.Centered(new Vector2(80, 270), new Vector2(-150, 0)));
        list.Add(new Image());
        // The content is 540 high and the list shows 270 of it, which makes the two pages.
        var content = list.AddArea("Content", AnchoredRect.Pinned(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(80, 540)));
        var view = list.Add(new SnappingScrollView { Content = (AnchoredRect)content.Transform });
        // Slot i begins 15 + 90 * i pixels below the top: Slot_2 at 195 still fits the first page
        // of 270, and Slot_3 at 285 opens the second. ToArray makes the slots once, whereas a lazy
        // sequence would add new objects each time it is read.
        var slots = Enumerable.Range(0, 6).Select(i => AddSlot(content, $"Slot_{i}", new DraggableItemSlot(), AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -15 - 90 * i), new Vector2(60)))).ToArray();
        var listDisplay = inventory.Owner.Add(new InventoryListDisplay { workbench = workbench, itemSlots = slots, scrollView = view, slotClickedSound = Sounds.Slot });
        inventory.Owner.Add(new FixedInventoryDisplay { workbench = workbench, itemSlots = [.. Enumerable.Range(0, 2).Select(i => AddSlot(inventory.Owner, $"Special_{i}", new ItemSlot(), AnchoredRect.Centered(new Vector2(60), new Vector2(-20 + 65 * i, -100))))] });

        var arrow = inventory.Owner.AddArea("PageArrow", AnchoredRect.Centered(new Vector2(50), new Vector2(-80, -110)));
        // The glow lies over the arrow and lets the pointer through, so that it does not take the
        // tap from the button.
        var arrowGlow = arrow.AddArea("PageArrowGlow").Add(new Image { CatchesPointer = false });
        arrow.Add(new PageScroller
        {
            inventoryDisplay = listDisplay,
            pageButton = arrow.Add(new Button()),
            image = arrow.Add(new Image()),
            upArrow = new Sprite(icons) { Name = "Up" },
            downArrow = new Sprite(icons) { Name = "Down" },
            highlightImage = arrowGlow,
            scrollView = view,
        });

        var popup = Screens.AddPanel(ui, "Panel_ItemPopup", new ItemPopup { lookup = lookup, useHeaderFormatting = true }, new Vector2(400, 0));
        // The labels and the icon are children of the panel's own object, so they can be assigned
        // only after AddPanel has made it.
        popup.titleText = popup.Owner.AddArea("PopupTitle", AnchoredRect.Centered(new Vector2(300, 60), new Vector2(0, 80))).Add(new Label());
        popup.descriptionText = popup.Owner.AddArea("PopupDescription", AnchoredRect.Centered(new Vector2(300, 60))).Add(new Label());
        popup.iconImage = popup.Owner.AddArea("PopupIcon", AnchoredRect.Centered(new Vector2(60), new Vector2(0, -80))).Add(new Image());
        var shortcut = popup.Owner.AddArea("PopupButton", AnchoredRect.Centered(new Vector2(60), new Vector2(-150, -100)));
        shortcut.Add(new Image());
        popup.button = shortcut.Add(new Button());

        var open = ui.AddArea("OpenInventory", AnchoredRect.Pinned(Vector2.Zero, new Vector2(20), new Vector2(100)));
        open.Add(new Image());
        open.Add(new Button()).Clicked += inventory.Open;
    }

    /// <summary>
    /// The caller makes the slot, so the list can have draggable slots and the fixed display plain
    /// ones with the same image and glow.
    /// </summary>
    private static ItemSlot AddSlot(SceneObject parent, string name, ItemSlot slot, AnchoredRect place)
    {
        var area = parent.AddArea(name, place);
        slot.image = area.Add(new Image());
        area.Add(slot);
        // Starts switched off, so a slot glows only once its highlight turns the image on.
        var glow = area.AddArea("Glow").Add(new Image { Enabled = false, CatchesPointer = false });
        area.Add(new ItemSlotNotificationHighlight { slot = slot, display = new NotificationHighlightDisplay { highlightImage = glow } });
        return slot;
    }

    internal static void BuildAttic(Scene scene)
    {
        // No object in the attic carries the extras and the books, so the room's loader has to be
        // told of them before a test can add them to the inventory.
        AddRoom(scene, [.. Extras, .. Books]);
        var items = scene.Add("Items");
        items.Add(new ItemStateManager());
        AddItem(items, Candle, new Vector2(-3, 0));
        AddItem(items, KeyAndCoin, new Vector2(-1, 0));

        // The close-up starts inactive, so its components come to life only when a test enters it.
        var shelf = scene.Add(new SceneObject("CloseUp_Shelf") { Active = false });
        var spot = shelf.AddChild("Spot_Candle", new Transform { LocalPosition = new Vector3(3, 0, 0) });
        spot.Add(new CircleShape2D());
        spot.Add(new TapDetector());
        spot.Add(new SpriteRenderer());
        // A child of the spot, so the candle appears just where the prompt was. The spot's own
        // renderer gets no sprite here and shows this one as its prompt.
        var inPlace = spot.AddChild("CandleInPlace");
        inPlace.Add(new SpriteRenderer { Sprite = new Sprite(new Texture(4, 4)) { Name = "CandleInPlace" } });
        spot.Add(new CandleSpot { ItemId = Candle, itemVisuals = inPlace, spawnSound = Sounds.Spawn });
    }

    private static SoundEffect Sound(string name)
    {
        // Each call makes a separate effect, so IsPlaying can tell a collect from a slot's tap
        // although the two sound alike.
        var effect = AudioStage.Effect(AudioStage.Steady(0.5f, 0.5f), spatialize: false);
        effect.Name = name;
        return effect;
    }

    /// <summary>
    /// The name must be a registered item ID, or several joined by hyphens, because collecting
    /// reads the IDs from it. The tag marks the object as an item.
    /// </summary>
    internal static SceneObject AddItem(SceneObject parent, string name, Vector2 position)
    {
        var item = parent.AddChild(name, new Transform { LocalPosition = position.WithZ(0) });
        item.Tag = ItemExtensions.ItemTag;
        item.Add(new SpriteRenderer { Sprite = new Sprite(new Texture(4, 4)) { Name = name } });
        item.Add(new CircleShape2D { Radius = 0.6f });
        return item;
    }

    /// <summary>A room ten units across, seen by an orthographic camera that the pointer hits through, with its item loader and collector.</summary>
    public static void AddRoom(Scene scene, string[]? additionalItems = null)
    {
        var camera = scene.Add("MainCamera", new Transform { LocalPosition = new Vector3(0, 0, -10) });
        camera.Tag = Camera.MainTag;
        // The size is half the height of the view: 5.625 units high, which gives the ten units
        // across at 16:9.
        camera.Add(new Camera { IsOrthographic = true, OrthographicSize = 2.8125f });
        camera.Add(new ShapeRaycaster());

        var lookup = scene.Assets.Get<ItemUIDataLookup>(ItemUIDataLookup.Key);
        var items = scene.Add("ItemHandling");
        // A room without items of its own passes null, which becomes an empty list here.
        items.Add(new ItemLoader { lookup = lookup, additionalItemsToLoad = additionalItems ?? [] });
        items.Add(new ItemCollectAnimation());
        items.Add(new ItemCollector { itemCollectSound = Sounds.Collect });
    }
}

/// <summary>Stands for the 3D setup of an item's model: notes what the pool asks of it, and lets a test zoom in.</summary>
internal sealed class ModelProbe : Component, IItemModelSetup, ITitleFadeProvider
{
    /// <summary>
    /// Kept in the order of the calls, so a test can compare the whole sequence.
    /// </summary>
    public List<string> Calls { get; } = [];

    /// <summary>
    /// True from the start, so the model does not hold the title back unless a test sets it to
    /// false.
    /// </summary>
    public bool TitleShouldShow { get; set; } = true;

    public void Refit() => Calls.Add("refit");

    public void Initialize(string itemID) => Calls.Add($"initialize {itemID}");
}

public sealed class ShelfSaveData : InteractionElementSaveData
{
    public bool CandleInserted;
}

/// <summary>The shelf's candle holder: the candle goes in while it is held.</summary>
internal sealed class CandleSpot : InsertableItemVisuals<ShelfSaveData>
{
    /// <summary>
    /// Archiving the candle makes this false, so the tap that uses it up also ends the condition
    /// for inserting it.
    /// </summary>
    protected override bool CanInsertItem() => SaveFile.Current.IsActiveItem(ItemId);

    protected override bool IsItemInserted() => SaveData.CandleInserted;

    protected override void SaveItemInserted()
    {
        // The two writes belong together. With the first alone the candle would stand on the shelf
        // and still be held, and with the second alone it would be in neither place.
        SaveData.CandleInserted = true;
        SaveFile.Current.ArchiveItems([ItemId]);
    }
}
