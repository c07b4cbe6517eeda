namespace Quorvant.Qorn;

/// <summary>Plays its sound whenever the toggle changes, on as well as off.</summary>
public sealed class ToggleClickSound : UIClickSound<Toggle>
{
    protected override void AddListener(Toggle control) => control.Changed += OnToggleValueChanged;

    protected override void RemoveListener(Toggle control) => control.Changed -= OnToggleValueChanged;

    private void OnToggleValueChanged(bool value) => PlaySound();
}
