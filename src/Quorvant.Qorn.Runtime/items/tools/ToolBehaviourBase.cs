namespace Quorvant.Qorn;

/// <summary>A tool, or a part of an item that can be handled. The player uses only one of them at a time.</summary>
public abstract class ToolBehaviourBase : Component
{
    /// <summary>Raised when a switchable tool takes or frees the slot. The parts of items do so silently.</summary>
    public static event Action? ActiveToolChanged;

    /// <summary>What is in use. While it is set, turning, zooming and tapping the scenery pause.</summary>
    public static ToolBehaviourBase? ActiveTool
    {
        get => field.IsAlive ? field : null;
        set;
    }

    protected bool IsActiveTool => ActiveTool == this;

    /// <summary>Whatever holds the slot gives it up when it stops, so that nothing else stays locked out.</summary>
    protected override void OnDeactivated() => ReleaseActiveTool();

    protected static void AnnounceActiveTool() => ActiveToolChanged?.Invoke();

    /// <summary>Frees the slot, unless something else has taken it since.</summary>
    protected void ReleaseActiveTool()
    {
        if (IsActiveTool) ActiveTool = null;
    }
}
