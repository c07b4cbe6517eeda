namespace Quorvant.Engine.Sdl;

/// <summary>How the window was left, to be opened the same way next time. Sizes are the platform's window units.</summary>
internal readonly record struct ScreenMode(bool FullScreen, int Width, int Height)
{
    private const string FullScreenKey = "Window.FullScreen";
    private const string WidthKey = "Window.Width";
    private const string HeightKey = "Window.Height";

    // Smaller than this, nothing in the game can be read.
    public const int SmallestWidth = 320;
    public const int SmallestHeight = 180;

    /// <summary>The largest 16:9 window that takes up to three quarters of the usable area, in either direction.</summary>
    public static ScreenMode FittingIn(int usableWidth, int usableHeight)
    {
        var box = Letterbox.Inside(usableWidth * 3 / 4, usableHeight * 3 / 4);
        return new ScreenMode(false, Math.Max(SmallestWidth, box.Width), Math.Max(SmallestHeight, box.Height));
    }

    /// <summary>The stored mode, kept within the usable area; without one, the mode that fits it.</summary>
    public static ScreenMode Restore(PreferenceStore preferences, int usableWidth, int usableHeight)
    {
        var fitting = FittingIn(usableWidth, usableHeight);
        if (!preferences.Has(WidthKey) || !preferences.Has(HeightKey)) return fitting with { FullScreen = preferences.GetInt(FullScreenKey) != 0 };

        return new ScreenMode(
            preferences.GetInt(FullScreenKey) != 0,
            Math.Clamp(preferences.GetInt(WidthKey), SmallestWidth, Math.Max(SmallestWidth, usableWidth)),
            Math.Clamp(preferences.GetInt(HeightKey), SmallestHeight, Math.Max(SmallestHeight, usableHeight)));
    }

    public void Store(PreferenceStore preferences)
    {
        preferences.Set(FullScreenKey, FullScreen ? 1 : 0);
        preferences.Set(WidthKey, Width);
        preferences.Set(HeightKey, Height);
    }
}
