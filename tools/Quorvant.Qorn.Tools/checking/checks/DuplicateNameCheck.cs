using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tools;

/// <summary>
/// No two close-ups and no two panels share a name, across the whole game: the save file and the hints know a close-up
/// by its name alone, and the panels are found by theirs. A close-up is a view that a hotspot opens.
/// </summary>
public sealed class DuplicateNameCheck : ICheck
{
    public IEnumerable<Finding> Find(GameContents game)
    {
        var closeUps = game.Pieces
            .SelectMany(piece => piece.Components.OfType<CloseUpTransitionTrigger>()
                .Where(trigger => trigger.target is not null)
                .Select(trigger => (Where: piece.PlaceOf(trigger.target), Target: (object)trigger.target, trigger.target.Name)))
            .DistinctBy(named => named.Target);
        var panels = game.Components
            .Where(pair => pair.Component is Panel)
            .Select(pair => (Where: pair.Piece.PlaceOf(pair.Component), Target: (object)pair.Component, Name: IdentifierOf((Panel)pair.Component)));

        return Duplicates("close-up", closeUps).Concat(Duplicates("panel", panels));
    }

    // A panel without an identifier takes its object's name, as it is created.
    private static string IdentifierOf(Panel panel) =>
        panel.Identifier != "" ? panel.Identifier : panel.Name.Replace("Panel_", "", StringComparison.Ordinal);

    private static IEnumerable<Finding> Duplicates(string kind, IEnumerable<(string Where, object Target, string Name)> named) =>
        from sharing in named.GroupBy(each => each.Name)
        let first = sharing.First()
        from other in sharing.Skip(1)
        select new Finding(other.Where, $"the {kind} name '{other.Name}' is taken by {first.Where}");
}
