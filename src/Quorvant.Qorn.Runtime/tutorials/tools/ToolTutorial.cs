using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tutorials;

/// <summary>
/// A step of a tool tutorial: it follows the tool's toggle and ends, a little after its <see cref="IsDone"/> is set,
/// by hiding its text and effects. The first step of a tool sequence also makes sure the item is ready for it.
/// </summary>
public abstract class ToolTutorial : Tutorial
{
    internal float delayBeforeHideVisuals = 0.5f;
    [Required]
    internal ToolIconDisplay toolIconDisplay = null!;

    public bool IsDone { get; protected set; }

    /// <summary>Finds the item model on the workbench; the step cannot begin without one.</summary>
    public virtual bool TrySetupItem(out ItemSetup? setup)
    {
        setup = Scenes.FindAll<ItemSetup>().FirstOrDefault(each => each.Owner.IsActive);
        return setup is not null;
    }

    protected virtual void OnToolDisplayRefreshed()
    {
        if (toolIconDisplay.IsOn) StopEffects();
    }

    protected override IEnumerable<Wait> ExecuteStep()
    {
        toolIconDisplay.Refreshed += OnToolDisplayRefreshed;
        OnToolDisplayRefreshed();
        yield return Wait.Until(() => IsDone);
        yield return Wait.Seconds(delayBeforeHideVisuals);

        // A finished step must not answer the toggle any more, or it would stop the effects of a later step.
        toolIconDisplay.Refreshed -= OnToolDisplayRefreshed;
        HideVisuals();
    }

    protected override void OnRemoved()
    {
        if (toolIconDisplay.IsAlive) toolIconDisplay.Refreshed -= OnToolDisplayRefreshed;
    }
}
