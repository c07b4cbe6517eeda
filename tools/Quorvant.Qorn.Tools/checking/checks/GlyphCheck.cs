namespace Quorvant.Qorn.Tools;

/// <summary>The faces of every label have a glyph for every character of its text, in every language.</summary>
public sealed class GlyphCheck : ICheck
{
    public IEnumerable<Finding> Find(GameContents game)
    {
        foreach (var text in LabelText.In(game))
        {
            if (text.Label.Font is null)
            {
                yield return new Finding(text.Where, "has a text but no font");
                continue;
            }

            var missing = text.Shown().MissingCharacters.Distinct().ToArray();
            if (missing.Length > 0)
                yield return new Finding(text.Where, $"its font lacks {string.Join(" ", missing.Select(Describe))} in {text.Language}");
        }
    }

    private static string Describe(char character) => $"'{character}' (U+{(int)character:X4})";
}
