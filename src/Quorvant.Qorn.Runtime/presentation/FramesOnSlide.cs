namespace Quorvant.Qorn;

/// <summary>
/// A hinged part drawn in pictures and moved by a drag: the drag slides the progress of a ring that draws nothing, held
/// between its first area and its last, and the part shows the picture nearest that progress. A lid lifted from shut
/// through ajar to open, a hasp turned down or up.
/// </summary>
public sealed class FramesOnSlide : Component
{
    [Required]
    internal Rotatable1DRing ring = null!;

    [Required]
    internal SpriteFrames frames = null!;

    protected override void OnFrame()
    {
        var last = ring.AreaCount - 1;
        var progress = ring.GetProgress();
        if (progress < 0 || progress > last) ring.SetProgress(Math.Clamp(progress, 0, last));

        var shown = Math.Clamp((int)MathF.Round(ring.GetProgress() * frames.Last / Math.Max(1, last)), 0, frames.Last);
        if (shown != frames.Current) frames.Show(shown);
    }
}
