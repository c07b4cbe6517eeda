namespace Quorvant.Qorn;

/// <summary>A remembered attention effect on an item of a room, which ends when that item is collected.</summary>
public sealed class AttentionEffectSaveStateItem : AttentionEffectSaveState
{
    /// <summary>Named by the item's ID.</summary>
    [Required]
    internal SceneObject item = null!;

    private bool subscribed;

    protected override void OnBeforePlay()
    {
        if (subscribed) return;
        ItemCollector.ItemCollected += OnItemCollected;
        subscribed = true;
    }

    protected override void OnDeactivated() => Unsubscribe();

    private void OnItemCollected(string itemID)
    {
        if (itemID != item.Name) return;
        Unsubscribe();
        StopAndRemoveSave();
    }

    private void Unsubscribe()
    {
        ItemCollector.ItemCollected -= OnItemCollected;
        subscribed = false;
    }
}
