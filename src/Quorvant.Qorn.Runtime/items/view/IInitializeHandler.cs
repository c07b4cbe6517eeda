namespace Quorvant.Qorn;

/// <summary>A part of an item model that needs to know which item it shows.</summary>
public interface IInitializeHandler
{
    void Initialize(string itemID);
}
