using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content;

/// <summary>Puts a puzzle's hints in the catalog: one card for each text, in the order they are given.</summary>
public static class HintCards
{
    public static void AddHints(this AssetCatalog catalog, string key, params string[] textKeys) =>
        catalog.Add(key, assets =>
        {
            var face = TextFace.Open(assets);
            return new HintCollection { hintTemplates = [.. textKeys.Select(textKey => Card(textKey, face))] };
        });

    /// <summary>A card's size in pixels of the 1080p interface, which holds the longest hint at the smallest text size.</summary>
    public static readonly Vector2 CardSize = new(600, 420);

    // The card shows its text anew whenever the language changes while it is shown.
    private static Template Card(string textKey, FontFamily face) => new(() =>
    {
        var card = new SceneObject(textKey, AnchoredRect.Pinned(new Vector2(0, 1), Vector2.Zero, CardSize));
        var label = card.Add(new Label
        {
            Font = face,
            Size = 32,
            MinSize = 28,
            LineSpacing = 1.1f,
            Color = InterfaceLook.Ink,
            Alignment = TextAlignment.Left,
            VerticalAlignment = TextVerticalAlignment.Top,
            Overflow = TextOverflow.Shrink,
            CatchesPointer = false,
        });
        card.Add(new LocalizedText { target = label, key = textKey });
        return card;
    });
}
