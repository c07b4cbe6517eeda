namespace Quorvant.Qorn.Content;

/// <summary>The plain looks of the developer tools: dark boxes, pale text, one accent.</summary>
internal static class DebugLooks
{
    public static readonly Color Backdrop = new(0.08f, 0.08f, 0.1f, 0.94f);
    public static readonly Color Box = new(0.22f, 0.23f, 0.27f, 1);
    public static readonly Color Text = new(0.93f, 0.93f, 0.93f, 1);
    public static readonly Color Accent = new(0.35f, 0.7f, 1, 1);

    public const float TextSize = 26;

    private const string FontFile = "fonts/Text.otf";

    /// <summary>The text face; none where the assets lack it, as in the small asset folders of tests.</summary>
    public static FontFamily? Font(AssetScope assets) => Catalog.HasFile(FontFile) ? FontFamily.Open(assets, FontFile) : null;

    public static Label Caption(SceneObject owner, FontFamily? font, string text = "", TextAlignment alignment = TextAlignment.Left) => owner.Add(new Label
    {
        Text = text,
        Font = font,
        Size = TextSize,
        Color = Text,
        Wraps = false,
        Alignment = alignment,
        VerticalAlignment = TextVerticalAlignment.Middle,
        ReadsMarkup = false,
        CatchesPointer = false,
    });

    /// <summary>A box with a centred caption, both filling the object.</summary>
    public static Button CaptionedButton(SceneObject owner, FontFamily? font, string text)
    {
        owner.Add(new Image { Color = Box });
        var button = owner.Add(new Button());
        Caption(owner.AddArea("Caption", AnchoredRect.Filling(8, 0, 8, 0)), font, text, TextAlignment.Center);
        return button;
    }
}
