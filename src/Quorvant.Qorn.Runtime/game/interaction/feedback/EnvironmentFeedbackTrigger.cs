namespace Quorvant.Qorn;

/// <summary>
/// A piece of scenery that answers a tap with a text, after a delay in which opening the inventory, changing the
/// close-up or switching the trigger off drops the request.
/// </summary>
public class EnvironmentFeedbackTrigger : FeedbackTrigger, IClickReceiver
{
    internal bool allowPointerClickInput = true;
    internal bool allowInInventory;
    internal bool allowDuringToolUse;
    internal EnvironmentFeedbackTextAnimation? textAnimation;

    private IInventoryPanelState? inventoryPanel;
    private float? timer;

    /// <summary>Seconds from the request to the text; never negative.</summary>
    public float Delay
    {
        get;
        set => field = Math.Max(value, 0);
    }

    public bool IsPending => timer is not null;

    /// <summary>What the panel does with the text once it shows it, if anything.</summary>
    public EnvironmentFeedbackTextAnimation? TextAnimation => textAnimation;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (allowPointerClickInput) Execute();
    }

    /// <summary>Asks for the text; a request still pending starts its delay again.</summary>
    public override void Execute()
    {
        if (!IsRunning || (ToolBehaviourBase.ActiveTool is not null && !allowDuringToolUse)) return;

        timer = Delay;
        Log.Info($"[EnvironmentFeedback] Trigger '{Name}' requested.", this);
    }

    public void Cancel()
    {
        if (timer is null) return;
        timer = null;
        Log.Info($"[EnvironmentFeedback] Trigger '{Name}' cancelled.", this);
    }

    protected override void OnFirstFrame() => inventoryPanel = Scenes.Find<IInventoryPanelState>();

    protected override void OnDeactivated() => timer = null;

    protected override void OnFrame()
    {
        if (timer is null) return;
        if (!allowInInventory && inventoryPanel is { IsOpenOrTransitioning: true }) Cancel();
        if (timer is not { } left) return;

        timer = left - Time.Delta;
        if (timer > 0) return;
        timer = null;
        if (IsRunning) InvokeTrigger();
    }
}
