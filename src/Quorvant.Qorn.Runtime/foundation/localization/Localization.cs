using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorvant.RuvoLocalization;

/// <summary>The texts and assets of the current language, by key.</summary>
public static class Localization
{
    // Every table may say which language it is in.
    private const string LanguageCodeKey = "LanguageCode";

    private static readonly Dictionary<string, string> stringLookup = new(128);
    private static readonly Dictionary<string, object> assetLookup = new(16);

    /// <summary>Raised after each table that is added, but not when the tables are cleared.</summary>
    public static event Action? Changed;

    public static bool ValidateKey([NotNullWhen(true)] string? key) => !string.IsNullOrWhiteSpace(key);

    /// <summary>The key's text. A missing translation shows as its key.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetString(string? key) => ValidateKey(key) ? stringLookup.GetValueOrDefault(key, key) : key;

    /// <summary>The key's text with its placeholders filled in.</summary>
    public static string GetString(string key, params object?[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetString(key), arguments);

    public static T? GetAsset<T>(string? key) where T : class => ValidateKey(key) ? assetLookup.GetValueOrDefault(key) as T : null;

    public static void ClearTables()
    {
        ClearStringTables();
        ClearAssetTables();
    }

    public static void ClearStringTables() => stringLookup.Clear();

    public static void ClearAssetTables() => assetLookup.Clear();

    public static void AddStringTable(StringTableAsset table) => Merge(table, "string", stringLookup, overrides: false);

    public static void AddOverrideStringTable(StringTableAsset table) =>
        Merge(table, "override string", stringLookup, overrides: true);

    public static void AddAssetTable<T>(LookupTableAsset<string, T> table) where T : class =>
        Merge(table, "asset", assetLookup, overrides: false);

    public static void AddOverrideAssetTable<T>(LookupTableAsset<string, T> table) where T : class =>
        Merge(table, "override asset", assetLookup, overrides: true);

    private static void Merge<TEntry, TValue>(
        LookupTableAsset<string, TEntry> table, string kind, Dictionary<string, TValue> lookup, bool overrides)
        where TEntry : TValue
    {
        Log.Info($"[Localization] Adding {kind} table {table.Name}.");
        foreach (var (key, value) in table.Keys.Zip(table.Values))
        {
            if (overrides) lookup[key] = value;
            else if (!lookup.TryAdd(key, value) && key != LanguageCodeKey) Log.Warning($"[Localization] Duplicate localization key: {key}");
        }

        Guard.RunEach(Changed);
    }
}
