namespace Quorvant.Engine;

/// <summary>Scene objects that are loaded and unloaded together, with the assets that they use.</summary>
public sealed class Scene : IPerishable
{
    private bool unloaded;

    internal Scene(string name, AssetScope assets) => (Name, Assets) = (name, assets);

    public string Name { get; }

    /// <summary>What the scene takes from here is released when it is unloaded.</summary>
    public AssetScope Assets { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>False while the scene is being built, and once it has been unloaded.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>All objects, depth first, inactive ones included.</summary>
    public IEnumerable<SceneObject> Objects => RootList.SelectMany(root => root.SelfAndDescendants());

    bool IPerishable.HasPerished => unloaded;

    internal List<SceneObject> RootList { get; } = [];

    public SceneObject Add(string name, Transform? transform = null) => Add(new SceneObject(name, transform));

    /// <summary>Makes the object a root of this scene, wherever it was before.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveToTopOf(this);
        return root;
    }

    public override string ToString() => Name;

    internal void Open()
    {
        IsLoaded = true;
        SceneObject.ActivateTogether(RootList);
    }

    internal void Close()
    {
        IsLoaded = false;
        SceneObject.DestroyTogether(RootList);
        Assets.Dispose();
        unloaded = true;
    }
}
