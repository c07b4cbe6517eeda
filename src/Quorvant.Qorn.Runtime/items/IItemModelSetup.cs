namespace Quorvant.Qorn;

/// <summary>The root of an item's 3D model, which fits the item camera to the model and prepares its parts for one item.</summary>
public interface IItemModelSetup
{
    /// <summary>Fits the camera to the model again.</summary>
    void Refit();

    /// <summary>Tells the model's parts which item they show.</summary>
    void Initialize(string itemID);
}
