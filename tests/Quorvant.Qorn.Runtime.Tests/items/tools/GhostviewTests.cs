/*
 * Tests when a ghost view counts as available and on which layer its drawing is shown. The first
 * test turns the pages of a notebook and follows one view through the static list and events of
 * Ghostview. The second uses the developer's switch from GhostviewCheats, which moves drawings
 * between the ghost layer and the default one. Each builds its own small scene.
 */
using Quorvant.Qorn.UI;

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
        // Counting starts after the scene is built, so changes made during setup are left out.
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
        // The five changes are page 2 opened, page 3 opened, page 2 opened again, the view put
        // away and the view taken out.
        Assert.Equal(5, changes);
    }

    [Fact]
    public void The_developer_s_switch_draws_every_ghost_outside_the_stone_too_and_back_on_the_ghost_layer_when_switched_off()
    {
        using var game = Stage.Start(scene =>
        {
            var writing = scene.Add("Writing");
            writing.Layer = GhostVisual.GhostLayer;
            writing.Add(new TextGhostVisual { text = writing.Add(new Label()) });
        });
        var cheat = (ToggleCommandDebugOption)new GhostviewCheats().CreateDebugOptions().Single()!;
        var writing = game.Object("Writing");
        Assert.Equal(GhostVisual.GhostLayer, writing.Layer);

        cheat.Value = true;
        Assert.Equal(GhostVisual.DefaultLayer, writing.Layer);

        // A ghost that comes while the switch is on is drawn everywhere from its first frame, and goes back with the rest.
        var later = game.World.Scenes.Active!.Add("Later");
        // The layer is set before the visual is added, so the newcomer starts out like any ghost,
        // and the next frame must move it to the default layer.
        later.Layer = GhostVisual.GhostLayer;
        later.Add(new TextGhostVisual { text = later.Add(new Label()) });
        game.Step();
        Assert.Equal(GhostVisual.DefaultLayer, later.Layer);

        cheat.Value = false;
        // Both return to the ghost layer, including the one that was added while the switch was
        // already on.
        Assert.Equal([GhostVisual.GhostLayer, GhostVisual.GhostLayer], new[] { writing.Layer, later.Layer });
    }
}
