namespace Quorvant.Engine;

/// <summary>One thing that the catalog can make. It exists while at least one scope holds it, and only once.</summary>
public sealed class CatalogEntry
{
    private readonly Func<AssetScope, object> build;
    private readonly string[] labels;
    private AssetScope? dependencies;
    private Task? decoding;
    private int holders;

    internal CatalogEntry(string key, Type type, string[] labels, Func<AssetScope, object> build) =>
        (Key, Type, this.labels, this.build) = (key, type, labels, build);

    public string Key { get; }

    public Type Type { get; }

    public IReadOnlyList<string> Labels => labels;

    /// <summary>The asset, while it is loaded.</summary>
    public object? Value { get; private set; }

    /// <summary>Whether anything has asked for it since the game started.</summary>
    public bool WasUsed { get; private set; }

    internal bool IsReady => decoding?.IsCompleted != false && dependencies?.IsReady != false;

    internal bool Matches(string keyOrLabel) => Key == keyOrLabel || labels.Contains(keyOrLabel);

    internal object Acquire(AssetCatalog catalog)
    {
        WasUsed = true;
        Value ??= Build(catalog);
        holders++;
        return Value;
    }

    /// <summary>Waits for the decoding, and throws what it threw.</summary>
    internal void Finish()
    {
        decoding?.GetAwaiter().GetResult();
        dependencies?.Finish();
    }

    /// <summary>
    /// Puts this picture, or those that it holds, on the device once it is decoded and before it is needed: at most so many
    /// of them. Returns how many more may go.
    /// </summary>
    internal int SendDecoded(int most)
    {
        if (most > 0 && decoding is { IsCompletedSuccessfully: true } && Value is Texture { DeviceCopy: null } texture)
        {
            Graphics.SendToDevice(texture);
            most--;
        }

        return dependencies?.SendDecoded(most) ?? most;
    }

    internal void Release()
    {
        if (--holders > 0) return;

        if (Value is IDisposable disposable) Guard.Run(disposable.Dispose);
        dependencies?.Dispose();
        (Value, dependencies, decoding) = (null, null, null);
    }

    private object Build(AssetCatalog catalog)
    {
        if (dependencies is not null) throw new InvalidOperationException($"The asset '{Key}' needs itself.");

        dependencies = new AssetScope(catalog);
        try
        {
            var value = build(dependencies);
            if (value is Asset { Name: "" } asset) asset.Name = Key;
            if (value is FileAsset file && catalog.DecodesAhead) decoding = Task.Run(file.DecodeAhead);
            return value;
        }
        catch
        {
            dependencies.Dispose();
            dependencies = null;
            throw;
        }
    }
}
