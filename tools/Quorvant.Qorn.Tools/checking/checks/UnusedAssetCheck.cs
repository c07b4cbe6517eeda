namespace Quorvant.Qorn.Tools;

/// <summary>
/// Every file among the assets is named by a scene, template or data asset, or is one that ships by itself; assets that
/// await their use are let be until something names one of them.
/// </summary>
public sealed class UnusedAssetCheck(IReadOnlyList<string> shipped, IReadOnlyList<string> awaitingUse) : ICheck
{
    public UnusedAssetCheck()
        : this(RunTimeAssets.Shipped, RunTimeAssets.AwaitingUse)
    {
    }

    public IEnumerable<Finding> Find(GameContents game)
    {
        var named = game.NamedFiles.ToHashSet(StringComparer.Ordinal);
        foreach (var path in game.Files.Where(path => !named.Contains(path) && !RunTimeAssets.Covers(shipped, path) && !RunTimeAssets.Covers(awaitingUse, path)))
            yield return new Finding($"assets/{path}", "is named by no scene, template or data asset");

        foreach (var entry in awaitingUse)
        {
            if (named.Order(StringComparer.Ordinal).FirstOrDefault(path => RunTimeAssets.Covers(entry, path)) is { } used)
                yield return new Finding($"assets/{entry}", $"awaits its use no longer, since something names assets/{used}: take it off the list");
        }
    }
}
