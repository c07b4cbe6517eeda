namespace Quorvant.Engine;

/// <summary>The machine that the game runs on, and what its operating system does for it.</summary>
public interface IDevice
{
    DeviceKind Kind { get; }

    /// <summary>The user's language as a two-letter code, such as "en".</summary>
    string Language { get; }

    DateTime UtcNow { get; }

    /// <summary>Whether this is a build for developers: true in a Debug build only.</summary>
    bool IsDevelopmentBuild { get; }

    /// <summary>Whether the device can tell where it is. The motion sensors are the input devices' to report.</summary>
    bool HasLocationService { get; }

    bool CanVibrate { get; }

    /// <summary>Raised on the game's thread when the operating system asks the game to give memory back.</summary>
    event Action? MemoryLow;

    /// <summary>Asks for a full garbage collection, at a moment when a pause cannot be seen.</summary>
    void CollectGarbage();

    /// <summary>
    /// Shows a web page, or starts an e-mail, in the user's own program. Returns false, and opens nothing, for an address
    /// that is not absolute http, https or mailto, or that the system could not open.
    /// </summary>
    bool OpenUrl(string address);
}
