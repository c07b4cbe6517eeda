namespace Quorvant.RuvoLocalization;

/// <summary>Takes each language's tables from its own scene, so that they are there at once.</summary>
public sealed class SyncLocalizationTableLoader : LocalizationTableLoader
{
    internal StringTableLookup stringTableLookup = new();
    internal AssetTableLookup assetTableLookup = new();

    protected override void Load(string languageCode, Action onComplete)
    {
        Localization.AddStringTable(stringTableLookup[languageCode]);
        Localization.AddAssetTable(assetTableLookup[languageCode]);
        onComplete();
    }

    /// <summary>A string table for each language code.</summary>
    internal sealed class StringTableLookup : LookupTable<string, StringTableAsset>;

    /// <summary>An asset table for each language code.</summary>
    internal sealed class AssetTableLookup : LookupTable<string, AssetTableAsset>;
}
