namespace Quorvant.Qorn;

/// <summary>The mechanical eye as an item: it becomes its changed form when its last string is cut.</summary>
public sealed class MechanicalEyeChangable : ChangeableItem
{
    [Required]
    internal MechanicalEye target = null!;

    protected override void OnActivated() => target.Solved += OnSolved;

    protected override void OnDeactivated() => target.Solved -= OnSolved;

    private void OnSolved()
    {
        if (IsChanged) return;

        IsChanged = true;
        OnChange();
    }
}
