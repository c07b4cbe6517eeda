namespace Quorvant.Qorn.UI;

/// <summary>The render switches that our renderer has: smoothed edges on the main camera, and the lights of the loaded scenes.</summary>
public sealed class PerformanceCheats : Component, IDebugOptionProvider
{
    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        var camera = Camera.Main;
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

    protected override void OnActivated() => DebugOptions.Add(this);

    protected override void OnDeactivated() => DebugOptions.Remove(this);

    private static Light[] Lights() => Scenes.FindAll<Light>().Where(light => light.Owner.IsActive).ToArray();
}
