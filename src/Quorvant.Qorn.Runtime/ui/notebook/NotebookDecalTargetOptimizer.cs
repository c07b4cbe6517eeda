namespace Quorvant.Qorn;

/// <summary>
/// Fetches the decal textures of a notebook page only once the page has been open, and gives all of them back when the
/// notebook is put away.
/// </summary>
public sealed class NotebookDecalTargetOptimizer : Component
{
    internal Notebook notebook = null!;

    private readonly Dictionary<int, DecalTarget[]> managedtargets = [];

    protected override void OnActivated()
    {
        notebook.PageChanged += OnPageChanged;
        SetupPage(notebook.CurrentPageIndex);
    }

    protected override void OnDeactivated()
    {
        notebook.PageChanged -= OnPageChanged;
        foreach (var target in managedtargets.Values.SelectMany(static each => each))
        {
            if (target.SetupComplete) target.FreeResources();
        }
    }

    private void OnPageChanged(PageChangedArgs change) => SetupPage(change.NewPageIndex);

    private void SetupPage(int pageIndex)
    {
        if (pageIndex < 0 || pageIndex >= notebook.PageCount) return;
        if (!managedtargets.TryGetValue(pageIndex, out var targets))
            managedtargets[pageIndex] = targets = notebook.GetPage(pageIndex).Owner.GetAllBelow<DecalTarget>();

        foreach (var target in targets)
        {
            if (!target.SetupComplete) target.SetupDisplay();
        }
    }
}
