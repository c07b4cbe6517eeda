namespace Quorvant.Engine;

/// <summary>Makes the game's assets by key or label, shares them while they are held and frees them afterwards.</summary>
public sealed class AssetCatalog
{
    private readonly string folder;
    private readonly List<CatalogEntry> entries = [];
    private readonly Dictionary<string, List<CatalogEntry>> entriesByKey = [];
    private readonly Dictionary<(string Path, Type Type), CatalogEntry> files = [];
    private readonly List<AssetHandle> watched = [];
    private readonly List<AssetScope> scopes = [];
    private readonly List<AssetScope> sentAhead = [];
    private readonly SortedSet<string> missingFiles = new(StringComparer.Ordinal);
    private readonly SortedSet<string> missingKeys = new(StringComparer.Ordinal);

    internal AssetCatalog(string folder, bool decodesAhead) => (this.folder, DecodesAhead) = (folder, decodesAhead);

    public IReadOnlyList<CatalogEntry> Entries => entries;

    /// <summary>An entry for each file that has been opened so far, keyed by its path.</summary>
    public IEnumerable<CatalogEntry> OpenedFiles => files.Values;

    /// <summary>The paths of the files that were asked for and are not there, so that a check can name them all.</summary>
    public IReadOnlyCollection<string> MissingFiles => missingFiles;

    /// <summary>The keys that were asked for and that no entry of the asked type has.</summary>
    public IReadOnlyCollection<string> MissingKeys => missingKeys;

    internal bool DecodesAhead { get; }

    /// <summary>Registers an asset. Several may share a key if their labels tell them apart.</summary>
    public void Add<T>(string key, Func<AssetScope, T> build, params string[] labels) where T : class
    {
        if (!entriesByKey.TryGetValue(key, out var namesakes)) entriesByKey[key] = namesakes = [];
        if (namesakes.Exists(other => other.Type == typeof(T) && other.Labels.SequenceEqual(labels)))
            throw new ArgumentException($"The catalog already has '{key}'.", nameof(key));

        var entry = new CatalogEntry(key, typeof(T), labels, build);
        namesakes.Add(entry);
        entries.Add(entry);
    }

    public void AddScene(string name, Action<Scene> build) => Add(name, _ => new SceneRecipe(build));

    public bool Contains(string key) => entriesByKey.ContainsKey(key);

    /// <summary>Whether <see cref="LoadAll"/> would find anything.</summary>
    public bool ContainsAny<T>(params string[] keysAndLabels) where T : class => EntriesWith<T>(keysAndLabels).Any();

    public bool ContainsScene(string name) => FindEntry(name, typeof(SceneRecipe)) is not null;

    public bool HasFile(string path) => File.Exists(Path.Combine(folder, path));

    /// <summary>The paths of the files in a folder of the assets, in ordinal order.</summary>
    public string[] FilesIn(string subfolder, string pattern = "*")
    {
        var full = Path.Combine(folder, subfolder);
        if (!Directory.Exists(full)) return [];
        return [.. Directory.GetFiles(full, pattern).Select(file => $"{subfolder}/{Path.GetFileName(file)}").Order(StringComparer.Ordinal)];
    }

    /// <summary>Starts loading an asset. An unknown key is logged as an error and fails the handle.</summary>
    public AssetHandle<T> Load<T>(string key) where T : class => Begin(key, assets => assets.Get<T>(key));

    /// <summary>Starts loading every asset of the type that has all of the given keys and labels, which may be none.</summary>
    public AssetHandle<IReadOnlyList<T>> LoadAll<T>(params string[] keysAndLabels) where T : class =>
        Begin<IReadOnlyList<T>>(
            string.Join(", ", keysAndLabels),
            assets => [.. EntriesWith<T>(keysAndLabels).Select(entry => (T)assets.Get(entry))]);

    /// <summary>Loads a template and spawns a copy of it. Releasing the handle destroys the copy.</summary>
    public AssetHandle<SceneObject> Spawn(string key, SceneObject parent) => Begin(
        key,
        assets =>
        {
            var copy = assets.Get<Template>(key).Build();
            assets.Own(copy.DestroyNow);
            return copy;
        },
        copy =>
        {
            if (parent.IsAlive) parent.AddChild(copy);
            else copy.DestroyNow();
        });

    /// <summary>The first registered asset of a type that is loaded at present.</summary>
    public T? FindLoaded<T>() where T : class
    {
        foreach (var entry in entries)
        {
            if (entry.Value is T found) return found;
        }

        return null;
    }

    /// <summary>A scope for synchronous loads. What it holds stays loaded until it is disposed of or the game quits.</summary>
    public AssetScope CreateScope()
    {
        var scope = new AssetScope(this);
        scopes.Add(scope);
        return scope;
    }

    internal AssetHandle<T> Begin<T>(string description, Func<AssetScope, T> make, Action<T>? delivered = null) where T : class
    {
        var handle = new AssetHandle<T>(description, CreateScope(), make, delivered);
        Watch(handle);
        return handle;
    }

    internal CatalogEntry EntryFor(string key, Type type)
    {
        if (FindEntry(key, type) is { } found) return found;
        missingKeys.Add(key);
        throw new KeyNotFoundException($"The catalog has no {type.Name} with the key '{key}'.");
    }

    internal CatalogEntry EntryForFile<T>(string path) where T : class, IOpenable<T>
    {
        if (files.TryGetValue((path, typeof(T)), out var known)) return known;
        if (!HasFile(path))
        {
            missingFiles.Add(path);
            throw new FileNotFoundException($"The asset file '{path}' is missing.");
        }

        return files[(path, typeof(T))] = new CatalogEntry(path, typeof(T), [], _ => T.Open(Path.Combine(folder, path)));
    }

    internal void Watch(AssetHandle handle)
    {
        if (!watched.Contains(handle)) watched.Add(handle);
    }

    internal void Forget(AssetScope scope) => scopes.Remove(scope);

    /// <summary>Puts the scope's pictures on the device as they are decoded, in each frame until it is disposed of.</summary>
    internal void SendAhead(AssetScope scope) => sentAhead.Add(scope);

    internal void CompleteLoads()
    {
        // A frame that is still being shown, as a fade runs over it, sends one picture, which keeps it short.
        sentAhead.RemoveAll(static scope => scope.IsDisposed);
        var most = 1;
        foreach (var scope in sentAhead) most = scope.SendDecoded(most);
        if (watched.Count == 0) return;
        foreach (var handle in watched.ToArray())
        {
            if (handle.Update()) watched.Remove(handle);
        }
    }

    internal void ReleaseAll()
    {
        while (scopes.Count > 0) scopes[^1].Dispose();
    }

    private IEnumerable<CatalogEntry> EntriesWith<T>(string[] keysAndLabels) =>
        entries.Where(entry => entry.Type.IsAssignableTo(typeof(T)) && keysAndLabels.All(entry.Matches));

    private CatalogEntry? FindEntry(string key, Type type) =>
        entriesByKey.GetValueOrDefault(key)?.Find(entry => entry.Type.IsAssignableTo(type));
}
