/*
 * Measures painting by attaching a pixel counter to each paintable surface and comparing its
 * counts with the first one it reported. Setting up the item fills two parallel lists, counters
 * and starting values, and each counter update looks up its own entry there. Reaching the
 * threshold removes the counters and sets IsDone, which the base class's step waits for.
 */
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// The step that asks the player to paint with the marker: it counts the painted pixels of every paintable surface of
/// the item, and ends once one surface has gained enough paint since it was first counted.
/// </summary>
public sealed class MarkerTutorial_UseMarker : ToolTutorial
{
    internal float paintedPixelsThreshold = 64;
    internal List<PaintedPixelCounter> counterComponents = [];
    internal List<int> counterDefaultPixelValues = [];

    /// <summary>
    /// The single &amp; runs the second call even when no item was found, so counters from an
    /// earlier item are still removed.
    /// </summary>
    public override bool TrySetupItem(out ItemSetup? setup) => base.TrySetupItem(out setup) & SetupWorkbenchItem(setup);

    public bool SetupWorkbenchItem(ItemSetup? setup)
    {
        CleanupPreviousCounters();
        if (setup is null) return false;

        foreach (var paintable in setup.Owner.GetAllBelow<Paintable>())
        {
            var counter = paintable.Owner.Add(new PaintedPixelCounter { texture = paintable.Texture });
            counter.Updated += OnCounterUpdated;
            counterComponents.Add(counter);
            // -1 means not counted yet; it must be added together with the counter, as both lists
            // share one index.
            counterDefaultPixelValues.Add(-1);
        }

        return counterComponents.Count > 0;
    }

    public void CleanupPreviousCounters()
    {
        foreach (var counter in counterComponents.Where(each => each.IsAlive))
        {
            counter.Updated -= OnCounterUpdated;
            counter.Remove();
        }

        counterComponents.Clear();
        counterDefaultPixelValues.Clear();
    }

    protected override IEnumerable<Wait> ExecuteStep()
    {
        TitlePanelFade.TutorialOverride = true;
        return base.ExecuteStep();
    }

    protected override void OnRemoved()
    {
        CleanupPreviousCounters();
        base.OnRemoved();
    }

    private void OnCounterUpdated(PaintedPixelCounter counter)
    {
        var index = counterComponents.IndexOf(counter);
        if (!counter.IsAlive || index < 0) return;

        var painted = counter.LastCount.Alpha;
        if (counterDefaultPixelValues[index] == -1)
        {
            counterDefaultPixelValues[index] = painted;
            return;
        }

        // Paint already there does not count: with a first count of 100 and a threshold of 64, 163
        // is not enough and 164 ends the step.
        if (painted - counterDefaultPixelValues[index] < paintedPixelsThreshold) return;
        CleanupPreviousCounters();
        IsDone = true;
    }
}
