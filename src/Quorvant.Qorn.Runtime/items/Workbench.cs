namespace Quorvant.Qorn.UI;

/// <summary>
/// Shows the item that the player picked in the inventory as its model, remembers the pick in the save file so that the
/// inventory opens on it again, and passes the changes of the held items on to the inventory's displays.
/// </summary>
public sealed class Workbench : Component
{
    internal Panel inventoryPanel = null!;
    internal CanvasGroup? canvasGroup;
    internal ItemUIDataLookup itemUIDataLookup = null!;
    internal Canvas? clickBlockerCanvas;

    private ItemModelPool itemModelPool = new();
    private SceneObject? currentItemModel;
    private SceneObject? mainCamera;
    private SaveFile? saveFile;

    /// <summary>Raised with the item now picked, or null when the pick is cleared.</summary>
    public event Action<ItemUIData?>? ActiveItemChanged;

    /// <summary>The inventory opened with nothing to pick again.</summary>
    public event Action? OpenedEmpty;

    /// <summary>The held items changed.</summary>
    public event Action? ItemsChanged
    {
        add => HeldItems?.Changed += value;
        remove => HeldItems?.Changed -= value;
    }

    /// <summary>A held item turned into its changed form, with the old and the new ID.</summary>
    public event Action<string, string>? ItemDataChanged
    {
        add => HeldItems?.ItemReplaced += value;
        remove => HeldItems?.ItemReplaced -= value;
    }

    public ItemUIData? ActiveItemData { get; set; }

    // The save file of the game in which the workbench was made; before that, the current one.
    private Inventory? HeldItems => (saveFile ?? SaveFile.current)?.ActiveItems;

    public SceneObject? CurrentItemModel => currentItemModel.IsAlive ? currentItemModel : null;

    public int ItemCount => HeldItems?.ItemCount ?? 0;

    public string ItemIDAt(int index) => HeldItems!.ItemAt(index);

    public ItemUIData? ItemDataAt(int index) => ItemDataFor(ItemIDAt(index));

    public ItemUIData? ItemDataFor(string itemID)
    {
        if (itemUIDataLookup.Find(itemID) is { } data) return data;

        Log.Error($"Failed to find itemID: '{itemID}'\nPlease check the spelling of the item in the scene and the name of the ItemUIData asset.", this);
        return null;
    }

    /// <summary>Whether the item is the one that the inventory will pick again when it opens.</summary>
    public static bool IsUpcomingActiveItem(ItemUIData? data) =>
        data.IsAlive && data!.ItemID == SaveFile.current?.ActiveWorkbenchItem;

    public void SetActiveItem(ItemUIData? data, bool save)
    {
        if (data == ActiveItemData) return;

        if (CurrentItemModel is { } shown) itemModelPool.ReturnInstance(shown);
        ActiveItemData = data;
        currentItemModel = data is null ? null : itemModelPool.GetInstance(data);

        // The room is not drawn behind the item.
        var camera = FindMainCamera();
        camera?.Active = false;
        RefreshClickBlockerItemCamera();
        if (data is null) camera?.Active = true;

        if (save && data is not null && SaveFile.current is { } saveFile) saveFile.ActiveWorkbenchItem = data.ItemID;
        ActiveItemChanged?.Invoke(data);
    }

    public void RefreshClickBlockerItemCamera()
    {
        if (clickBlockerCanvas is null) return;
        clickBlockerCanvas.Camera = CurrentItemModel?.GetBelow<Camera>() ?? FindMainCamera()?.Get<Camera>();
    }

    protected override void OnCreated()
    {
        itemModelPool = new ItemModelPool();
        canvasGroup?.BlocksPointer = false;
        inventoryPanel.OpenTransitionFinished += OnInventoryOpened;
        inventoryPanel.CloseTransitionStarted += OnInventoryClosing;

        saveFile = SaveFile.current;
        if (saveFile is null) return;
        saveFile.ActiveItems.ItemReplaced += OnItemReplaced;
        saveFile.ItemsArchived += OnItemsArchived;
    }

    protected override void OnRemoved()
    {
        if (inventoryPanel.IsAlive)
        {
            inventoryPanel.OpenTransitionFinished -= OnInventoryOpened;
            inventoryPanel.CloseTransitionStarted -= OnInventoryClosing;
        }

        if (saveFile is null) return;
        saveFile.ActiveItems.ItemReplaced -= OnItemReplaced;
        saveFile.ItemsArchived -= OnItemsArchived;
    }

    // Looked up when needed: the workbench outlives the rooms whose cameras it hides, and it hides them inactive.
    private SceneObject? FindMainCamera()
    {
        if (!mainCamera.IsAlive) mainCamera = Scenes.Objects(includeInactive: true).FirstOrDefault(static each => each.Tag == Camera.MainTag);
        return mainCamera;
    }

    private void OnInventoryOpened(Panel panel)
    {
        canvasGroup?.BlocksPointer = true;
        var stored = SaveFile.current?.ActiveWorkbenchItem;
        if (!string.IsNullOrEmpty(stored) && SaveFile.current!.IsActiveItem(stored)) SetActiveItem(itemUIDataLookup.Find(stored), save: true);
        else OpenedEmpty?.Invoke();
    }

    private void OnInventoryClosing(Panel panel, bool playAnimation)
    {
        canvasGroup?.BlocksPointer = false;
        SetActiveItem(null, save: false);
    }

    private void OnItemReplaced(string oldItemID, string newItemID)
    {
        if (ActiveItemData?.ItemID == oldItemID) ActiveItemData = itemUIDataLookup.Find(newItemID);
    }

    private void OnItemsArchived(IReadOnlyList<string> itemIDs)
    {
        foreach (var itemID in itemIDs) itemModelPool.MarkForDestroy(itemID);
    }
}
