using System.Globalization;
using System.Text;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// Shows the frame time, the memory in use and the length of the last scene change, refreshed each second of game
/// time. The switch lives on this component, which stays active, so the display can be switched on again.
/// </summary>
public sealed class ProfilerDisplay : Component, IDebugOptionProvider
{
    public const string SaveKey = "ProfilerDisplay.Enabled";

    private const int FrameSamples = 15;

    /// <summary>What is shown and hidden: not this component's own object.</summary>
    internal SceneObject display = null!;

    internal Label text = null!;

    private readonly StringBuilder stringBuilder = new(500);
    private readonly double[] frameTimes = new double[FrameSamples];
    private int nextSample;
    private float timer;

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new ToggleCommandDebugOption
        {
            Tab = "Perf",
            DisplayName = "Profiler Statistics",
            SaveKey = SaveKey,
            Value = Preferences.GetInt(SaveKey) != 0,
            ValueChanged = Show,
        };
    }

    protected override void OnCreated()
    {
        Show(Preferences.GetInt(SaveKey) != 0);
        DebugOptions.Add(this);
    }

    protected override void OnRemoved() => DebugOptions.Remove(this);

    protected override void OnFrame()
    {
        if (!display.IsActive) return;

        frameTimes[nextSample] = Profiler.MainThreadFrameTime.TotalMilliseconds;
        nextSample = (nextSample + 1) % FrameSamples;
        timer += Time.Delta;
        if (timer < 1) return;
        timer -= 1;

        // Slots not yet filled count as nothing, so the first second reads low.
        var inv = CultureInfo.InvariantCulture;
        stringBuilder.Clear()
            .Append(inv, $"Frame Time: {frameTimes.Sum() / FrameSamples:F0} ms").Append('\n')
            .Append(inv, $"Memory: {ProfilerCounters.SystemMemory / 1048576} MB").Append('\n')
            .Append(inv, $"Scene Load: {SceneLoader.LastSceneLoadDuration:F1} s").Append('\n');
        text.Text = stringBuilder.ToString();
    }

    private void Show(bool shown)
    {
        display.Active = shown;
        if (!shown) return;
        Array.Clear(frameTimes);
        nextSample = 0;
        timer = 0;
    }
}
