namespace Quorvant.Engine;

/// <summary>The loaded scenes. Loading is always additive.</summary>
public sealed class SceneList
{
    private readonly List<Scene> loaded = [];
    private readonly Queue<Action> doomed = new();

    /// <summary>In the order in which they were loaded.</summary>
    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene that the game is "in": the oldest loaded one unless another was chosen.</summary>
    public Scene? Active
    {
        get => field is { IsLoaded: true } ? field : loaded.FirstOrDefault();
        set;
    }

    /// <summary>
    /// Builds a scene of the catalog, and activates it in a later frame, once its files are decoded. Releasing the
    /// handle unloads the scene. If the scene cannot be built, an error is logged and the handle fails.
    /// </summary>
    public AssetHandle<Scene> Load(string name) =>
        Catalog.Begin(name, assets => Build(name, assets), Open);

    /// <summary>
    /// Builds a scene of the catalog that is to be loaded soon, and never activates it, so that its files are decoded and
    /// its pictures put on the device in the meantime: a load of the scene while the scope is held finds them ready.
    /// Disposing of the scope lets go of them. Null if the scene cannot be built, which its load will tell.
    /// </summary>
    public static AssetScope? LoadAhead(string name)
    {
        if (!Catalog.ContainsScene(name)) return null;
        var assets = Catalog.CreateScope();
        try
        {
            Build(name, assets);
        }
        catch (Exception)
        {
            assets.Dispose();
            return null;
        }

        Catalog.SendAhead(assets);
        return assets;
    }

    /// <summary>Builds a scene of the catalog without activating it, to be looked at. The scope owns its assets.</summary>
    public static Scene Build(string name, AssetScope assets)
    {
        var scene = new Scene(name, assets);
        assets.Own(() => World.Current.Scenes.Close(scene));
        assets.Get<SceneRecipe>(name).Build(scene);
        return scene;
    }

    /// <summary>Builds a scene that is in no catalog and activates it at once.</summary>
    public Scene Create(string name, Action<Scene> build)
    {
        var scene = new Scene(name, Catalog.CreateScope());
        build(scene);
        Open(scene);
        return scene;
    }

    /// <summary>Unloads the scene at the end of the frame.</summary>
    public Wait Unload(Scene scene)
    {
        Doom(() => Close(scene));
        return Wait.While(() => scene.IsAlive);
    }

    public Scene? Named(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>The first component of a type on an active object, disabled or not.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var scene in loaded)
        {
            foreach (var root in scene.RootList)
            {
                if (root.IsActive && root.GetBelow<T>() is { } found) return found;
            }
        }

        return null;
    }

    public T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Objects(includeInactive).SelectMany(each => each.Components).OfType<T>()];

    /// <summary>The first active object with the tag.</summary>
    public SceneObject? FindTagged(string tag) => Objects().FirstOrDefault(each => each.Tag == tag);

    /// <summary>The objects of all loaded scenes, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        loaded.SelectMany(scene => scene.Objects).Where(each => includeInactive || each.IsActive);

    internal void Doom(Action destroy) => doomed.Enqueue(destroy);

    internal void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var destroy)) destroy();
    }

    internal void UnloadAll()
    {
        while (loaded.Count > 0) Close(loaded[^1]);
        DestroyDoomed();
    }

    private void Open(Scene scene)
    {
        loaded.Add(scene);
        scene.Open();
    }

    private void Close(Scene scene)
    {
        scene.Close();
        loaded.Remove(scene);
    }
}
