namespace Quorvant.Qorn.UI;

/// <summary>Hands the back key (Escape) to the panel on top of the open stack, and to no other.</summary>
public sealed class HardwareBackButton : Component
{
    public static void OnBackButtonPressed()
    {
        if (Panel.MostRecentOpenPanel is { AllowBackButton: true } panel) panel.OnBackButtonPressed();
    }

    protected override void OnFrame()
    {
        if (Input.Keyboard[Key.Escape].Pressed) OnBackButtonPressed();
    }
}
