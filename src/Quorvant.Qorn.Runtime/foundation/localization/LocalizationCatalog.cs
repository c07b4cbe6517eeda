namespace Quorvant.RuvoLocalization;

/// <summary>Puts tables into the catalog under the labels by which <see cref="CatalogLocalizationTableLoader"/> finds them.</summary>
public static class LocalizationCatalog
{
    /// <summary>Registers the settings, and a string table for each file "text/{language}/{area}.json".</summary>
    public static void AddLocalization(this AssetCatalog catalog)
    {
        var settings = new LocalizationSettings();
        catalog.Add(LocalizationSettings.Key, _ => settings);
        foreach (var language in settings.SupportedLanguages)
        {
            foreach (var path in catalog.FilesIn($"text/{language}", "*.json"))
                catalog.AddStringTable(path, language, assets => StringTableAsset.FromJson(path, assets.Open<TextFile>(path).Text));
        }
    }

    public static void AddStringTable(this AssetCatalog catalog, string key, string language, Func<AssetScope, StringTableAsset> build) =>
        catalog.Add(key, build, Labels(CatalogLocalizationTableLoader.StringTableLabel, language));

    public static void AddAssetTable(this AssetCatalog catalog, string key, string language, Func<AssetScope, AssetTableAsset> build) =>
        catalog.Add(key, build, Labels(CatalogLocalizationTableLoader.AssetTableLabel, language));

    /// <summary>Gives a scene the loader that picks the language, and the settings that it needs.</summary>
    public static void AddTableLoader(this Scene scene)
    {
        scene.Assets.Get<LocalizationSettings>(LocalizationSettings.Key);
        scene.Add("Localization").Add(new CatalogLocalizationTableLoader());
    }

    // Every table is offered to both platforms; the loader passes over the other one's overrides.
    private static string[] Labels(string kind, string language) =>
        [kind, language, nameof(PlatformAbstraction.PlatformName.Mobile), nameof(PlatformAbstraction.PlatformName.Steam)];
}
