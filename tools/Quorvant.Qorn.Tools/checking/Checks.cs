namespace Quorvant.Qorn.Tools;

/// <summary>The rules that <c>check</c> holds the game to, in the order in which their findings are listed.</summary>
public static class Checks
{
    public static IReadOnlyList<ICheck> All { get; } =
    [
        new BuildCheck(),
        new MissingAssetCheck(),
        new UnusedAssetCheck(),
        new MissingTextCheck(),
        new UnusedTextCheck(),
        new GlyphCheck(),
        new OverflowCheck(),
        new RequiredFieldCheck(),
        new RangeCheck(),
        new DuplicateNameCheck(),
        new PuzzleCheck(),
        new ReachCheck(),
    ];

    /// <summary>Builds the game's contents and runs every check over them.</summary>
    public static List<Finding> Run(GameDefinition game, string assetsFolder, IEnumerable<ICheck>? checks = null)
    {
        using var contents = GameContents.Build(game, assetsFolder);
        return [.. (checks ?? All).SelectMany(check => check.Find(contents))];
    }
}
