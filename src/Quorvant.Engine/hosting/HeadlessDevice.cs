namespace Quorvant.Engine;

/// <summary>A machine that is whatever a test says it is.</summary>
public sealed class HeadlessDevice : IDevice
{
    private readonly List<string> openedUrls = [];

    public event Action? MemoryLow;

    public DeviceKind Kind { get; set; }

    public string Language { get; set; } = "en";

    public DateTime UtcNow { get; set; } = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public bool IsDevelopmentBuild { get; set; } = BuildFlavour.IsDevelopment;

    public bool HasLocationService { get; set; }

    public bool CanVibrate { get; set; }

    public int GarbageCollections { get; private set; }

    /// <summary>The addresses that were opened, oldest first.</summary>
    public IReadOnlyList<string> OpenedUrls => openedUrls;

    public void CollectGarbage() => GarbageCollections++;

    public bool OpenUrl(string address)
    {
        if (!WebAddress.IsSafeToOpen(address)) return false;
        openedUrls.Add(address);
        return true;
    }

    /// <summary>Imitates the operating system running short of memory.</summary>
    public void ReportLowMemory() => Guard.RunEach(MemoryLow);
}
