namespace Quorvant.Qorn.UI;

/// <summary>The full-screen toggle: the choice applies at once, is stored, and is applied again at every start.</summary>
public sealed class ScreenModeSetting : Component
{
    internal const string PreferenceKey = "DisplaySettings.FullScreen";

    internal Toggle toggle = null!;

    public static void OnToggled(bool fullScreen)
    {
        Screen.FullScreen = fullScreen;
        Preferences.Set(PreferenceKey, fullScreen ? 1 : 0);
    }

    protected override void OnCreated()
    {
        if (Preferences.Has(PreferenceKey)) Screen.FullScreen = Preferences.GetInt(PreferenceKey) == 1;
        toggle.Changed += OnToggled;
    }

    protected override void OnActivated() => toggle.SetSilently(Screen.FullScreen);

    protected override void OnRemoved() => toggle.Changed -= OnToggled;
}
