namespace Quorvant;

/// <summary>Says which variant of the game is running.</summary>
public static class PlatformAbstraction
{
    /// <summary>The variants of the game: phones and tablets, and the desktop.</summary>
    public enum PlatformName
    {
        None = 0,
        Mobile = 1,
        Steam = 2,
    }

    public static PlatformName Platform => GetCurrentPlatformName();

    public static bool IsMobile => Platform == PlatformName.Mobile;

    public static bool IsDevelopmentBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static PlatformName GetCurrentPlatformName() =>
        Device.Kind == DeviceKind.Mobile ? PlatformName.Mobile : PlatformName.Steam;
}
