using SkiaSharp;

namespace Quorvant.Qorn.Tools;

/// <summary>A grid of small pictures of one scene, each with its caption beneath, to see the whole scene at a glance.</summary>
public static class ContactSheet
{
    private const int Columns = 4;
    private const int ThumbnailWidth = 384;
    private const int Gap = 16;
    private const int CaptionHeight = 36;
    private const float CaptionSize = 22;

    /// <summary>The face of the captions, among this checkout's assets: the machine's own fonts are not to be counted on.</summary>
    private const string CaptionFace = "fonts/Text.otf";

    public static void Write(string path, IReadOnlyList<Shot> shots, int width, int height)
    {
        var thumbnailHeight = Math.Max(1, ThumbnailWidth * height / width);
        var (columns, rows) = (Math.Min(Columns, shots.Count), (shots.Count + Columns - 1) / Columns);
        var cell = new SKSizeI(ThumbnailWidth + Gap, thumbnailHeight + CaptionHeight + Gap);

        using var surface = SKSurface.Create(new SKImageInfo((columns * cell.Width) + Gap, (rows * cell.Height) + Gap));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(40, 40, 40));
        var face = Path.Combine(AssetFolder.Find() ?? "", CaptionFace);
        using var typeface = SKTypeface.FromFile(face) ?? throw new InvalidOperationException($"The captions' face {face} is missing.");
        using var font = new SKFont(typeface, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var sampling = new SKPaint();

        for (var i = 0; i < shots.Count; i++)
        {
            var (x, y) = (Gap + (i % Columns * cell.Width), Gap + (i / Columns * cell.Height));
            using (var picture = SKImage.FromEncodedData(shots[i].Path))
                canvas.DrawImage(picture, SKRect.Create(x, y, ThumbnailWidth, thumbnailHeight), new SKSamplingOptions(SKCubicResampler.Mitchell), sampling);
            canvas.DrawText(Fit(shots[i].Caption, font), x, y + thumbnailHeight + CaptionSize + 4, SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        png.SaveTo(file);
    }

    // A caption that is too long keeps its end, which tells the pictures of one view apart.
    private static string Fit(string caption, SKFont font)
    {
        var text = caption;
        while (text.Length > 1 && font.MeasureText(text) > ThumbnailWidth) text = text[1..];
        return text == caption ? caption : $"…{text[1..]}";
    }
}
