using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tools;

/// <summary>A text that a label shows in a language, or in every language when the scene set the text itself.</summary>
public sealed record LabelText(string Where, Label Label, string Language, string Text)
{
    public const string EveryLanguage = "every language";

    public static IEnumerable<LabelText> In(GameContents game)
    {
        foreach (var piece in game.Pieces)
        {
            var keys = piece.Components.OfType<LocalizedText>().Where(text => text.target is not null).ToDictionary(text => text.target, text => text.key);
            foreach (var label in piece.Components.OfType<Label>())
            {
                var where = piece.PlaceOf(label);
                if (keys.TryGetValue(label, out var key))
                {
                    foreach (var language in game.Languages)
                    {
                        if (game.Text(language, key) is { } text) yield return new LabelText(where, label, language, text);
                    }
                }
                else if (label.Text != "")
                {
                    yield return new LabelText(where, label, EveryLanguage, label.Text);
                }
            }
        }
    }

    /// <summary>Puts the text on the label, so that it is laid out as it would be shown.</summary>
    public Label Shown()
    {
        Label.Text = Text;
        return Label;
    }
}
