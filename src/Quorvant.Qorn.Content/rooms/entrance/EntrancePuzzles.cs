using static Quorvant.Qorn.CombinationLockDigits;

namespace Quorvant.Qorn.Content;

/// <summary>
/// The hall's puzzles: the strongbox over the fireplace, the eye lock in the empty frame, the chandelier's candles and
/// the crest by the library door.
/// </summary>
public static class EntrancePuzzles
{
    public const string FireplaceHints = "Hints_Fireplace";
    public const string EyeHints = "Hints_Eye";
    public const string ChandelierHints = "Hints_Chandelier";
    public const string HeraldryHints = "Hints_Heraldry";

    /// <summary>The wheels' digits in the order of their areas: a wheel turned by one area more shows the next digit.</summary>
    public static readonly CombinationLockDigits[] Digits = [Zero, One, Two, Three, Four, Five, Six, Seven, Eight, Nine];

    /// <summary>The empty hooks of the key board, in the order that their guests arrived: crescent, rose, tower, star.</summary>
    public static readonly CombinationLockDigits[] FireplaceCode = [Seven, Four, One, Six];

    /// <summary>The motifs of the eye lock's drums and of the mechanical eye's ball, in the order of their areas.</summary>
    public static readonly EyeMotif[] Motifs = [EyeMotif.AM1, EyeMotif.AM2, EyeMotif.AM3, EyeMotif.AM4];

    /// <summary>
    /// The gazes of the portraits whose frames are engraved over the first three windows, the oval lady's to the right,
    /// the count's up, the boy's to the left; and over the fourth the made eye, looking up at the chandelier.
    /// </summary>
    public static readonly EyeMotif[] EyeCode = [EyeMotif.AM4, EyeMotif.AM2, EyeMotif.AM3, EyeMotif.AM2];

    /// <summary>Counted from the owl's arm round to the right, as the painting shows them from the far side: which burn.</summary>
    public static readonly bool[] ChandelierSolution = [false, true, true, false, false, true, false, true];

    /// <summary>The steps of the left, top and right dials: the tower, the rose and the crescent of the banners cut like their frames.</summary>
    public static readonly int[] HeraldrySolution = [2, 1, 3];

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (hints, puzzle, picture) in new[]
        {
            (FireplaceHints, "Fireplace", "fireplace"),
            (EyeHints, "Eye", "eyelock"),
            (ChandelierHints, "Chandelier", "chandelier"),
            (HeraldryHints, "Heraldry", "heraldry"),
        })
        {
            catalog.AddHints(hints, $"Entrance_{puzzle}_Hint_1", $"Entrance_{puzzle}_Hint_2", $"Entrance_{puzzle}_Hint_3");
            catalog.Add($"PuzzleImage_{puzzle}", assets => new Sprite(assets.Open<Texture>($"pictures/entrance/{picture}.webp")) { Name = $"PuzzleImage_{puzzle}" });
        }
    }
}
