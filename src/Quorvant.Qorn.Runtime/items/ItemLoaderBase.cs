namespace Quorvant.Qorn;

/// <summary>
/// The base of the components that load and release item data. What has been loaded is kept here, across scene
/// changes, so that held items stay loaded from one room into the next.
/// </summary>
public abstract class ItemLoaderBase : Component
{
    protected const string logPrefix = "[Item Loading] ";

    /// <summary>The IDs whose load was started, in that order; each has its handle at the same index.</summary>
    protected static readonly List<string> loadedItems = [];

    protected static readonly List<AssetHandle<ItemUIData>> loadingHandles = [];

    internal ItemUIDataLookup lookup = null!;

    /// <summary>Set while a room's item data are loading. The scene loader keeps the screen covered until it clears.</summary>
    public static bool WaitingForLoad { get; set; }

    /// <summary>The IDs whose data are loaded or loading, oldest first.</summary>
    public static IReadOnlyList<string> LoadedItems => loadedItems;

    protected void LogInfo(string message) => Log.Info(logPrefix + message, this);
}
