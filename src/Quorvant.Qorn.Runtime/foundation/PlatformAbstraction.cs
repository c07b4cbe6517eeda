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

    /// <summary>As the device reports it, so that a test host can stand for a release build.</summary>
    public static bool IsDevelopmentBuild => Device.IsDevelopmentBuild;

    public static PlatformName GetCurrentPlatformName() =>
        Device.Kind == DeviceKind.Mobile ? PlatformName.Mobile : PlatformName.Steam;
}
