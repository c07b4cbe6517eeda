namespace Quorvant.Qorn.Tools;

/// <summary>
/// No two close-ups share a name, across the whole game: the save file and the hints know a close-up by its name alone.
/// A close-up is a view that a hotspot opens.
/// </summary>
public sealed class DuplicateNameCheck : ICheck
{
    public IEnumerable<Finding> Find(GameContents game)
    {
        var closeUps = game.Pieces
            .SelectMany(piece => piece.Components.OfType<CloseUpTransitionTrigger>()
                .Where(trigger => trigger.target is not null)
                .Select(trigger => (Piece: piece, View: trigger.target)))
            .DistinctBy(pair => pair.View)
            .ToList();
        foreach (var group in closeUps.GroupBy(pair => pair.View.Name).Where(group => group.Count() > 1))
        {
            var first = group.First();
            foreach (var (piece, view) in group.Skip(1))
                yield return new Finding(piece.PlaceOf(view), $"the close-up name '{view.Name}' is taken by {first.Piece.PlaceOf(first.View)}");
        }
    }
}
