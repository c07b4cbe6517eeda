namespace Quorvant.Qorn.Tutorials;

/// <summary>Teaches scrolling the page in read mode by dragging: it ends once the page has moved far enough up or down.</summary>
public sealed class ReadModeTutorial_Scroll : Tutorial
{
    internal float zoomDistanceThreshold = 1;

    private ReadModeScroll? readModeScroll;
    private Vector3 startingPosition;
    private bool finished;
    private bool hasStarted;

    protected override IEnumerable<Wait> ExecuteStep()
    {
        readModeScroll = Scenes.FindAll<ReadModeScroll>().FirstOrDefault(each => each.Owner.IsActive);
        foreach (var wait in base.ExecuteStep()) yield return wait;

        // Without a document in read mode there is nothing to scroll, and the sequence goes on.
        if (readModeScroll is null) yield break;
        startingPosition = readModeScroll.Owner.Transform.Position;
        hasStarted = true;
        yield return Wait.Until(() => finished);
        HideVisuals();
    }

    /// <summary>Only the page's vertical travel counts: a sideways move of the reading camera is no scroll.</summary>
    protected override void OnFrame()
    {
        if (!hasStarted || readModeScroll is null) return;
        if (MathF.Abs(readModeScroll.Owner.Transform.Position.Y - startingPosition.Y) <= zoomDistanceThreshold) return;
        finished = true;
        Enabled = false;
    }
}
