namespace Quorvant.Qorn.Tools;

/// <summary>
/// The assets that no scene, template or data asset names, which the game still ships: each a path, or a folder ending
/// in a slash for everything in it.
/// </summary>
public static class RunTimeAssets
{
    /// <summary>What the game needs whatever loads it.</summary>
    public static IReadOnlyList<string> Shipped { get; } =
    [
        // The licences of the faces, voices and instruments ship with the game whatever shows them.
        "notices/",

        // The desktop program gives it to the window.
        "interface/icon.png",
    ];

    /// <summary>
    /// What was made before the scenes and the code that will name it. The check fails on an entry once the game names
    /// something that it covers, so that the entry goes and the rule holds for those assets again.
    /// </summary>
    public static IReadOnlyList<string> AwaitingUse { get; } =
    [
        "pictures/chamber/",
        "pictures/garden/",
        "sounds/adderstone/glimpse_1.ogg",
        "sounds/adderstone/glimpse_2.ogg",
        "sounds/clock/ticking.ogg",
        "sounds/clock/winding_1.ogg",
        "sounds/clock/winding_2.ogg",
        "sounds/clock/winding_3.ogg",
        "sounds/ghostboard/",
        "sounds/interface/panel_open_1.ogg",
        "sounds/interface/panel_open_2.ogg",
        "sounds/interface/press_1.ogg",
        "sounds/interface/press_2.ogg",
        "sounds/interface/press_3.ogg",
        "sounds/library/hand/",
    ];

    public static bool Covers(IEnumerable<string> entries, string path) => entries.Any(entry => Covers(entry, path));

    public static bool Covers(string entry, string path) =>
        entry.EndsWith('/') ? path.StartsWith(entry, StringComparison.Ordinal) : path == entry;
}
