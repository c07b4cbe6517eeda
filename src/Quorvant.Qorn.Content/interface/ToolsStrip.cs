using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The tools beside the open inventory: a short pane of brass and glass at the left edge of the screen that slides in
/// with the inventory, holding a round toggle for each end of the marker while it is held, its nib and its blade, and one
/// for the adderstone while that is held. The nib paints on the item on the workbench in the ink chosen from the wells
/// that slide out beside it; the blade cuts what it is drawn across; the stone hangs before the item, and what only it
/// shows is seen through its hole. One tool is in use at a time, and closing the inventory puts it away.
/// </summary>
internal static class ToolsStrip
{
    private const float ToggleSize = InterfaceLook.IconSize;
    private const float Gap = 16;
    private const float WellSize = 64;

    /// <summary>The marker's inks: iron-gall black, vermilion and indigo, in the order of their wells.</summary>
    public static readonly Color[] Inks = [new(0.07f, 0.055f, 0.05f), new(0.68f, 0.15f, 0.07f), new(0.13f, 0.2f, 0.46f)];

    /// <summary>The nib's width on an item's paint, in its texels.</summary>
    private const float NibRadius = 2.5f;

    private static readonly Vector2 StripSize = new(ToggleSize + (2 * Gap), (3 * ToggleSize) + (4 * Gap));

    /// <returns>The tools' panel, its marker's toggle first and its blade's second; none in a game without the marker.</returns>
    public static ToolsPanel? Build(SceneObject ui, InterfaceLook look, Scene scene, InventoryPanel inventory, Workbench workbench)
    {
        // A game without the castle's items has no marker to hold.
        if (!Catalog.Contains(GameItems.Marker)) return null;

        var input = workbench.Owner.Require<PointerInputHandler>();
        var strip = ui.AddArea("Tools", AnchoredRect.Pinned(new Vector2(0, 0.5f), new Vector2(-StripSize.X, 40), StripSize));
        var wells = Wells(strip, look, out var wellToggles);

        // Switching one end on puts the other away: the marker is one thing in the hand.
        var ends = strip.Add(new ToggleGroup { AllowsNone = true });
        var marker = Marker(strip, look, scene, input, inventory, wells, wellToggles);
        var eraser = strip.AddChild("Eraser").Add(new EraserTool { toolInput = input, enabledSound = look.Sound("sounds/tools", "blade_*.ogg"), Enabled = false });
        // Ink on an item that leaves the game for good goes with it.
        strip.Add(new MarkerToolSaveFileOptimizer { itemLookUp = GameItems.Lookup(scene.Assets) });
        var data = scene.Assets.Get<ItemUIData>(GameItems.Marker);
        List<ToolIconDisplay> toggles =
        [
            Toggle(strip, look, "MarkerToggle", look.Sprite("tools/marker"), look.Sprite("tools/marker_on"), ends, marker, data, 0),
            Toggle(strip, look, "EraserToggle", look.Sprite("tools/eraser"), look.Sprite("tools/eraser_on"), ends, eraser, data, 1),
        ];

        // The stone is made with its tool; a small world that has the items' data but not their models has none.
        if (Catalog.HasFile($"models/{GameItems.Adderstone}.glb"))
        {
            var stone = scene.Assets.Get<ItemUIData>(GameItems.Adderstone);
            // The stone follows the item on the workbench from one item to the next, so it hangs from the workbench.
            var adderstone = workbench.Owner.AddChild("Adderstone").Add(new AdderstoneTool { settings = Adderstone.ItemSettings(scene.Assets), toolInput = input, Enabled = false });
            toggles.Add(Toggle(strip, look, "AdderstoneToggle", stone.InventoryIcon!, stone.InventoryIcon!, ends, adderstone, stone, 2));
        }

        return strip.Add(new ToolsPanel
        {
            toolIconDisplays = [.. toggles],
            inventoryPanel = inventory,
            workbench = workbench,
        });
    }

    // A round toggle in the strip: the tool's picture in ink while it rests, in ember in a lit ring while it is in use. It
    // shows only while its tool is held, and the first brings the strip's pane with it, so that nothing shows for no tool.
    private static ToolIconDisplay Toggle(SceneObject strip, InterfaceLook look, string name, Sprite resting, Sprite inUse, ToggleGroup ends, ToolBehaviour tool, ItemUIData data, int row)
    {
        var held = strip.AddArea($"{name}Held", InterfaceLook.Filling());
        if (row == 0) look.Pane(held.AddArea("Pane", InterfaceLook.Filling()));
        var place = AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -Gap - (row * (ToggleSize + Gap))), new Vector2(ToggleSize));
        var toggle = look.RoundToggle(held, name, place);
        toggle.Group = ends;
        var owner = toggle.Owner;
        return held.Add(new ToolIconDisplay
        {
            toggle = toggle,
            toolIcon = owner.AddArea("Icon", InterfaceLook.Filling()).Add(new Image { Sprite = resting, CatchesPointer = false }),
            toolOutline = owner.AddArea("InUse", InterfaceLook.Filling()).Add(new Image { Sprite = inUse, CatchesPointer = false }),
            tool = tool,
            toolIDSource = data,
        });
    }

    /// <summary>The nib: a painter for each ink, the one of the chosen well painting while the nib is in use, and its scratch.</summary>
    private static MarkerTool Marker(SceneObject strip, InterfaceLook look, Scene scene, PointerInputHandler input, InventoryPanel inventory, AnchoredRect wells, List<Toggle> inks)
    {
        var owner = strip.AddChild("Marker");
        var painters = Inks.Select((ink, i) => owner.AddChild($"Painter_{i}").Add(new MarkerToolHitScreen { Brush = new PaintBrush { Color = ink, Radius = NibRadius } })).ToArray();
        for (var i = 0; i < inks.Count; i++)
        {
            var painter = painters[i];
            inks[i].Changed += on => painter.Enabled = on;
        }

        var scratch = owner.Add(new SoundSource { Loop = true, Output = scene.Assets.Get<GameMixer>(GameMixer.Key).Effects });
        owner.Add(new MarkerToolSound { hitScreens = painters, soundEffect = look.Sound("sounds/tools", "scratch.ogg"), audioSource = scratch });
        return owner.Add(new MarkerTool
        {
            toolInput = input,
            enabledSound = look.Sound("sounds/tools", "nib_*.ogg"),
            colorToggles = inks,
            inventoryPanel = inventory,
            markerColorsPanel = wells,
            markerColorsGroup = wells.Owner.Require<CanvasGroup>(),
            xPositionOff = StripSize.X - WellSize,
            xPositionOn = StripSize.X + Gap,
            Enabled = false,
        });
    }

    /// <summary>The ink wells that slide out from behind the strip while the nib is in use, one lit as chosen.</summary>
    private static AnchoredRect Wells(SceneObject strip, InterfaceLook look, out List<Toggle> toggles)
    {
        var size = new Vector2(WellSize + (2 * Gap), (Inks.Length * (WellSize + Gap)) + Gap);
        var area = strip.AddArea("Inks", AnchoredRect.Pinned(new Vector2(0, 1), new Vector2(StripSize.X - WellSize, 0), size));
        area.Add(new CanvasGroup());
        look.Pane(area);
        var group = area.Add(new ToggleGroup { AllowsNone = true });
        toggles = [.. Inks.Select((ink, i) =>
        {
            var place = AnchoredRect.Pinned(new Vector2(0.5f, 1), new Vector2(0, -Gap - (i * (WellSize + Gap))), new Vector2(WellSize));
            var toggle = look.RoundToggle(area, $"Ink_{i}", place);
            toggle.Owner.AddArea("Paper", InterfaceLook.Filling()).Add(new Image { Sprite = look.Sprite("tools/paper"), CatchesPointer = false });
            toggle.Owner.AddArea("Drop", InterfaceLook.Filling(18)).Add(new Image { Sprite = look.Sprite("tools/drop"), Color = ink, CatchesPointer = false });
            toggle.Mark = toggle.Owner.AddArea("Chosen", InterfaceLook.Filling()).Add(new Image { Sprite = look.Sprite("tools/chosen"), CatchesPointer = false });
            toggle.Group = group;
            return toggle;
        })];
        return (AnchoredRect)area.Transform;
    }
}
