namespace Quorvant.Qorn;

/// <summary>A component under an item model that sets itself up for the item the model shows.</summary>
public interface IInitializeHandler
{
    void Initialize(string itemID);
}
