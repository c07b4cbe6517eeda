using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>Puts a puzzle's hints in the catalog: one card for each text, in the order they are given.</summary>
public static class HintCards
{
    public static void AddHints(this AssetCatalog catalog, string key, params string[] textKeys) =>
        catalog.Add(key, _ => new HintCollection { hintTemplates = [.. textKeys.Select(Card)] });

    // A card is spawned when it is shown, so it reads the text in the language of that moment.
    private static Template Card(string textKey) => new(() =>
    {
        var card = new SceneObject(textKey, new AnchoredRect());
        card.Add(new Label { Text = Localization.GetString(textKey) });
        return card;
    });
}
