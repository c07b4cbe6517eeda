namespace Quorvant.Qorn.UI;

/// <summary>Hands the back key (Escape) to the panel on top of the open stack, and to no other.</summary>
public sealed class HardwareBackButton : Component
{
    // Each scene that needs the key has one of these; a press must still close only one panel.
    private static int handledFrame = -1;

    public static void OnBackButtonPressed()
    {
        if (Panel.MostRecentOpenPanel is { AllowBackButton: true } panel) panel.OnBackButtonPressed();
    }

    protected override void OnFrame()
    {
        if (!Input.Keyboard[Key.Escape].Pressed || handledFrame == Time.Frame) return;
        handledFrame = Time.Frame;
        OnBackButtonPressed();
    }
}
