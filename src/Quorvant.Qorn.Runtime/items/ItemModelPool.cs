namespace Quorvant.Qorn.UI;

/// <summary>Keeps one model of each item ever shown on the workbench, inactive while not shown, until the item is used up.</summary>
public sealed class ItemModelPool
{
    /// <summary>Where item models stand, away from the room.</summary>
    public static readonly Vector3 SpawnPosition = new(0, 0, -2.5f);

    private readonly Dictionary<string, SceneObject> pool = [];
    private readonly HashSet<SceneObject> markedForDestroy = [];

    /// <summary>Null for an item without a model.</summary>
    public SceneObject? GetInstance(ItemUIData data)
    {
        if (pool.TryGetValue(data.ItemID, out var pooled) && pooled.IsAlive)
        {
            pooled.Active = true;
            return pooled;
        }

        if (data.ModelTemplate is not { } template) return null;

        var model = template.Build();
        model.Transform.Position = SpawnPosition;
        model.Transform.Rotation = Quaternion.Identity;
        var scene = Scenes.Named(RoomLoadRequest.UISceneName) ?? Scenes.Active
            ?? throw new InvalidOperationException("There is no scene for item models.");
        scene.Add(model);
        model.Active = true;
        if (model.Get<IItemModelSetup>() is { } setup)
        {
            setup.Refit();
            setup.Initialize(data.ItemID);
        }

        pool[data.ItemID] = model;
        return model;
    }

    public void ReturnInstance(SceneObject model)
    {
        if (markedForDestroy.Remove(model)) model.Destroy();
        else model.Active = false;
    }

    /// <summary>A model being shown goes when it is put back; one that is not shown goes now.</summary>
    public void MarkForDestroy(string itemID)
    {
        if (!pool.Remove(itemID, out var model)) return;

        if (model.Active) markedForDestroy.Add(model);
        else model.Destroy();
    }
}
