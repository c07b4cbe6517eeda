namespace Quorvant.Qorn;

/// <summary>
/// Keeps the notebook's open page in the save file. A notebook other than the one last set up first opens at the
/// stored page, then turns page by page to its own start page.
/// </summary>
public sealed class NotebookSaveStateHandler : Component
{
    internal int defaultPageStartIndex;
    internal float pageTurnDelay = 0.5f;
    internal Notebook notebook = null!;

    private string notebookID => Owner.Name;

    protected override void OnFirstFrame() => StartRoutine(RestorePage());

    protected override void OnRemoved() => notebook.PageChanged -= Store;

    private IEnumerable<Wait> RestorePage()
    {
        notebook.PageChanged += Store;
        var save = SaveFile.Current;
        if (save.LastActiveNotebookInstance != notebookID)
        {
            notebook.SetToPage(save.CurrentNotebookPage);
            save.LastActiveNotebookInstance = notebookID;
            save.CurrentNotebookPage = defaultPageStartIndex;
        }

        var turns = save.CurrentNotebookPage - notebook.CurrentPageIndex;
        for (var i = 0; i < Math.Abs(turns); i++)
        {
            if (i > 0) yield return Wait.Seconds(pageTurnDelay);
            if (turns >= 0) notebook.NextPage();
            else notebook.PreviousPage();
        }
    }

    private static void Store(PageChangedArgs change) => SaveFile.Current.CurrentNotebookPage = change.NewPageIndex;
}
