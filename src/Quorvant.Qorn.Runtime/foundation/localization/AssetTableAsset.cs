namespace Quorvant.RuvoLocalization;

/// <summary>Assets of any type that differ by language, such as subtitles and sprites, by key.</summary>
public sealed class AssetTableAsset : LookupTableAsset<string, object>, IPlatformOverrideProvider
{
    public PlatformAbstraction.PlatformName PlatformOverride { get; init; }
}
