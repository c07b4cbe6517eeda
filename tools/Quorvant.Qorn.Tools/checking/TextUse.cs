using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tools;

/// <summary>A text key that a component names, and where that component is.</summary>
public sealed record TextUse(string Where, string Key)
{
    /// <summary>
    /// The keys of the components' text key fields and those that their code names; puzzles name their own key too, with
    /// which they are titled, and items their titles and descriptions.
    /// </summary>
    public static IEnumerable<TextUse> In(GameContents game)
    {
        foreach (var item in game.Items)
        {
            foreach (var key in new[] { item.TitleKey, item.DescriptionKey, item.TitleKeyItemPopup, item.DescriptionKeyItemPopup }.Where(Localization.ValidateKey))
                yield return new TextUse($"item {item.ItemID}", key);
        }

        foreach (var (piece, component) in game.Components)
        {
            foreach (var (field, _) in MarkedFields.Of<TextKeyAttribute>(component.GetType()))
            {
                var keys = field.GetValue(component) switch
                {
                    string key => [key],
                    IEnumerable<string> several => several,
                    _ => [],
                };
                foreach (var key in keys.Where(Localization.ValidateKey)) yield return new TextUse(piece.PlaceOf(component), key);
            }

            if (component is PuzzleBase puzzle) yield return new TextUse(piece.PlaceOf(component), puzzle.PuzzleID);
            foreach (var (_, key) in RunTimeTexts.Keys.Where(named => named.Component.IsInstanceOfType(component)))
                yield return new TextUse(piece.PlaceOf(component), key);
        }
    }
}
