namespace Quorvant.Qorn.UI;

/// <summary>
/// The render switches that our renderer has: the samples of smoothed edges, and on the main camera its smoothing and
/// its full-screen passes; and the lights of the loaded scenes. The options are made anew as each room is entered, so
/// that they show that room's camera.
/// </summary>
public sealed class PerformanceCheats : Component, IDebugOptionProvider
{
    /// <summary>The sample counts that the drop-down offers, in ascending order; 1 is no smoothing.</summary>
    public static readonly int[] EdgeSampleCounts = [1, 2, 4, 8];

    /// <summary>Logs every low-memory notice of the system as an error, for the rest of the run; called once the first scene has loaded.</summary>
    public static void Initialize()
    {
        // A game started again in the same process keeps its device, which must not report a notice twice.
        Device.MemoryLow -= OnLowMemory;
        Device.MemoryLow += OnLowMemory;
    }

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        var camera = Camera.Main;
        yield return new PopupCommandDebugOption
        {
            Tab = "Perf",
            DisplayName = "MSAA Quality",
            Choices = [.. EdgeSampleCounts.Select(static samples => samples == 1 ? "Disabled" : $"{samples}x")],
            SelectedIndex = Array.IndexOf(EdgeSampleCounts, Graphics.EdgeSamples),
            ValueChanged = index => Graphics.EdgeSamples = EdgeSampleCounts[index],
        };
        yield return new ToggleCommandDebugOption
        {
            Tab = "Perf",
            DisplayName = "PP (Main Cam)",
            Value = camera?.RunsPasses == true,
            ValueChanged = on => Camera.Main?.RunsPasses = on,
        };
        yield return new ToggleCommandDebugOption
        {
            Tab = "Perf",
            DisplayName = "MSAA (Main Cam)",
            Value = camera?.SmoothsEdges == true,
            ValueChanged = on => Camera.Main?.SmoothsEdges = on,
        };
        yield return new ToggleCommandDebugOption
        {
            Tab = "Perf",
            DisplayName = "Lights",
            Value = Lights().All(light => light.Enabled),
            ValueChanged = on =>
            {
                foreach (var light in Lights()) light.Enabled = on;
            },
        };
    }

    protected override void OnActivated()
    {
        DebugOptions.Add(this);
        SceneLoader.RoomEnteredBeforeFade += Refresh;
    }

    protected override void OnDeactivated()
    {
        SceneLoader.RoomEnteredBeforeFade -= Refresh;
        DebugOptions.Remove(this);
    }

    private void Refresh()
    {
        DebugOptions.Remove(this);
        DebugOptions.Add(this);
    }

    private static void OnLowMemory() => Log.Error("Low memory warning received.");

    private static Light[] Lights() => Scenes.FindAll<Light>().Where(light => light.Owner.IsActive).ToArray();
}
