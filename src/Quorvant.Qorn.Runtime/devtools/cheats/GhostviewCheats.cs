using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>The switch that keeps every ghost visual shown. The flag lasts for the run; the switch starts off.</summary>
public sealed class GhostviewCheats : Component, IDebugOptionProvider
{
    public static bool showGhostVisualsAlways { get; private set; }

    /// <summary>Ghost visuals listen here directly.</summary>
    public static event Action? GhostviewsAlwaysVisibleChanged;

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new ToggleCommandDebugOption
        {
            Tab = "Debug",
            DisplayName = "Always Show Ghostviews",
            Value = false,
            ValueChanged = on =>
            {
                showGhostVisualsAlways = on;
                GhostviewsAlwaysVisibleChanged?.Invoke();
            },
        };
    }

    protected override void OnActivated() => DebugOptions.Add(this);

    protected override void OnDeactivated() => DebugOptions.Remove(this);
}
