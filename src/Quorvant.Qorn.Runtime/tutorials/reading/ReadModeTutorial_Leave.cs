namespace Quorvant.Qorn.Tutorials;

/// <summary>Teaches leaving read mode by the wheel; it gives the read-mode zoom back, also when its sequence is skipped.</summary>
public sealed class ReadModeTutorial_Leave : Tutorial, ISkipHandler
{
    private ReadModeZoom? readModeZoom;

    public void RestoreReadMode()
    {
        if (readModeZoom is null) return;
        readModeZoom.Enabled = true;
        readModeZoom.AllowLeave = true;
    }

    /// <summary>A skip can come before this step ran, while the enter step holds the zoom off, so it looks for the zoom itself.</summary>
    public void OnSequenceSkip()
    {
        readModeZoom ??= FindActiveZoom();
        RestoreReadMode();
    }

    private static ReadModeZoom? FindActiveZoom() => Scenes.FindAll<ReadModeZoom>().FirstOrDefault(each => each.Owner.IsActive);

    protected override IEnumerable<Wait> ExecuteStep()
    {
        readModeZoom = FindActiveZoom();
        foreach (var wait in base.ExecuteStep()) yield return wait;

        RestoreReadMode();
        if (readModeZoom is not null) yield return new WaitForReadModeLeave(readModeZoom);
        HideVisuals();
    }

    public sealed class WaitForReadModeLeave(ReadModeZoom zoom) : WaitForEvent(handler => zoom.Left += handler, handler => zoom.Left -= handler);
}
