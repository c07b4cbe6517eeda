namespace Quorvant.Qorn.Content;

/// <summary>
/// The subtitles of every spoken line, on a band of dark glass low in the middle of the screen that fades in while the
/// voice speaks. It lives in the scene that stays loaded, so that the menu's, the cutscenes' and the rooms' voices are
/// all subtitled, over every interface but under the black fade.
/// </summary>
internal static class Subtitles
{
    // Above the rooms' interface and its modal panels, under the fade.
    private const int SortingOrder = 500;

    private static readonly Vector2 BandSize = new(1300, 150);

    /// <summary>
    /// The band's middle, low, so that it covers the foot of a picture rather than what a shot is about; an inventory
    /// opened while a line is spoken lies under it for the line's few seconds, and takes its clicks through it.
    /// </summary>
    private const float BandHeight = 110;

    public static void Build(Scene scene, InterfaceLook look)
    {
        var root = scene.Add("Subtitles", new AnchoredRect());
        root.Add(new Canvas { Space = CanvasSpace.Overlay, SortingOrder = SortingOrder });
        root.Add(new CanvasScaler());

        var band = root.AddArea("SubtitleBand", AnchoredRect.Pinned(new Vector2(0.5f, 0), new Vector2(0, BandHeight), BandSize));
        var background = look.Pane(band, "panels/bar");
        background.CatchesPointer = false;
        var text = look.Label(band, "Subtitle", null, AnchoredRect.Filling(48, 16, 48, 16), 34);
        text.LineSpacing = 1.1f;
        band.Add(new SubtitlePanel { text = text, background = background });
    }
}
