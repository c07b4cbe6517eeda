namespace Quorvant.Qorn.Tools;

/// <summary>Every file among the assets is named by a scene, template or data asset, or is loaded at run time.</summary>
public sealed class UnusedAssetCheck : ICheck
{
    public IEnumerable<Finding> Find(GameContents game)
    {
        var named = game.NamedFiles.ToHashSet(StringComparer.Ordinal);
        return game.Files
            .Where(path => !named.Contains(path) && !RunTimeAssets.Covers(path))
            .Select(path => new Finding($"assets/{path}", "is named by no scene, template or data asset"));
    }
}
