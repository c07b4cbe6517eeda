namespace Quorvant.Qorn;

/// <summary>Hides the scene objects of the items that have been collected already.</summary>
public sealed class ItemStateManager : Component
{
    protected override void OnActivated() => HideCollected(Owner);

    private static void HideCollected(SceneObject sceneObject)
    {
        if (sceneObject.HasDynamicSceneState() && sceneObject.GetItemIDs().Any(id => SaveFile.current?.IsActiveOrArchivedItem(id) == true))
        {
            sceneObject.Active = false;
            return;
        }

        foreach (var child in sceneObject.Children.ToArray()) HideCollected(child);
    }
}
