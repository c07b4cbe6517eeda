namespace Quorvant.Engine;

/// <summary>Holds the assets that a scene or another asset uses, and lets go of them all together.</summary>
public sealed class AssetScope : IDisposable
{
    private readonly AssetCatalog catalog;
    private readonly OrderedDictionary<CatalogEntry, object> held = [];
    private readonly Stack<Action> cleanUps = new();

    internal AssetScope(AssetCatalog catalog) => this.catalog = catalog;

    public bool IsDisposed { get; private set; }

    internal bool IsReady => held.Keys.All(entry => entry.IsReady);

    /// <summary>The asset with that key.</summary>
    public T Get<T>(string key) where T : class => (T)Get(catalog.EntryFor(key, typeof(T)));

    /// <summary>The asset in a file, by its path below the assets folder.</summary>
    public T Open<T>(string path) where T : class, IOpenable<T> => (T)Get(catalog.EntryForFile<T>(path));

    public object Get(CatalogEntry entry)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        if (!held.TryGetValue(entry, out var value)) held.Add(entry, value = entry.Acquire(catalog));
        return value;
    }

    /// <summary>Disposes of something that was made in code along with this scope.</summary>
    public T Own<T>(T made) where T : IDisposable
    {
        Own(made.Dispose);
        return made;
    }

    public void Dispose()
    {
        // Clean-ups run hooks, which may still use the assets and even ask for more.
        while (cleanUps.TryPop(out var cleanUp)) Guard.Run(cleanUp);
        if (IsDisposed) return;

        IsDisposed = true;
        foreach (var entry in held.Keys.Reverse()) entry.Release();
        held.Clear();
        catalog.Forget(this);
    }

    internal void Own(Action cleanUp) => cleanUps.Push(cleanUp);

    /// <summary>
    /// Puts textures that have been decoded on the device, at most so many, so that the frames that wait for the rest do
    /// that work. Returns how many more may go.
    /// </summary>
    internal int SendDecoded(int most = int.MaxValue)
    {
        foreach (var entry in held.Keys)
        {
            if (most == 0) break;
            most = entry.SendDecoded(most);
        }

        return most;
    }

    /// <summary>Waits for every held asset's decoding, and puts the textures among them on the device.</summary>
    internal void Finish()
    {
        foreach (var entry in held.Keys)
        {
            entry.Finish();
            if (entry.Value is Texture texture) Graphics.SendToDevice(texture);
        }
    }
}
