namespace Quorvant.Qorn;

/// <summary>
/// The brightness that the research room's potions answer to, from 0 to 1. A phone or tablet reports its screen's own;
/// a desktop reports none, and there the room sets <see cref="OverrideValue"/> from the lamp that the player dims.
/// </summary>
public static class ScreenBrightness
{
    /// <summary>The brightness used where the screen reports none.</summary>
    public static float OverrideValue = 0.5f;

    public static float Value => Screen.Brightness ?? OverrideValue;
}
