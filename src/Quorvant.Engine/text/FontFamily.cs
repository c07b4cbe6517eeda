namespace Quorvant.Engine;

/// <summary>
/// The faces in which a label sets its regular, bold and italic text. A style without a face of its own is drawn from the
/// nearest face, thickened or slanted.
/// </summary>
public sealed record FontFamily(FontFace Regular, FontFace? Italic = null, FontFace? Bold = null, FontFace? BoldItalic = null)
{
    /// <summary>Opens the faces from the assets folder; the paths of missing styles may be left out.</summary>
    public static FontFamily Open(AssetScope assets, string regular, string? italic = null) =>
        new(assets.Open<FontFace>(regular), italic is null ? null : assets.Open<FontFace>(italic));

    /// <summary>The face for a style, and the styles that it lacks and that must be faked.</summary>
    public (FontFace Face, FontStyle Faked) FaceFor(FontStyle style) => style switch
    {
        FontStyle.Bold | FontStyle.Italic when BoldItalic is { } both => (both, FontStyle.Regular),
        FontStyle.Bold | FontStyle.Italic when Bold is { } bold => (bold, FontStyle.Italic),
        FontStyle.Bold | FontStyle.Italic when Italic is { } italic => (italic, FontStyle.Bold),
        FontStyle.Bold => Bold is { } bold ? (bold, FontStyle.Regular) : (Regular, FontStyle.Bold),
        FontStyle.Italic => Italic is { } italic ? (italic, FontStyle.Regular) : (Regular, FontStyle.Italic),
        _ => (Regular, style),
    };
}
