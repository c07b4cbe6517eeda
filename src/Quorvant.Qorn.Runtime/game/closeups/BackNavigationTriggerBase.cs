namespace Quorvant.Qorn;

/// <summary>A way back that the back arrow offers while the trigger is active, as when it lies under an open view.</summary>
public abstract class BackNavigationTriggerBase : Component
{
    private static readonly HashSet<BackNavigationTriggerBase> activeTriggers = [];

    public static bool HasActiveTrigger => activeTriggers.Count > 0;

    protected abstract void OnBackArrowClicked();

    protected override void OnActivated()
    {
        activeTriggers.Add(this);
        BackNavigation.BackArrowClicked += OnBackArrowClicked;
    }

    protected override void OnDeactivated()
    {
        activeTriggers.Remove(this);
        BackNavigation.BackArrowClicked -= OnBackArrowClicked;
    }
}
