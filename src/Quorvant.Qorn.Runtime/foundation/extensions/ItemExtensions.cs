namespace Quorvant.Qorn;

/// <summary>Reads what a scene object's tag and name say about the items it stands for.</summary>
public static class ItemExtensions
{
    public const string ItemTag = "Item";

    public static bool IsItem(this SceneObject sceneObject) => sceneObject.Tag == ItemTag;

    /// <summary>An object that gives several items at once joins their IDs with "-" in its name.</summary>
    public static string[] GetItemIDs(this SceneObject sceneObject) => sceneObject.Name.Split('-');

    /// <summary>Whether the object disappears from its room once its item has been collected.</summary>
    public static bool HasDynamicSceneState(this SceneObject sceneObject) => sceneObject.Name.StartsWithFast("Item_");

    public static bool StartsWithFast(this string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);
}
