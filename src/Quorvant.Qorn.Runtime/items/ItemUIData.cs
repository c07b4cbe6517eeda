namespace Quorvant.Qorn;

/// <summary>
/// How one item is shown: its texts, icons, kind and model. The asset's name is the item's ID and its key in the
/// catalog. Content declares an item with an object initialiser; the keys default to the ID's.
/// </summary>
public class ItemUIData : Asset
{
    internal string titleKey = "";
    internal string descriptionKey = "";
    internal string titleKeyItemPopup = "";
    internal string descriptionKeyItemPopup = "";
    internal Sprite? inventoryIcon;
    internal Sprite? itemPopupIcon;
    internal Sprite? iconHighlight;
    internal ItemType itemType = ItemType.Regular;
    internal int slotPositionIndex = -1;
    internal bool showTitleInInventory = true;
    internal Template? modelTemplate;

    public string TitleKey => titleKey;

    public string DescriptionKey => descriptionKey;

    public string TitleKeyItemPopup => string.IsNullOrEmpty(titleKeyItemPopup) ? titleKey : titleKeyItemPopup;

    public string DescriptionKeyItemPopup => string.IsNullOrEmpty(descriptionKeyItemPopup) ? descriptionKey : descriptionKeyItemPopup;

    public Sprite? InventoryIcon { get => inventoryIcon; set => inventoryIcon = value; }

    public Sprite? IconHighlight { get => iconHighlight; set => iconHighlight = value; }

    public Sprite? ItemPopupIcon => itemPopupIcon ?? inventoryIcon;

    public ItemType ItemType => itemType;

    public int SlotPositionIndex => slotPositionIndex;

    public bool ShowTitleInInventory => showTitleInInventory;

    public Template? ModelTemplate => modelTemplate;

    public bool HasValidModelTemplate => modelTemplate is not null;

    public string ItemID => Name;

    /// <summary>An authoring aid: sets both keys to the ID's defaults, and tells whether anything changed.</summary>
    public bool GenerateLocalizationKeys(string itemID)
    {
        var (title, description) = ($"{itemID}_Title", $"{itemID}_Description");
        if (titleKey == title && descriptionKey == description) return false;

        (titleKey, descriptionKey) = (title, description);
        return true;
    }
}
