using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The adderstone's round button at the right edge, above the satchel, there while the stone is held and the inventory
/// is shut: a click holds the stone up before the room, where it follows the pointer that takes it and shows through its
/// hole what only it shows, its emerald glowing and its hum rising the nearer it comes to such a thing, and another
/// puts it away.
/// </summary>
internal static class StoneButton
{
    private const float IconSize = 96;
    private const float Margin = 24;

    /// <summary>Builds the button and the room's stone under the interface's root and returns the group that the interface fades.</summary>
    public static CanvasGroup? Build(SceneObject ui, InterfaceLook look, Scene scene, InventoryPanel inventory)
    {
        // A game without the castle's items, or without their models, has no stone to hold.
        if (!Catalog.Contains(GameItems.Adderstone) || !Catalog.HasFile($"models/{GameItems.Adderstone}.glb")) return null;

        // The stone is taken by a press on it, among the room's flat shapes, and dragged by the same pointer.
        var grip = new PointerInputHandler();
        var settings = Adderstone.RoomSettings(scene.Assets);
        // Its hum swells the nearer it comes to what only it shows, and dies away from it.
        var hum = Sounds.Effect(scene.Assets, "adderstone/hum", 1);
        (hum.loop, hum.spatialize) = (true, false);
        var made = settings.adderstoneTemplate!;
        settings.adderstoneTemplate = new Template(() =>
        {
            var stone = made.Build();
            stone.Find("Hold")!.Add(grip);
            var search = stone.GetBelow<AdderstoneSearchDisplay>(includeInactive: true)!;
            (search.ghostSound, search.ghostAudioSource) = (hum, search.Owner.Add(new SoundSource { Volume = 0 }));
            return stone;
        });
        var tool = ui.AddChild("RoomAdderstone").Add(new AdderstoneTool
        {
            settings = settings,
            useMainCamera = true,
            toolInput = grip,
            Enabled = false,
        });

        // It comes and goes with the inventory, and must never hold up the click that opens it.
        var panel = PanelBuilder.AddPanel(ui, "AdderstonePanel", new AdderstoneButtonPanel { adderstoneTool = tool, blockInputDuringTransition = false },
            AnchoredRect.Pinned(new Vector2(1, 0), new Vector2(-Margin, Margin + IconSize + Margin), new Vector2(IconSize)));
        var icon = scene.Assets.Get<ItemUIData>(GameItems.Adderstone).InventoryIcon!;
        var toggle = look.IconButton(panel.Owner, "AdderstoneButton", "round", InterfaceLook.Filling());
        toggle.Owner.AddArea("Icon", InterfaceLook.Filling(14)).Add(new Image { Sprite = icon, CatchesPointer = false });
        panel.toggleButton = toggle;
        ui.AddChild("AdderstoneButtonTrigger").Add(new AdderstoneUITrigger { adderstoneItemId = GameItems.Adderstone, adderstonePanel = panel, inventoryPanel = inventory });
        return panel.Owner.Require<CanvasGroup>();
    }
}
