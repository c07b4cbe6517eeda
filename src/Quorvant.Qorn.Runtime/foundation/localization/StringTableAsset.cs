using System.Text.Json;

namespace Quorvant.RuvoLocalization;

/// <summary>The texts of one area of the game in one language, by key.</summary>
public sealed class StringTableAsset : LookupTableAsset<string, string>, IPlatformOverrideProvider
{
    public PlatformAbstraction.PlatformName PlatformOverride { get; init; }

    /// <summary>Reads a flat JSON map from key to text. A repeated key is kept, so that merging the table reports it.</summary>
    public static StringTableAsset FromJson(string name, string json)
    {
        using var document = JsonDocument.Parse(json);
        var entries = document.RootElement.EnumerateObject();
        var table = new StringTableAsset { Name = name };
        table.SetEntries([.. entries.Select(entry => entry.Name)], [.. entries.Select(entry => entry.Value.GetString() ?? "")]);
        return table;
    }
}
