namespace Quorvant.Qorn.UI;

/// <summary>The full-screen toggle. The choice applies at once; the window remembers it for the next start.</summary>
public sealed class ScreenModeSetting : Component
{
    internal Toggle toggle = null!;

    public static void OnToggled(bool fullScreen) => Screen.FullScreen = fullScreen;

    protected override void OnCreated() => toggle.Changed += OnToggled;

    protected override void OnActivated() => toggle.SetSilently(Screen.FullScreen);

    protected override void OnRemoved() => toggle.Changed -= OnToggled;
}
