/*
 * Reads each field marked with a range through reflection, turns its value into a double whatever
 * its number type, and reports those that the mark does not hold.
 */
namespace Quorvant.Qorn.Tools;

/// <summary>Every number field with a range holds a value within it.</summary>
public sealed class RangeCheck : ICheck
{
    public IEnumerable<Finding> Find(GameContents game) =>
        from pair in game.Components
        from marked in MarkedFields.Of<RangeAttribute>(pair.Component.GetType())
        let value = Convert.ToDouble(marked.Field.GetValue(pair.Component), System.Globalization.CultureInfo.InvariantCulture)
        where !marked.Mark.Holds(value)
        select new Finding(pair.Piece.PlaceOf(pair.Component), $"'{marked.Field.Name}' is {value}, outside {Describe(marked.Mark)}");

    /// <summary>
    /// An infinite maximum leaves the range open above: from 2 it reads "2 or more".
    /// </summary>
    private static string Describe(RangeAttribute range) =>
        double.IsPositiveInfinity(range.Max) ? $"{range.Min} or more" : $"{range.Min} to {range.Max}";
}
