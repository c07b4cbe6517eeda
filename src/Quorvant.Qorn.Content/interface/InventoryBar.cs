using Quorvant.Qorn.Tutorials;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The inventory of the in-room interface. A satchel in the bottom right corner slides a bar of brass and glass up along
/// the bottom edge: the special items in their fixed places on the left, the list of regular items three to a page with
/// its page arrow, and above it all the workbench, where the selected item is turned, zoomed and read under its title.
/// The item popup announces what has been found.
/// </summary>
internal static class InventoryBar
{
    public const string PanelID = MenuBarPanel.InventoryPanelID;
    public const string OpenButton = "OpenInventory";

    private const float Margin = 24;
    private const float IconSize = 96;
    private const float SlotSize = 128;
    private const float Gap = 16;
    private const int SlotsToAPage = 3;
    private const int ListSlots = 6;
    private const float Inset = 20;
    private const float ArrowSize = 72;

    // The fixed places, a rule, a page of the list and its arrow, inset from the rim on both ends.
    private static readonly Vector2 BarSize = new(Inset + 2 * (SlotSize + Gap) + 48 + SlotsToAPage * (SlotSize + Gap) + ArrowSize + Inset, SlotSize + 40);

    /// <summary>Builds the inventory under the interface's root and returns the group that the interface fades.</summary>
    public static CanvasGroup Build(SceneObject ui, InterfaceLook look, Scene scene)
    {
        var lookup = GameItems.Lookup(scene.Assets);
        var inventory = Bar(ui, look);
        var workbench = Workbench(ui, look, inventory, lookup);
        Slots(inventory, look, workbench);
        if (ToolsStrip.Build(ui, look, scene, inventory, workbench) is { } tools) MarkerTutorial.Build(ui, scene, tools, inventory, workbench);
        Popup(ui, look, lookup);
        return Satchel(ui, look, inventory);
    }

    private static InventoryPanel Bar(SceneObject ui, InterfaceLook look)
    {
        var closed = new Vector3(0, -BarSize.Y - Margin, 0);
        var open = new Vector3(0, Margin, 0);
        var bar = ui.AddArea("Panel_InventoryPanel", AnchoredRect.Pinned(new Vector2(0.5f, 0), closed.XY, BarSize));
        var panel = new InventoryPanel
        {
            identifier = PanelID,
            canvas = bar.Add(new Canvas()),
            transition = bar.Add(new SlidingTransition { anchoredPositionOpen = open, anchoredPositionClosed = closed, duration = 0.45f, easeCurve = Ease.OutCubic }),
        };
        bar.Add(new CanvasGroup());
        look.Pane(bar);
        return bar.Add(panel);
    }

    /// <summary>
    /// The screen above the bar, where the workbench's input turns the item and the pointer reaches its parts; its title
    /// and description stand at the top. Only while the inventory is open does it take the pointer.
    /// </summary>
    private static Workbench Workbench(SceneObject ui, InterfaceLook look, InventoryPanel inventory, ItemUIDataLookup lookup)
    {
        var bench = ui.AddArea("Workbench", AnchoredRect.Filling(0, BarSize.Y + 2 * Margin, 0, 0));
        bench.Add(new PointerInputHandler { inputArea = (AnchoredRect)bench.Transform }).Owner.Tag = ItemInputBase.WorkbenchInputTag;
        var workbench = bench.Add(new Workbench { inventoryPanel = inventory, itemUIDataLookup = lookup, canvasGroup = bench.Add(new CanvasGroup()) });
        // The tutorials of the item view watch the turning and the zoom of whatever the workbench shows.
        bench.Add(new ItemTutorialEffects { itemView = bench.Add(new WorkbenchItemView { workbench = workbench }) });

        var title = bench.AddArea("Title", AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -Margin), new Vector2(1100, 150)));
        var fade = title.Add(new TitlePanelFade { group = title.Add(new CanvasGroup { Opacity = 0 }) });
        look.Pane(title);
        title.Add(new TitlePanel
        {
            titleText = look.Label(title, "ItemTitle", null, AnchoredRect.Filling(40, 66, 40, 14), InterfaceLook.HeadingSize, font: look.Title),
            descriptionText = look.Label(title, "ItemDescription", null, AnchoredRect.Filling(40, 14, 40, 84), InterfaceLook.TextSize),
            fade = fade,
        });
        GhostboardText(bench, look);
        return workbench;
    }

    /// <summary>
    /// Below the ghost board while it lies on the workbench, the question spelled on it and, beyond a short brass rule,
    /// the ghost's answer as the stone spells it out.
    /// </summary>
    private static void GhostboardText(SceneObject bench, InterfaceLook look)
    {
        var text = bench.AddArea("GhostboardText", AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(0, Margin), new Vector2(640, 80)));
        var rule = text.AddArea("Separator", AnchoredRect.Pinned(new Vector2(0.5f), Vector2.Zero, new Vector2(3, 56)));
        rule.Add(new Image { Color = InterfaceLook.Brass, CatchesPointer = false });
        text.Add(new GhostboardTextDisplay
        {
            inputText = look.Label(text, "Question", null, new AnchoredRect { AnchorMin = Vector2.Zero, AnchorMax = new Vector2(0.5f, 1), UpperRightOffset = new Vector2(-24, 0) }, InterfaceLook.HeadingSize, font: look.Title),
            outputText = look.Label(text, "Answer", null, new AnchoredRect { AnchorMin = new Vector2(0.5f, 0), AnchorMax = Vector2.One, LowerLeftOffset = new Vector2(24, 0) }, InterfaceLook.HeadingSize, TextAlignment.Left, look.Title),
            separator = rule,
            ghostboardItemId = GameItems.Ghostboard,
        });
    }

    private static void Slots(InventoryPanel inventory, InterfaceLook look, Workbench workbench)
    {
        var bar = inventory.Owner;
        var x = Inset;
        var special = new ItemSlot[GameItems.SpecialSlots];
        for (var i = 0; i < special.Length; i++, x += SlotSize + Gap)
            special[i] = Slot(bar, look, $"Special_{i}", new ItemSlot(), AnchoredRect.Pinned(new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(SlotSize)));
        bar.Add(new FixedInventoryDisplay { workbench = workbench, itemSlots = special, slotClickedSound = look.Click });

        // A thin brass rule between the fixed places and the list.
        bar.AddArea("Rule", AnchoredRect.Pinned(new Vector2(0, 0.5f), new Vector2(x + 16, 0), new Vector2(3, SlotSize - 16)))
            .Add(new Image { Color = InterfaceLook.Brass.WithAlpha(0.55f), CatchesPointer = false });
        x += 48;

        // One page of three shows at a time; the pages lie one above the other and flip, or snap after a drag.
        var pageWidth = SlotsToAPage * (SlotSize + Gap) - Gap;
        var list = bar.AddArea("List", AnchoredRect.Pinned(new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(pageWidth, SlotSize)));
        list.Add(new Image { Color = Color.Clear });
        list.Add(new RectMask());
        var pages = ListSlots / SlotsToAPage;
        var content = list.AddArea("Content", AnchoredRect.Pinned(new Vector2(0.5f, 1), Vector2.Zero, new Vector2(pageWidth, pages * SlotSize)));
        ((AnchoredRect)content.Transform).Pivot = new Vector2(0.5f, 1);
        var view = list.Add(new SnappingScrollView { Content = (AnchoredRect)content.Transform, ScrollsHorizontally = false });
        var slots = Enumerable.Range(0, ListSlots).Select(i =>
            Slot(content, look, $"Slot_{i}", new DraggableItemSlot(), AnchoredRect.Pinned(new Vector2(0, 1), new Vector2(i % SlotsToAPage * (SlotSize + Gap), -(i / SlotsToAPage) * SlotSize), new Vector2(SlotSize))))
            .ToArray();
        var display = bar.Add(new InventoryListDisplay { workbench = workbench, itemSlots = slots, scrollView = view, slotClickedSound = look.Click });
        x += pageWidth + Gap;

        var arrow = look.IconButton(bar, "PageArrow", "round", AnchoredRect.Pinned(new Vector2(0, 0.5f), new Vector2(x, 0), new Vector2(ArrowSize)));
        var chevron = arrow.Owner.AddArea("Chevron", InterfaceLook.Filling()).Add(new Image { CatchesPointer = false });
        var lit = arrow.Owner.AddArea("Lit", InterfaceLook.Filling()).Add(new Image { CatchesPointer = false, Enabled = false });
        arrow.AlsoTinted = [chevron];
        arrow.Owner.Add(new PageScroller
        {
            inventoryDisplay = display,
            pageButton = arrow,
            image = chevron,
            upArrow = look.Sprite("buttons/chevron_up"),
            downArrow = look.Sprite("buttons/chevron_down"),
            highlightImage = lit,
            upArrowHighlighted = look.Sprite("buttons/chevron_up_lit"),
            downArrowHighlighted = look.Sprite("buttons/chevron_down_lit"),
            scrollView = view,
        });
    }

    /// <summary>A framed place for an item's icon, which glows while the item is new.</summary>
    private static ItemSlot Slot(SceneObject parent, InterfaceLook look, string name, ItemSlot slot, AnchoredRect place)
    {
        var area = parent.AddArea(name, place);
        look.Framed(area, "controls/slot");
        var glow = area.AddArea("Glow", InterfaceLook.Filling(6)).Add(new Image { Sprite = look.Sprite("controls/slot_hover", 24), Mode = ImageMode.Sliced, BorderScale = 0.5f, Enabled = false, CatchesPointer = false });
        slot.image = area.AddArea("Icon", InterfaceLook.Filling(14)).Add(new Image { Enabled = false, CatchesPointer = false, KeepsAspect = true });
        area.Add(slot);
        area.Add(new ItemSlotNotificationHighlight { slot = slot, display = new NotificationHighlightDisplay { highlightImage = glow } });
        return slot;
    }

    /// <summary>The found item in the middle of the screen: its name in the header, what it is, its picture, and two ways on.</summary>
    private static void Popup(SceneObject ui, InterfaceLook look, ItemUIDataLookup lookup)
    {
        var popup = PanelBuilder.Screen(ui, look, "Panel_ItemPopup", new ItemPopup { identifier = "ItemPopup", lookup = lookup, useHeaderFormatting = true }, new Vector2(880, 560), out var pane);
        popup.titleText = look.Label(pane, "PopupTitle", null, AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -56), new Vector2(780, 64)), InterfaceLook.HeadingSize, font: look.Title);
        popup.iconImage = pane.AddArea("PopupIcon", AnchoredRect.Centered(new Vector2(300, 220), new Vector2(0, 40))).Add(new Image { CatchesPointer = false, KeepsAspect = true });
        popup.descriptionText = look.Label(pane, "PopupDescription", null, AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(0, 128), new Vector2(760, 90)));
        look.WideButton(pane, "PopupKeep", "Interface_Keep", AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(-150, 36), new Vector2(260, 76))).Owner.Add(new ClosePanelButton());
        popup.button = look.WideButton(pane, "PopupExamine", "Interface_Examine", AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(150, 36), new Vector2(260, 76)));
    }

    /// <summary>The satchel that opens the inventory and, while it is open, closes it.</summary>
    private static CanvasGroup Satchel(SceneObject ui, InterfaceLook look, InventoryPanel inventory)
    {
        var corner = ui.AddArea("InventoryButton");
        var group = corner.Add(new CanvasGroup());
        var satchel = look.IconButton(corner, OpenButton, "inventory", AnchoredRect.Pinned(new Vector2(1, 0), new Vector2(-Margin, Margin), new Vector2(IconSize)));
        satchel.Clicked += () =>
        {
            if (inventory.IsOpen) inventory.Close();
            else inventory.Open();
        };
        inventory.openCloseArrowGroup = group;
        return group;
    }
}
