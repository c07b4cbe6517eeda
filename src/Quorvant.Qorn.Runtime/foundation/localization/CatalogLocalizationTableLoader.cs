/*
 * Load requests the string tables and the asset tables for one language and the running platform,
 * and merges what arrives into Localization. Both requests and the completion callback share one
 * load number, so a superseded load neither adds tables nor reports completion.
 */
namespace Quorvant.RuvoLocalization;

/// <summary>Loads the tables that the catalog labels with their kind, the language and the platform.</summary>
public sealed class CatalogLocalizationTableLoader : LocalizationTableLoader
{
    public const string StringTableLabel = "StringTable";
    public const string AssetTableLabel = "AssetTable";

    // Tells the newest language's loads from those of an earlier one, which may still arrive and are dropped.
    private static int latestLoad;

    protected override void Load(string languageCode, Action onComplete)
    {
        var thisLoad = ++latestLoad;
        var loads = new AsyncOperationCollection(() =>
        {
            if (thisLoad == latestLoad) onComplete();
        });
        LoadLocalizationTables<StringTableAsset>(StringTableLabel, Localization.AddStringTable, Localization.AddOverrideStringTable);
        LoadLocalizationTables<AssetTableAsset>(AssetTableLabel, Localization.AddAssetTable, Localization.AddOverrideAssetTable);

        void LoadLocalizationTables<T>(string kind, Action<T> add, Action<T> addOverride) where T : class, IPlatformOverrideProvider
        {
            var handle = Catalog.LoadAll<T>(kind, languageCode, PlatformAbstraction.Platform.ToString());
            // Join registers its callback ahead of the merge below, so onComplete can run before
            // the last tables are added.
            loads.Join(handle);
            handle.WhenDone(_ =>
            {
                // A null Result adds nothing, yet the load still counts as done for onComplete.
                if (thisLoad == latestLoad && handle.Result is { } tables) AddTablesToLocalization(tables, add, addOverride);
            });
        }
    }

    private static void AddTablesToLocalization<T>(IReadOnlyList<T> tables, Action<T> add, Action<T> addOverride)
        where T : IPlatformOverrideProvider
    {
        var byPlatform = tables.ToLookup(table => table.PlatformOverride);
        // Base tables go first, because adding them after the overrides would log overridden keys
        // as duplicates. Tables for the other platform fall in neither group and are skipped.
        foreach (var table in byPlatform[PlatformAbstraction.PlatformName.None]) add(table);
        foreach (var table in byPlatform[PlatformAbstraction.Platform]) addOverride(table);
    }
}
