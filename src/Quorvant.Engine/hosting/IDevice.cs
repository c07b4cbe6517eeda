namespace Quorvant.Engine;

/// <summary>The machine that the game runs on, and what its operating system does for it.</summary>
public interface IDevice
{
    DeviceKind Kind { get; }

    /// <summary>The user's language as a two-letter code, such as "en".</summary>
    string Language { get; }

    DateTime UtcNow { get; }

    /// <summary>Asks for a full garbage collection, at a moment when a pause cannot be seen.</summary>
    void CollectGarbage();
}
