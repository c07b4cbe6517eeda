namespace Quorvant.Qorn.UI;

/// <summary>The in-game settings, whose volume sliders listen for as long as the panel exists.</summary>
public sealed class SettingsPanel : Panel
{
    internal VolumeController[] additionalVolumeSliders = [];

    public override bool AllowBackButton => true;

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var controller in additionalVolumeSliders)
        {
            controller.Initialize();
            controller.Enable();
        }
    }
}
