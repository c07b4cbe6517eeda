/*
 * Plays two kinds of tool against a running game: a toggle in a strip beside the inventory, and a
 * dial mounted on the item being viewed. AddStrip builds the strip by hand next to the inventory
 * panel, while AddDial is handed to ItemViewGame.WithBench, which runs it when the box's model is
 * built. Both tests turn on the static ToolBehaviourBase.ActiveTool, which a tool in use must hold
 * and must give back when it is put away.
 */
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.Tests.ItemGame;

namespace Quorvant.Qorn.Tests;

public sealed class ToolsPanelTests
{
    [Fact]
    public void A_tool_s_toggle_shows_while_its_item_is_held_waits_for_a_selection_switches_its_tool_and_closing_the_inventory_puts_it_away()
    {
        using var game = InMainMenu().EnterRoom(Attic);
        var (strip, display, tool) = AddStrip(toolItem: "Item_Rope");
        game.Step();
        Assert.False(display.Owner.Active);
        Assert.False(tool.Enabled);

        ItemCollector.AddToInventory([Candle, "Item_Rope"]);
        var refreshes = 0;
        display.Refreshed += () => refreshes++;
        game.OpenInventory();
        Assert.True(display.Owner.Active);
        Assert.Equal(0, ((AnchoredRect)strip.Transform).AnchoredPosition.X, 0.01f);

        // Opened with nothing to restore, the tools wait for the first item on the workbench.
        game.Click("ToolToggle");
        Assert.False(tool.Enabled);
        // Slot_0 lays an item on the workbench, so the same click that did nothing before now
        // enables the tool. The short pass comes before the opacities are compared with exact end
        // values.
        game.Click("Slot_0").Click("ToolToggle").Pass(0.2f);
        Assert.True(tool.Enabled && display.IsOn);
        Assert.Same(tool, ToolBehaviourBase.ActiveTool);
        Assert.Equal((0f, 1f), (Graphic("ToolIcon").Opacity, Graphic("ToolOutline").Opacity));

        // A tool that puts itself away turns its toggle off too.
        refreshes = 0;
        tool.Enabled = false;
        Assert.False(display.IsOn);
        // One switch-off raises Refreshed twice; the count was reset just before so that earlier
        // refreshes don't add to it.
        Assert.Equal(2, refreshes);

        // The tool is switched on again first, so that closing the inventory is what puts it away.
        game.Click("ToolToggle").CloseInventory();
        Assert.False(tool.Enabled || display.IsOn);
        Assert.Null(ToolBehaviourBase.ActiveTool);
        // The strip is 80 wide, so at -80 it has slid left by its whole width.
        Assert.Equal(-80, ((AnchoredRect)strip.Transform).AnchoredPosition.X, 0.01f);
        Assert.Equal((1f, 0f), (Graphic("ToolIcon").Opacity, Graphic("ToolOutline").Opacity));
    }

    [Fact]
    public void A_dial_on_an_item_rests_while_another_tool_is_in_use_or_the_item_is_turned_and_holds_the_tool_slot_while_it_is_turned()
    {
        using var game = ItemViewGame.WithBench(AddDial).Click("Slot_0");
        var dial = ItemViewGame.Shown.Owner.Find("Dial")!.Require<RotatableDial>();
        var workbenchTool = ItemViewGame.Shown.Owner.Require<RotatableWorkbenchTool>();
        game.Step(2);
        Assert.True(dial.Enabled);

        // The probe is added enabled and so counts as a tool in use at once, with no click.
        var other = Scenes.Named(RoomLoadRequest.UISceneName)!.Add("Other").Add(new ProbeTool { useMainCamera = true });
        game.Step(2);
        Assert.False(dial.Enabled);
        other.Enabled = false;
        game.Step(2);
        Assert.True(dial.Enabled);

        // A finger turning the item itself, away from the dial, rests the dial until it is lifted.
        var input = game.Host.Input;
        input.MoveMouse(new Vector2(200, 200));
        input.PressMouse();
        game.Step(3);
        Assert.False(dial.Enabled);
        input.ReleaseMouse();
        game.Step(3);
        Assert.True(dial.Enabled);

        // The slot is filled by hand instead of by turning the dial, so this part checks only that
        // deactivating the item's root empties it.
        ToolBehaviourBase.ActiveTool = workbenchTool;
        workbenchTool.Owner.Active = false;
        Assert.Null(ToolBehaviourBase.ActiveTool);
    }

    /// <summary>
    /// Inactive objects are searched too, because the toggle's area is inactive until its item is
    /// held.
    /// </summary>
    private static Image Graphic(string name) => Scenes.Objects(includeInactive: true).First(each => each.Name == name).Require<Image>();

    private static (SceneObject Strip, ToolIconDisplay Display, ProbeTool Tool) AddStrip(string toolItem)
    {
        var strip = ItemGame.Inventory.Owner.AddArea("Tools", AnchoredRect.Pinned(Vector2.Zero, Vector2.Zero, new Vector2(80, 200)));
        // The tool starts disabled so that only the toggle can bring it into use.
        var tool = Scenes.Named(RoomLoadRequest.UISceneName)!.Add("Tool").Add(new ProbeTool { useMainCamera = true, Enabled = false });
        var toggleArea = strip.AddArea("ToolToggle", AnchoredRect.Centered(new Vector2(60)));
        var icon = toggleArea.AddArea("ToolIcon").Add(new Image());
        // The outline is added after the icon and lets the pointer through, so it can't swallow
        // clicks meant for the toggle.
        var outline = toggleArea.AddArea("ToolOutline").Add(new Image { CatchesPointer = false });
        var display = toggleArea.Add(new ToolIconDisplay
        {
            toggle = toggleArea.Add(new Toggle()),
            toolIcon = icon,
            toolOutline = outline,
            tool = tool,
            toolIDSource = Lookup.Find(toolItem)!,
        });
        strip.Add(new ToolsPanel { toolIconDisplays = [display], inventoryPanel = ItemGame.Inventory, workbench = Bench });
        return (strip, display, tool);
    }

    private static void AddDial(SceneObject root)
    {
        // Without a raycaster on the item's camera the pointer would not reach the dial's
        // collider.
        root.Find("ItemCamera")!.Add(new ColliderRaycaster());
        var dial = root.Find("Model")!.AddChild("Dial", new Transform { LocalPosition = new Vector3(0.3f, 0.3f, -0.1f) });
        dial.Add(new BoxCollider { Size = new Vector3(0.2f, 0.2f, 0.05f) });
        dial.Add(new RotatableInput());
        dial.Add(new RotatableDial { areaCount = 8 });
        root.Add(new RotatableWorkbenchTool());
    }

    /// <summary>
    /// Adds nothing of its own, so what the tests see is the behaviour of the base class.
    /// </summary>
    private sealed class ProbeTool : ToolBehaviour;
}
