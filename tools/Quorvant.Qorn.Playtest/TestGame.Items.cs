using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Playtest;

// Works the inventory and what lies on its workbench, pointing at the item's parts where its own camera shows them.
public sealed partial class TestGame
{
    public static InventoryPanel Inventory =>
        Panel.TryGet<InventoryPanel>(MenuBarPanel.InventoryPanelID, out var panel) ? panel : throw new InvalidOperationException("The room has no inventory.");

    /// <summary>The model that the workbench shows.</summary>
    public SceneObject OnTheWorkbench =>
        World.Scenes.Find<Workbench>()?.CurrentItemModel ?? throw new InvalidOperationException("The workbench shows no item.");

    /// <summary>Opens the inventory by its satchel, or closes it, and waits until it has come to rest.</summary>
    public TestGame OpenInventory(bool open = true)
    {
        var inventory = Inventory;
        if (inventory.IsOpen == open) return this;
        return Click("OpenInventory").WaitUntil(() => inventory.IsOpen == open && !inventory.Transitioning, what: $"the inventory to {(open ? "open" : "close")}");
    }

    /// <summary>Lays the item of a slot on the workbench and waits until its model is there.</summary>
    public TestGame Examine(string slot, string itemID)
    {
        Click(slot);
        return WaitUntil(() => World.Scenes.Find<Workbench>()?.CurrentItemModel?.Require<ItemSetup>().ItemID == itemID, what: $"{itemID} on the workbench");
    }

    /// <summary>Lays the item on the workbench by the slot that shows its picture, and waits until its model is there.</summary>
    public TestGame Examine(string itemID)
    {
        var slot = World.Scenes.FindAll<ItemSlot>().FirstOrDefault(each => each.Owner.IsActive && each.UIData?.ItemID == itemID)
            ?? throw new InvalidOperationException($"No slot of the inventory shows {itemID}.");
        return Examine(slot.Owner.Name, itemID);
    }

    /// <summary>Where a point of the world of the item on the workbench is seen on the screen.</summary>
    public Vector2 OnTheBench(Vector3 world) =>
        (OnTheWorkbench.Require<ItemSetup>().Camera ?? throw new InvalidOperationException("The item on the workbench has no camera.")).WorldToScreen(world).XY;

    /// <summary>Presses at the first point of the item's world, passes through the others and lets go at the last.</summary>
    public TestGame DragOnTheBench(params Vector3[] way) => DragAlong([.. way.Select(OnTheBench)]);

    /// <summary>Clicks the notebook on the workbench a little right of the middle of its leaves until the leaf lies open.</summary>
    public TestGame TurnTheLeaves(Notebook notebook, int leaf)
    {
        var book = OnTheWorkbench;
        var eye = book.Require<ItemSetup>().Camera!;
        for (var turns = 0; notebook.CurrentPageIndex < leaf; turns++)
        {
            if (turns > leaf) throw new InvalidOperationException($"The notebook does not open at leaf {leaf}.");
            ClickAt(eye.WorldToScreen(book.Transform.ToWorldPoint(new Vector3(0.04f, 0.02f, 0))).XY);
            WaitUntil(() => Enumerable.Range(0, notebook.PageCount).All(i => !notebook.GetPage(i).IsAnimating), what: "the leaves to settle");
        }

        return this;
    }
}
