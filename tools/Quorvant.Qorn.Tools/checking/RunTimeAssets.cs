namespace Quorvant.Qorn.Tools;

/// <summary>
/// The assets that no scene, template or data asset names, which the game still needs: a path, or a folder ending in a
/// slash for everything in it.
/// </summary>
public static class RunTimeAssets
{
    public static IReadOnlyList<string> Paths { get; } =
    [
        // The licences of the faces, voices and instruments ship with the game whatever shows them.
        "notices/",

        // The faces of the interface's labels, which the interface scenes set once they are built.
        "fonts/Text.otf",
        "fonts/TextItalic.otf",
        "fonts/Title.ttf",
        "fonts/Handwriting.otf",
    ];

    public static bool Covers(string path) => Paths.Any(named => named.EndsWith('/') ? path.StartsWith(named, StringComparison.Ordinal) : path == named);
}
