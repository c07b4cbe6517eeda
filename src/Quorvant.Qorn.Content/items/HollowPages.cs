namespace Quorvant.Qorn.Content;

/// <summary>
/// The four passages whose hollow letters wake the signs of the library's reading table, in the order of the signs: the
/// folio's left and right pages, and the first two entries of Aurel's second notebook.
/// </summary>
internal static class HollowPages
{
    /// <summary>The notebook's leaves on which its hollow passages are written.</summary>
    public const int FirstLeaf = 2;
    public const int SecondLeaf = 3;

    public static readonly HollowPage FolioLeft = Folio("Left", "HiddenSymbols_FolioLeft");
    public static readonly HollowPage FolioRight = Folio("Right", "HiddenSymbols_FolioRight");
    public static readonly HollowPage NotebookFirst = Notebook(FirstLeaf, "HiddenSymbols_NotebookFirst");
    public static readonly HollowPage NotebookSecond = Notebook(SecondLeaf, "HiddenSymbols_NotebookSecond");

    public static readonly IReadOnlyList<HollowPage> All = [FolioLeft, FolioRight, NotebookFirst, NotebookSecond];

    /// <summary>The save keys that the inked passages record, in the order of the signs that they wake.</summary>
    public static IEnumerable<string> SaveKeys => All.Select(page => page.SaveKey);

    /// <summary>The hollow passage on a leaf of a notebook, if it has one.</summary>
    public static HollowPage? OnLeaf(string notebook, int leaf) =>
        All.FirstOrDefault(page => page.Key == NotebookWriting.Key(notebook, leaf));

    // Printed in the book face, a column down each page within its margins.
    private static HollowPage Folio(string side, string saveKey) => new(
        $"{GameItems.Folio}_Page_{side}", saveKey, "fonts/Text.otf", FolioModel.WritingPixels, Vector2.Zero,
        FolioModel.WritingPixels - new Vector2(24), 56, TextAlignment.Left, FolioModel.WritingArea, FolioModel.PaintPixels);

    // In Aurel's hand, over the whole of the leaf's writing.
    private static HollowPage Notebook(int leaf, string saveKey) => new(
        NotebookWriting.Key(GameItems.SecondNotebook, leaf), saveKey, "fonts/Handwriting.otf", NotebookLeaf.WritingPixels,
        Vector2.Zero, NotebookLeaf.WritingPixels - new Vector2(40), 40, TextAlignment.Left, NotebookLeaf.WritingUv, NotebookLeaf.PaintPixels);
}
