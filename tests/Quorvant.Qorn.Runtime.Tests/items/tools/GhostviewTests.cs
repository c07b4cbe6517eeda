namespace Quorvant.Qorn.Tests;

public sealed class GhostviewTests
{
    [Fact]
    public void A_view_on_a_notebook_page_is_available_only_while_the_notebook_lies_open_there()
    {
        using var game = Stage.Start(scene =>
        {
            var book = scene.Add("Book");
            var notebook = book.Add(new Notebook { turnablePageCount = 4 });
            var visual = book.AddChild("Drawing").Add(new SceneObjectGhostVisual());
            book.AddChild("OnPage2").Add(new BookGhostview { notebook = notebook, pageIndex = 2, ghostVisual = visual });
        });
        var (notebook, view) = (game.Object("Book").Require<Notebook>(), game.Object("OnPage2").Require<BookGhostview>());
        var changes = 0;
        Ghostview.ChangedVisibility += () => changes++;
        Assert.False(Ghostview.IsViewAvailable(view));
        Assert.False(game.Object("Drawing").Active);

        notebook.SetToPage(2);
        Assert.True(Ghostview.IsViewAvailable(view));
        Assert.True(game.Object("Drawing").Active);
        notebook.SetToPage(3);
        Assert.False(Ghostview.IsViewAvailable(view));
        Assert.False(game.Object("Drawing").Active);

        // Put away and taken out again on its page, it is in the list once.
        notebook.SetToPage(2);
        view.Owner.Active = false;
        view.Owner.Active = true;
        var available = new List<Ghostview>();
        Ghostview.GetAvailableViews(available);
        Assert.Equal([view], available);
        Assert.Equal(5, changes);
    }
}
