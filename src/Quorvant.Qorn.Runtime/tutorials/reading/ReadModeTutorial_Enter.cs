namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// Teaches entering read mode by the wheel: once the player is in, the read-mode zoom is switched off, so the player
/// stays in read mode until the leave step shows the way out.
/// </summary>
public sealed class ReadModeTutorial_Enter : Tutorial
{
    private readonly Wait delay = Wait.Seconds(0.25f);

    protected override IEnumerable<Wait> ExecuteStep()
    {
        foreach (var wait in base.ExecuteStep()) yield return wait;

        // The document may not be on the workbench yet.
        ReadModeZoom? zoom;
        while ((zoom = Scenes.FindAll<ReadModeZoom>().FirstOrDefault(each => each.Owner.IsActive)) is null) yield return delay;

        zoom.AllowLeave = false;
        yield return new WaitForReadModeEnter(zoom);
        zoom.Enabled = false;
        HideVisuals();
    }

    public sealed class WaitForReadModeEnter(ReadModeZoom zoom) : WaitForEvent(handler => zoom.Entered += handler, handler => zoom.Entered -= handler);
}
