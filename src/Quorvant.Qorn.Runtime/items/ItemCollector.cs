using Quorvant.Audio.Sound;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// Takes the item that the player taps in the room: it grows and fades, the item popup announces it, and on the popup's
/// closing the item enters the inventory.
/// </summary>
public sealed class ItemCollector : Component, IDebugOptionProvider
{
    internal const string ItemPopupID = "ItemPopup";

    /// <summary>The seconds between the tap and the popup, in which input is blocked.</summary>
    internal const float PopupDelay = 0.3f;

    private static readonly List<PointerHit> raycastResults = [];
    private static readonly ICollectBehaviour[] collectBehaviours = [new NotebookCollectBehaviour(), new DefaultCollectBehaviour()];

    internal ItemCollectAnimation? collectAnimation;
    internal SoundEffect? itemCollectSound;

    private bool canCollect = true;

    /// <summary>Raised for each item ID taken into the inventory, after it is there.</summary>
    public static event Action<string>? ItemCollected;

    /// <summary>Offers the item to the collect behaviours in turn; one that is refused by all is dropped.</summary>
    public static void AddToInventory(string itemID)
    {
        foreach (var behaviour in collectBehaviours)
        {
            if (!behaviour.TryAddItem(itemID)) continue;

            ItemCollected?.Invoke(itemID);
            return;
        }
    }

    public static void AddToInventory(IEnumerable<string> itemIDs)
    {
        foreach (var itemID in itemIDs) AddToInventory(itemID);
    }

    public void CollectItem(SceneObject item, bool showPopup)
    {
        if (!canCollect) return;

        item.Get<Shape2D>()?.Enabled = false;
        itemCollectSound?.RequestPlay();
        collectAnimation?.Play(item.Transform, () => item.Active = false);

        var itemIDs = item.GetItemIDs();
        void AddItems() => AddToInventory(itemIDs);
        if (!showPopup)
        {
            AddItems();
            canCollect = true;
            return;
        }

        canCollect = false;
        PlayerInputController.RequestInputBlock(this);
        CallAfter(PopupDelay, () => ShowPopup(itemIDs[0], AddItems));
    }

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new ActionCommandDebugOption
        {
            Tab = "Cheats",
            DisplayName = "All Room Items",
            ButtonText = "Collect",
            SortingOrder = -90,
            Action = CollectAllRoomItems,
        };
    }

    protected override void OnCreated() => collectAnimation ??= Get<ItemCollectAnimation>();

    protected override void OnActivated() => DebugOptions.Add(this);

    protected override void OnDeactivated()
    {
        DebugOptions.Remove(this);

        // A routine ends with its object, and its block would otherwise outlive it.
        PlayerInputController.RevokeInputBlock(this);
        canCollect = true;
    }

    protected override void OnFrame()
    {
        if (!TryGetPrimaryPress(out var screenPosition) || Input.Router is not { IsRunning: true }) return;

        PointerRouter.Raycast(screenPosition, raycastResults);
        if (PickTarget() is { } target) CollectItem(target, showPopup: true);
    }

    private static bool TryGetPrimaryPress(out Vector2 screenPosition)
    {
        if (Input.TouchWithId(0) is { AsButton.Pressed: true } touch)
        {
            screenPosition = touch.Position;
            return true;
        }

        screenPosition = Input.Mouse.Position;
        return Input.Mouse.Left.Pressed;
    }

    // The items in front of the first thing that is not an item compete; the one whose shape's centre is nearest the hit wins.
    private static SceneObject? PickTarget()
    {
        SceneObject? target = null;
        var nearest = float.MaxValue;
        foreach (var hit in raycastResults)
        {
            if (!hit.Target.IsItem()) break;

            var centre = hit.Target.Transform.Position.XY + (hit.Target.Get<Shape2D>()?.Offset ?? Vector2.Zero);
            var distance = Vector2.Distance(hit.WorldPosition.XY, centre);
            if (distance >= nearest) continue;

            (target, nearest) = (hit.Target, distance);
        }

        return target;
    }

    private void ShowPopup(string firstItemID, Action addItems)
    {
        PlayerInputController.RevokeInputBlock(this);
        if (Panel.TryGet<ItemPopup>(ItemPopupID, out var popup) && popup.CanDisplayID(firstItemID))
            popup.Open(new ItemPopupData(firstItemID, addItems));
        else
            addItems();

        canCollect = true;
    }

    private void CollectAllRoomItems()
    {
        foreach (var item in SceneQuery.FindAll(Owner.Scene, static each => each.IsItem()).ToArray()) CollectItem(item, showPopup: false);
    }
}
