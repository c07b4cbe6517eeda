namespace Quorvant.Qorn.Tutorials;

/// <summary>Teaches pulling a part of the item open: it ends once the item has changed into its opened form.</summary>
public sealed class Tutorial_PullItem : Tutorial_ItemManipulation
{
    private ChangeableItem? changeableItem;

    protected override void OnTrackingStarted(Transform tracked)
    {
        // Selecting the item switched its pull control off, so that it could not be opened before this step.
        tracked.Owner.GetBelow<PullableObject>(includeInactive: true)?.Enabled = true;

        // The change belongs to the item as a whole, on its root above the part that turns.
        var item = tracked.Owner.GetAbove<ItemSetup>()?.Owner ?? tracked.Owner;
        changeableItem = item.GetBelow<ChangeableItem>();
    }

    protected override Transform? GetTransform(ItemTutorialEffects effects) => effects.RotationTransform;

    protected override bool IsThresholdCrossed(Transform tracked) => changeableItem is { IsChanged: true };
}
