namespace Quorvant.Qorn;

/// <summary>One way of taking a collected item into the inventory.</summary>
public interface ICollectBehaviour
{
    /// <summary>Whether this behaviour took the item.</summary>
    bool TryAddItem(string itemID);
}
