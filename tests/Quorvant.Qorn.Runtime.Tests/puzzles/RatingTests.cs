/*
 * Checks how CalculateRating turns the hints used in two puzzles into stars, using point, star and
 * weight tables set up in the test.
 */
namespace Quorvant.Qorn.Tests;

public sealed class RatingTests
{
    /// <summary>
    /// For 2 and 1 hints, the first puzzle's free hint leaves 1, worth 2 points, and the
    /// strongbox's 1 hint is worth 2 points at weight 2. The sum of 6 reaches the threshold of 4
    /// but not 7, which gives 1 star. The free hint is also left out of the total, so 3 hints count
    /// as 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, 0)]
    [InlineData(1, 0, 3, 0)]
    [InlineData(0, 1, 2, 1)]
    [InlineData(2, 1, 1, 2)]
    [InlineData(3, 3, 0, 5)]
    public void Hints_become_stars_by_weighted_points_and_the_first_puzzles_first_hint_is_free(int invitation, int strongbox, int stars, int total)
    {
        using var game = Stage.Start(scene =>
        {
            var puzzles = Stage.Puzzles(scene, ("Puzzle_Invitation", typeof(CellarDoorSaveData), []), ("Puzzle_Strongbox", typeof(StrongboxSaveData), []));
            var calculator = new StarCalculator();
            foreach (var (hints, points) in new[] { (0, 3), (1, 2), (2, 1), (3, 0) }) calculator.pointsPerHintUsed[hints] = points;
            foreach (var (points, earned) in new[] { (0, 0), (4, 1), (7, 2), (9, 3) }) calculator.starsPerPoints[points] = earned;
            calculator.modifiersPerPuzzle["Puzzle_Strongbox"] = 2;
            puzzles.Require<PuzzleManager>().starCalculator = calculator;
        });
        SaveFile.Current.SetUsedHintCount("Puzzle_Invitation", invitation);
        SaveFile.Current.SetUsedHintCount("Puzzle_Strongbox", strongbox);

        var rating = game.Object("Puzzles").Require<PuzzleManager>().CalculateRating(SaveFile.Current);

        Assert.Equal((stars, total), (rating.StarCount, rating.UsedHintCountTotal));
        Assert.Equal(["Puzzle_Invitation", "Puzzle_Strongbox"], rating.UsedHintCountPerPuzzle.Select(entry => entry.Key));
    }
}
