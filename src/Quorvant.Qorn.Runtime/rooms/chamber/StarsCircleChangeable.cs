namespace Quorvant.Qorn;

/// <summary>The stars circle as an item: solved, it becomes the main star.</summary>
public sealed class StarsCircleChangeable : ChangeableItem
{
    [Required]
    internal StarsCircle target = null!;

    protected override void OnActivated() => target.Solved += OnSolved;

    protected override void OnDeactivated() => target.Solved -= OnSolved;

    private void OnSolved()
    {
        IsChanged = true;
        OnChange();
    }
}
