/*
 * Walks the game's components and tests each puzzle for hints, name and picture in turn. A failed
 * test does not stop the later ones, so one puzzle can yield up to three findings.
 */
namespace Quorvant.Qorn.Tools;

/// <summary>Every puzzle has three hints, a name in some language, and a picture under "PuzzleImage_" and its name.</summary>
public sealed class PuzzleCheck : ICheck
{
    public const int HintCount = 3;

    public IEnumerable<Finding> Find(GameContents game)
    {
        foreach (var (piece, component) in game.Components)
        {
            if (component is not PuzzleBase puzzle) continue;
            var where = piece.PlaceOf(puzzle);

            // An empty key skips the lookup and ends in the same finding as a key that the catalog
            // lacks.
            var hints = puzzle.hintCollection == "" ? null : game.Find<HintCollection>(puzzle.hintCollection);
            // Counts just the indices whose template is found: three hints with one lacking give
            // 2.
            var count = hints is null ? 0 : Enumerable.Range(0, hints.HintCount).Count(i => hints.TryGetHintTemplate(i, out _));
            if (hints is null) yield return new Finding(where, $"has no hints: the catalog has no hint collection '{puzzle.hintCollection}'");
            else if (count != HintCount || hints.HintCount != HintCount) yield return new Finding(where, $"has {count} hints, not {HintCount}");

            if (!game.Languages.Any(language => game.Text(language, puzzle.PuzzleID) is not null))
                yield return new Finding(where, $"has no name: no language has the text '{puzzle.PuzzleID}'");

            var picture = ImageKey(puzzle.PuzzleID);
            if (!game.Catalog.ContainsAny<Sprite>(picture)) yield return new Finding(where, $"has no picture: the catalog has no sprite '{picture}'");
        }
    }

    /// <summary>
    /// "Puzzle_Clock" gives "PuzzleImage_Clock"; an ID without "Puzzle_", in that exact case, comes
    /// back unchanged.
    /// </summary>
    public static string ImageKey(string puzzleID) => puzzleID.Replace("Puzzle_", "PuzzleImage_", StringComparison.Ordinal);
}
