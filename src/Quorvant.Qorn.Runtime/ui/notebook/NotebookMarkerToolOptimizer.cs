namespace Quorvant.Qorn;

/// <summary>
/// Lets the marker paint only on the two pages the player sees: the back of the page before the open one, and the
/// open one. Every other page's paint surface is switched off.
/// </summary>
public sealed class NotebookMarkerToolOptimizer : Component
{
    internal Notebook notebook = null!;

    private readonly Dictionary<Page, Paintable> paintableCache = [];

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < notebook.PageCount; i++)
        {
            var page = notebook.GetPage(i);
            if (page.Owner.GetBelow<Paintable>(includeInactive: true) is { } paintable) paintableCache[page] = paintable;
        }

        notebook.PageChanged += OnPageChanged;
        Apply(notebook.CurrentPageIndex);
    }

    protected override void OnRemoved() => notebook.PageChanged -= OnPageChanged;

    private void OnPageChanged(PageChangedArgs change) => Apply(change.NewPageIndex);

    private void Apply(int current)
    {
        var last = notebook.PageCount - 1;
        var before = current == 0 ? last : current - 1;
        for (var i = 0; i < notebook.PageCount; i++)
        {
            if (!paintableCache.TryGetValue(notebook.GetPage(i), out var paintable)) continue;
            paintable.Enabled = i == before || i == current || (i == last && current == notebook.TurnablePageCount);
        }
    }
}
