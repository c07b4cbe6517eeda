namespace Quorvant.Qorn;

/// <summary>The potion bottle as an item: once shaken it becomes its changed form, whose potion shows its second colour.</summary>
public sealed class WitchcraftBottle : ChangeableItem
{
    internal ShakeBottle[] targets = [];
    [Required]
    internal Renderer potionRenderer = null!;

    protected override void InitializeDefaultState() => potionRenderer.Material.SetFloat(ShakeBottle.BaseBlendProgress, 0);

    protected override void InitializeChangedState()
    {
        potionRenderer.Material.SetFloat(ShakeBottle.BaseBlendProgress, 1);

        // A bottle already changed cannot be shaken again.
        foreach (var target in targets) target.Enabled = false;
    }

    protected override void OnActivated()
    {
        foreach (var target in targets) target.BottleChanged += OnBottleChanged;
    }

    protected override void OnDeactivated()
    {
        foreach (var target in targets) target.BottleChanged -= OnBottleChanged;
    }

    private void OnBottleChanged()
    {
        if (IsChanged) return;

        IsChanged = true;
        OnChange();
    }
}
