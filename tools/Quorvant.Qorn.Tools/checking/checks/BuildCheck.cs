namespace Quorvant.Qorn.Tools;

/// <summary>Every scene, template and data asset can be built.</summary>
public sealed class BuildCheck : ICheck
{
    public IEnumerable<Finding> Find(GameContents game) => game.Failures;
}
