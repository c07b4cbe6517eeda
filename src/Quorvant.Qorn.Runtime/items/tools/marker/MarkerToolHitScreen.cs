/*
 * Finds the workbench's pointer handler once at creation and polls it through a converter each
 * frame, ahead of the base painter. The stroke count is then compared with the previous frame's to
 * raise the start and stop events. While active, it follows the active item camera.
 */
namespace Quorvant.Qorn;

/// <summary>Paints one colour of the marker where the workbench pointer touches the item, and tells when a stroke runs.</summary>
public sealed class MarkerToolHitScreen : ScreenPainter
{
    private MarkerToolInputConverter? input;
    private int prevStrokeCount;

    public event Action? PaintingStarted;

    public event Action? PaintingStopped;

    protected override void OnCreated()
    {
        var workbenchInput = Scenes.Objects(includeInactive: true).FirstOrDefault(static each => each.Tag == ItemInputBase.WorkbenchInputTag);
        if (workbenchInput?.GetAllBelow<PointerInputHandler>(includeInactive: true).FirstOrDefault() is { } handler)
            input = new MarkerToolInputConverter(handler);
        Enabled = false;
    }

    protected override void OnActivated()
    {
        Camera = ItemSetup.ActiveItemCamera;
        ItemSetup.ActiveItemCameraChanged += Follow;
    }

    protected override void OnFrame()
    {
        input?.Poll(this);
        base.OnFrame();
        // Going from 0 to 2 strokes raises one start, from 1 to 2 nothing, and from 2 to 0 one
        // stop.
        if (prevStrokeCount <= 0 && RunningStrokes > 0) PaintingStarted?.Invoke();
        else if (prevStrokeCount > 0 && RunningStrokes <= 0) PaintingStopped?.Invoke();
        prevStrokeCount = RunningStrokes;
    }

    protected override void OnDeactivated()
    {
        ItemSetup.ActiveItemCameraChanged -= Follow;
        base.OnDeactivated();
        prevStrokeCount = 0;
        // Raised even when no stroke was running, so listeners must accept a stop without a start.
        PaintingStopped?.Invoke();
    }

    private void Follow(Camera? camera) => Camera = camera;
}
