namespace Quorvant.Qorn;

/// <summary>
/// The settings' switch that lets the player stop analytics for good. Switching it off opts out at once, and the choice
/// is written to disk at once, so that no later start sends anything.
/// </summary>
public sealed class AnalyticsOptOutToggle : Component
{
    public const string SaveKey = "Quorvant.Analytics.OptOut";

    internal Toggle toggle = null!;
    internal Label descriptionText = null!;

    public static bool IsOptedOut => Preferences.GetInt(SaveKey) != 0;

    protected override void OnActivated()
    {
        toggle.Changed += OnValueChanged;
        SetInteractable(!IsOptedOut);
    }

    protected override void OnDeactivated() => toggle.Changed -= OnValueChanged;

    private void SetInteractable(bool interactable)
    {
        toggle.SetSilently(interactable);
        toggle.Interactable = interactable;
        descriptionText.Color = interactable ? toggle.Tints.Normal : toggle.Tints.Disabled;
    }

    private void OnValueChanged(bool on)
    {
        if (on) return;

        SetInteractable(false);
        Preferences.Set(SaveKey, 1);
        // A crash before the next regular save must not bring the sending back.
        Preferences.Save();
        AnalyticsManager.instance?.Service?.OptOut();
    }
}
