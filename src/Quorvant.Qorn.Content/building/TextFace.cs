namespace Quorvant.Qorn.Content;

/// <summary>The game's face for running text, upright and italic, for the labels that the rooms and their hints show.</summary>
public static class TextFace
{
    public static FontFamily Open(AssetScope assets) => FontFamily.Open(assets, "fonts/Text.otf", "fonts/TextItalic.otf");
}
