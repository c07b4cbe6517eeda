namespace Quorvant.Qorn;

/// <summary>
/// Swaps an item's two camera objects: the one that pinch-zooms and the one that reads. The read-mode object takes the
/// pinch-zoom object's place, so that the swap does not move the picture.
/// </summary>
public sealed class ZoomModeChanger : Component
{
    internal SceneObject pinchZoomObject = null!;
    internal SceneObject readModeObject = null!;

    public bool InReadModeState => readModeObject.Active;

    public void SetPinchZoomState(ItemSetup setup)
    {
        readModeObject.Get<ReadModeZoom>()?.LeaveReadMode();
        Show(pinchZoomObject, instead: readModeObject, setup);
    }

    public void SetReadModeState(ItemSetup setup)
    {
        readModeObject.Transform.Position = pinchZoomObject.Transform.Position;
        readModeObject.Transform.Rotation = pinchZoomObject.Transform.Rotation;
        Show(readModeObject, instead: pinchZoomObject, setup);
    }

    // The zoom now shown takes the camera's place as its default, as after any refit.
    private static void Show(SceneObject shown, SceneObject instead, ItemSetup setup)
    {
        instead.Active = false;
        shown.Active = true;
        setup.RefreshReferences();
        setup.Refit();
    }
}
