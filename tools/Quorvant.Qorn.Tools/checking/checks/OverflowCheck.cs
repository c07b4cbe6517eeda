namespace Quorvant.Qorn.Tools;

/// <summary>Every label's text fits its rectangle, shrunk as far as the label allows, in every language.</summary>
public sealed class OverflowCheck : ICheck
{
    public IEnumerable<Finding> Find(GameContents game) =>
        LabelText.In(game)
            .Where(text => text.Label.Font is not null && text.Shown().Overflows)
            .Select(text => new Finding(
                text.Where,
                $"its text overflows its {text.Label.Area.Rect.Width:0} by {text.Label.Area.Rect.Height:0} box in {text.Language}: \"{Shorten(text.Text)}\""));

    private static string Shorten(string text) => text.Length <= 40 ? text : $"{text[..40]}…";
}
