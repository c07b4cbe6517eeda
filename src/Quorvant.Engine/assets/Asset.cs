namespace Quorvant.Engine;

/// <summary>Something that scenes share: tuning, a table, a sound. It counts as missing once it has been released.</summary>
public abstract class Asset : IPerishable, IDisposable
{
    private bool released;

    /// <summary>Unless it has been given another, an asset of the catalog is named by its key or path.</summary>
    public string Name { get; set; } = "";

    bool IPerishable.HasPerished => released;

    /// <summary>Releases an asset that was made in code. Those from the catalog go with their last handle or scope.</summary>
    public void Dispose()
    {
        if (released) return;
        released = true;
        Release();
        GC.SuppressFinalize(this);
    }

    public override string ToString() => Name;

    private protected virtual void Release() => OnReleased();

    protected virtual void OnReleased() { }
}
