namespace Quorvant.Qorn;

/// <summary>Paints one colour of the marker where the workbench pointer touches the item, and tells when a stroke runs.</summary>
public sealed class MarkerToolHitScreen : ScreenPainter
{
    public const string WorkbenchInputTag = "WorkbenchInput";

    private MarkerToolInputConverter? input;
    private int prevStrokeCount;

    public event Action? PaintingStarted;

    public event Action? PaintingStopped;

    protected override void OnCreated()
    {
        var workbenchInput = Scenes.Objects(includeInactive: true).FirstOrDefault(static each => each.Tag == WorkbenchInputTag);
        if (workbenchInput?.GetAllBelow<PointerInputHandler>(includeInactive: true).FirstOrDefault() is { } handler)
            input = new MarkerToolInputConverter(handler);
        Enabled = false;
    }

    protected override void OnActivated()
    {
        Camera = Scenes.Objects(includeInactive: true).FirstOrDefault(static each => each.Tag == ToolBehaviour.ItemCameraTag)?.Get<Camera>();
    }

    protected override void OnFrame()
    {
        input?.Poll(this);
        base.OnFrame();
        if (prevStrokeCount <= 0 && RunningStrokes > 0) PaintingStarted?.Invoke();
        else if (prevStrokeCount > 0 && RunningStrokes <= 0) PaintingStopped?.Invoke();
        prevStrokeCount = RunningStrokes;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        prevStrokeCount = 0;
        PaintingStopped?.Invoke();
    }
}
