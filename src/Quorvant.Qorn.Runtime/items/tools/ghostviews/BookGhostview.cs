namespace Quorvant.Qorn;

/// <summary>A ghost view on a page of the notebook, available while the notebook lies open at that page.</summary>
public sealed class BookGhostview : ItemGhostview
{
    [Required]
    internal Notebook notebook = null!;
    internal int pageIndex;

    protected override void OnActivated()
    {
        base.OnActivated();
        if (pageIndex != notebook.CurrentPageIndex) DeregisterInstance(this);
        notebook.PageChanged += OnPageChanged;
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        notebook.PageChanged -= OnPageChanged;
    }

    private void OnPageChanged(PageChangedArgs change)
    {
        if (change.NewPageIndex == pageIndex) RegisterInstance(this);
        else DeregisterInstance(this);
    }
}
