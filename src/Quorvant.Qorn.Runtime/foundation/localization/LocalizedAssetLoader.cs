namespace Quorvant.Qorn;

/// <summary>Finds assets that the catalog holds once per language, under one key and labelled with the language code.</summary>
public static class LocalizedAssetLoader
{
    public static bool ValidateAssetLocation<T>(string assetID, string languageCode) where T : class =>
        Catalog.ContainsAny<T>(assetID, languageCode);

    /// <summary>Starts loading all matching assets. The caller releases the handle.</summary>
    public static AssetHandle<IReadOnlyList<T>> LoadAsset<T>(string assetID, string languageCode) where T : class =>
        Catalog.LoadAll<T>(assetID, languageCode).WhenDone(handle =>
        {
            if (!handle.Succeeded) Log.Error($"Failed to load localized resource key: '{assetID}' language code: '{languageCode}'");
        });
}
