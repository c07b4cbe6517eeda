using static Quorvant.Qorn.HiddenSymbols;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The library's puzzles: the lock plate in the reading table's head, the sea chart on the back wall and the box in the
/// cabinet, whose prisoner is chased round the room and caught at the stair door.
/// </summary>
public static class LibraryPuzzles
{
    public const string HiddenSymbolsHints = "Hints_HiddenSymbols";
    public const string WorldMapHints = "Hints_WorldMap";
    public const string PoltergeistHints = "Hints_Poltergeist";

    /// <summary>The signs round each ring of the plate, clockwise from the top: a ring turned one area on shows the next.</summary>
    public static readonly HiddenSymbols[] Signs = [Plus, B, RotatedE, I, Wave, Triangle, CT, MirroredN, RotatedF, O];

    /// <summary>
    /// The signs that the four names wake over the rings, from the left: ILVANE on the folio's left page, AUREL on its
    /// right, QORN on the first page of Aurel's notebook and LUNA on its second.
    /// </summary>
    public static readonly HiddenSymbols[] SymbolsCode = [Wave, MirroredN, Triangle, CT];

    /// <summary>
    /// The records of the pages whose hollow letters have been inked in, one for each roundel from the left; the pages
    /// record them and the table's signs follow them.
    /// </summary>
    public static readonly string[] SymbolKeys = [.. HollowPages.SaveKeys];

    /// <summary>The chart's studs: eight columns from the left, six rows from the bottom.</summary>
    public static readonly GridNode ChartStuds = new(8, 6);

    /// <summary>Where the three ships, of one, two and three bands, lie at anchor by the compass rose.</summary>
    public static readonly GridNode[] Anchorage = [new(5, 1), new(6, 1), new(5, 2)];

    /// <summary>
    /// The log's three landfalls from the lighthouse that the marble hand's seal shows, a day's run to a square: the
    /// well, the bell and the tower.
    /// </summary>
    public static readonly GridNode[] Landfalls = [new(4, 3), new(4, 0), new(0, 2)];

    /// <summary>The ports of the chart, in the order of their points: lighthouse, well, bell, tower, whale, anchor, crown, fish, gull, key, star.</summary>
    public static readonly GridNode[] Ports =
        [new(6, 4), new(4, 3), new(4, 0), new(0, 2), new(3, 5), new(7, 1), new(1, 0), new(2, 3), new(5, 5), new(1, 5), new(7, 3)];

    /// <summary>His round of the room from the box, and the door at which he is caught once the box is shut behind him.</summary>
    public static readonly HideoutID[] Round = [HideoutID.Box, HideoutID.Chandelier, HideoutID.Clock, HideoutID.CandleHolder];

    public const HideoutID LastHideout = HideoutID.Door;

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (hints, puzzle, picture) in new[]
        {
            (HiddenSymbolsHints, "HiddenSymbols", "symbols"),
            (WorldMapHints, "WorldMap", "chart"),
            (PoltergeistHints, "Poltergeist", "cabinet"),
        })
        {
            catalog.AddHints(hints, $"Library_{puzzle}_Hint_1", $"Library_{puzzle}_Hint_2", $"Library_{puzzle}_Hint_3");
            catalog.Add($"PuzzleImage_{puzzle}", assets => new Sprite(assets.Open<Texture>($"pictures/library/{picture}.webp")) { Name = $"PuzzleImage_{puzzle}" });
        }
    }
}
