namespace Quorvant.Qorn;

/// <summary>The dagger as an item: it becomes the bare blade once its sheath has been pulled off.</summary>
public sealed class ResearchDagger : ChangeableItem
{
    [Required]
    internal PullableObject target = null!;

    protected override void OnActivated() => target.Pulled += OnSheathPulled;

    protected override void OnDeactivated() => target.Pulled -= OnSheathPulled;

    private void OnSheathPulled()
    {
        // A dagger already bare was restored from its item ID; pulling the sheath again changes nothing.
        if (IsChanged) return;

        IsChanged = true;
        OnChange();
    }
}
