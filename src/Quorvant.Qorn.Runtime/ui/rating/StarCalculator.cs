namespace Quorvant.Qorn;

/// <summary>The data asset that turns the hints used per puzzle into stars: points per puzzle, weighted, then a star table.</summary>
public sealed class StarCalculator
{
    internal IntIntLookup pointsPerHintUsed = new();
    internal IntIntLookup starsPerPoints = new();
    internal StringIntLookup modifiersPerPuzzle = new();

    public int CalculateStars(IEnumerable<KeyValuePair<string, int>> usedHintsPerPuzzle)
    {
        var total = usedHintsPerPuzzle.Sum(GetPointsForPuzzle);
        var threshold = starsPerPoints.Keys.Where(key => key <= total).DefaultIfEmpty(int.MinValue).Max();
        return starsPerPoints[threshold];
    }

    public int GetPointsForPuzzle(KeyValuePair<string, int> puzzle)
    {
        if (pointsPerHintUsed.TryGet(puzzle.Value, out var points)) return points * GetModifier(puzzle.Key);

        Log.Error($"[StarCalculator] Invalid number of hints used for puzzle {puzzle.Key}: {puzzle.Value}");
        return 0;
    }

    public int GetModifier(string puzzleID) => modifiersPerPuzzle.TryGet(puzzleID, out var modifier) ? modifier : 1;

    /// <summary>A table from a number to a number.</summary>
    public sealed class IntIntLookup : LookupTable<int, int>;

    /// <summary>A table from a puzzle to a number.</summary>
    public sealed class StringIntLookup : LookupTable<string, int>;
}
