/*
 * Takes one set of volume sliders through the panel's life: OnCreated initializes them without
 * listening, Open starts the listening and Close ends it.
 */
namespace Quorvant.Qorn.UI;

/// <summary>The main menu's settings: its volume sliders listen only while the panel is open.</summary>
public sealed class MainMenuSettingsPanel : Panel
{
    internal VolumeController musicVolume = null!;
    internal VolumeController voiceVolume = null!;
    internal VolumeController sfxVolume = null!;

    public override bool AllowBackButton => true;

    private VolumeController[] Controllers => [musicVolume, voiceVolume, sfxVolume];

    public override void Open(bool playAnimation)
    {
        base.Open(playAnimation);
        foreach (var controller in Controllers) controller.Enable();
    }

    public override void Close(bool playAnimation)
    {
        // Disabled before the base closes the panel, so that slider changes during the closing are
        // no longer applied or stored.
        foreach (var controller in Controllers) controller.Disable();
        base.Close(playAnimation);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var controller in Controllers) controller.Initialize();
    }
}
