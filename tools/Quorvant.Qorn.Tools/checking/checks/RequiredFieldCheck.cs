using System.Collections;

namespace Quorvant.Qorn.Tools;

/// <summary>Every field that the scene must set is set: no null, empty text or empty list.</summary>
public sealed class RequiredFieldCheck : ICheck
{
    public IEnumerable<Finding> Find(GameContents game) =>
        from pair in game.Components
        from marked in MarkedFields.Of<RequiredAttribute>(pair.Component.GetType())
        where IsUnset(marked.Field.GetValue(pair.Component))
        select new Finding(pair.Piece.PlaceOf(pair.Component), $"the required field '{marked.Field.Name}' is not set");

    private static bool IsUnset(object? value) => value switch
    {
        null => true,
        string text => text.Length == 0,
        ICollection items => items.Count == 0,
        IPerishable perishable => !perishable.IsAlive,
        _ => false,
    };
}
