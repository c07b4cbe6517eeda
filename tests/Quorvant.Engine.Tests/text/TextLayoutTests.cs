namespace Quorvant.Engine.Tests;

public sealed class TextLayoutTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly FontFamily font;

    public TextLayoutTests() => font = FontFamily.Open(Catalog.CreateScope(), "fonts/Text.otf", "fonts/TextItalic.otf");

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("AV")]
    [InlineData("To")]
    [InlineData("Ty")]
    public void A_kerning_pair_is_set_narrower_than_its_letters_apart(string pair)
    {
        var together = Width(pair);

        Assert.True(together < Width(pair[..1]) + Width(pair[1..]) - 0.5f, $"{pair}: {together} against {Width(pair[..1])} + {Width(pair[1..])}");
    }

    private float Width(string text)
    {
        var layout = new TextLayout();
        layout.Shape(RichText.Parse(text), font);
        return layout.NaturalWidth(100);
    }
}
