using System.Globalization;

namespace Quorvant.Qorn;

/// <summary>A developer's label of the brightness: what the screen reports, what the potions read, and the stand-in value.</summary>
public sealed class BrightnessDebug : Component
{
    [Required]
    internal Label label = null!;

    protected override void OnFrame()
    {
        var screen = Screen.Brightness is { } reported ? reported.ToString(CultureInfo.InvariantCulture) : "none";
        label.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"Screen Brightness: {screen}\nWrapper Value: {ScreenBrightness.Value}\nWrapper Override Value: {ScreenBrightness.OverrideValue}");
    }
}
