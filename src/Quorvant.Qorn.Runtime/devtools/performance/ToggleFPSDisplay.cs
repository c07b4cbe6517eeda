/*
 * Offers the debug menu a switch that shows or hides fpsDisplay, registered from this component's
 * creation until its removal.
 */
namespace Quorvant.Qorn.UI;

/// <summary>The switch for the frame-rate counter, stored between runs.</summary>
public sealed class ToggleFPSDisplay : Component, IDebugOptionProvider
{
    public const string SaveKey = "FPSDisplay.Enabled";

    internal SceneObject fpsDisplay = null!;

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new ToggleCommandDebugOption
        {
            Tab = "Perf",
            DisplayName = "Show FPS",
            SaveKey = SaveKey,
            Value = Preferences.GetInt(SaveKey) != 0,
            ValueChanged = on => fpsDisplay.Active = on,
        };
    }

    protected override void OnCreated() => DebugOptions.Add(this);

    /// <summary>
    /// The option's callback acts on changes alone, so the stored choice must be applied here once,
    /// or the counter would start in its authored state.
    /// </summary>
    protected override void OnFirstFrame() => fpsDisplay.Active = Preferences.GetInt(SaveKey) != 0;

    protected override void OnRemoved() => DebugOptions.Remove(this);
}
