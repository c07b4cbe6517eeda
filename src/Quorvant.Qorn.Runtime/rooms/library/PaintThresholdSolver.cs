namespace Quorvant.Qorn;

/// <summary>
/// Watches the painted share of a counted texture and tells once when it rises above a threshold and once when it falls
/// back to it or below.
/// </summary>
public abstract class PaintThresholdSolver : Component
{
    [Required]
    internal PaintedPixelCounter channelCounter = null!;

    /// <summary>The share, from 0 to 1, that the paint must exceed.</summary>
    internal float ThresholdToPaint = 0.2f;

    private bool thresholdReached;

    protected abstract void OnThresholdReached();

    protected abstract void OnFallBelowThreshold();

    protected override void OnActivated() => channelCounter.Updated += OnCounted;

    protected override void OnDeactivated() => channelCounter.Updated -= OnCounted;

    private void OnCounted(PaintedPixelCounter counter)
    {
        var reached = counter.AlphaRatio > ThresholdToPaint;
        if (reached == thresholdReached) return;

        thresholdReached = reached;
        if (reached) OnThresholdReached();
        else OnFallBelowThreshold();
    }
}
