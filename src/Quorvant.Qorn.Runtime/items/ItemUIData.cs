namespace Quorvant.Qorn;

/// <summary>The pictures of one item in the interface. The asset's name is the item's ID.</summary>
public class ItemUIData : Asset
{
    /// <summary>The item in the inventory and in the puzzle-solved celebration.</summary>
    internal Sprite? inventoryIcon;

    /// <summary>Shown by the highlight of the item's slot or tool icon while the item is new.</summary>
    internal Sprite? iconHighlight;

    public string ItemID => Name;

    public Sprite? InventoryIcon => inventoryIcon;

    public Sprite? IconHighlight => iconHighlight;
}
