using System.Diagnostics;

namespace Quorvant.Engine;

/// <summary>Counters that the developers' statistics display reads.</summary>
public sealed class ProfilerCounters
{
    private long frameStart;

    /// <summary>How long the game's thread worked on the last frame, without the wait for the platform's events.</summary>
    public TimeSpan MainThreadFrameTime { get; private set; }

    /// <summary>The memory that the process holds from the system, in bytes.</summary>
    public static long SystemMemory => Environment.WorkingSet;

    /// <summary>The memory that live managed objects take, in bytes.</summary>
    public static long ManagedMemory => GC.GetTotalMemory(forceFullCollection: false);

    internal void BeginFrame() => frameStart = Stopwatch.GetTimestamp();

    internal void EndFrame() => MainThreadFrameTime = Stopwatch.GetElapsedTime(frameStart);
}
