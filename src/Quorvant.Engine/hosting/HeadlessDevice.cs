namespace Quorvant.Engine;

/// <summary>A machine that is whatever a test says it is.</summary>
public sealed class HeadlessDevice : IDevice
{
    public DeviceKind Kind { get; set; }

    public string Language { get; set; } = "en";

    public DateTime UtcNow { get; set; } = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public int GarbageCollections { get; private set; }

    public void CollectGarbage() => GarbageCollections++;
}
