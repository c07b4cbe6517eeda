namespace Quorvant.Qorn;

/// <summary>Tells its listeners when the screen's size in pixels has changed, as when a window is resized.</summary>
public sealed class ScreenResolutionChangedHandler : Component
{
    private Vector2 lastScreenResolution;

    public event Action? ScreenResolutionChanged;

    public static Vector2 GetScreenResolution() => Screen.Size;

    protected override void OnCreated() => lastScreenResolution = GetScreenResolution();

    protected override void OnFrame()
    {
        var resolution = GetScreenResolution();
        if (resolution == lastScreenResolution) return;

        lastScreenResolution = resolution;
        Guard.RunEach(ScreenResolutionChanged);
    }
}
