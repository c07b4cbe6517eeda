namespace Quorvant.Qorn.Tools;

/// <summary>Every file and key that a scene, template or data asset names is there.</summary>
public sealed class MissingAssetCheck : ICheck
{
    public IEnumerable<Finding> Find(GameContents game) => game.MissingAssets;
}
