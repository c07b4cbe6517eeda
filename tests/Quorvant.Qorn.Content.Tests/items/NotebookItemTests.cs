using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content.Tests;

public sealed class NotebookItemTests
{
    // The porter's knock is on the fifth leaf, after the board and four leaves of entries.
    private const int VerseLeaf = 5;

    private static readonly Color Red = new(0.8f, 0.1f, 0.1f);
    private static readonly ShaderProperty WritingMap = "_WritingMap";

    [Fact]
    public void Clicks_on_either_half_and_drags_in_read_mode_turn_the_notebook_to_the_porter_s_knock_written_in_the_player_s_language_and_the_open_page_is_kept()
    {
        using var game = Walkthrough.At(Walkthrough.Gate);
        var notebook = ShowNotebook(game);
        Assert.Equal(0, notebook.CurrentPageIndex);

        // Five clicks on the right open the board and turn four leaves; one on the left turns one back, one more on.
        for (var i = 0; i < VerseLeaf; i++) ClickBook(game, right: true);
        Assert.Equal(VerseLeaf, notebook.CurrentPageIndex);
        ClickBook(game, right: false);
        Assert.Equal(VerseLeaf - 1, notebook.CurrentPageIndex);
        ClickBook(game, right: true);
        Settle(game, notebook);

        var verse = notebook.GetPage(VerseLeaf);
        Assert.Equal(notebook.CalculatePageDefaultPosition(0), verse.Transform.LocalPosition);
        Assert.Equal("Leaf_05", verse.Owner.Name);
        Assert.Contains("The porter's knock, as he taught it me", WritingOn(verse));

        // Read closely, a sideways drag turns a leaf on or back, a drag up or down only scrolls, and the wheel out leaves.
        var reading = Bench.CurrentItemModel!.GetBelow<ReadModeZoom>()!;
        var middle = game.Host.Display.Size / 2;
        game.Wheel(2, middle).WaitUntil(() => reading.InReadMode).Pass(1);
        game.DragAlong([middle, middle - new Vector2(200, 0)]);
        Assert.Equal(VerseLeaf + 1, notebook.CurrentPageIndex);
        game.DragAlong([middle, middle + new Vector2(200, 0)]);
        Assert.Equal(VerseLeaf, notebook.CurrentPageIndex);
        var height = reading.Transform.Position.Y;
        game.DragAlong([middle, middle + new Vector2(0, 200)]);
        Assert.Equal(VerseLeaf, notebook.CurrentPageIndex);
        Assert.NotEqual(height, reading.Transform.Position.Y);
        game.Wheel(-2, middle).WaitUntil(() => !reading.InReadMode).Pass(1);
        Settle(game, notebook);

        LocalizationTableLoader.CurrentLanguage = "fr";
        game.WaitUntil(() => Localization.GetString("Gate_Knock_Verse").StartsWith("Le heurt du portier", StringComparison.Ordinal));
        Assert.Contains("Le heurt du portier, tel qu'il me l'apprit", WritingOn(verse));
        LocalizationTableLoader.CurrentLanguage = "en";

        game.Restart();
        notebook = ShowNotebook(game);
        game.WaitUntil(() => notebook.CurrentPageIndex == VerseLeaf, seconds: 6);
        Settle(game, notebook);
        Assert.Equal(notebook.CalculatePageDefaultPosition(0), notebook.GetPage(VerseLeaf).Transform.LocalPosition);
    }

    [Fact]
    public void The_marker_paints_on_the_open_leaf_only_holds_the_leaves_still_while_it_draws_and_its_strokes_stay_after_a_restart()
    {
        using var game = Walkthrough.At(Walkthrough.Gate);
        var notebook = ShowNotebook(game);
        ClickBook(game, right: true);
        ClickBook(game, right: true);
        Settle(game, notebook);
        Assert.Equal(2, notebook.CurrentPageIndex);

        var marker = HoldMarker(game);
        var book = Bench.CurrentItemModel!;
        var eye = book.Require<ItemSetup>().Camera!;
        var leaf = notebook.GetPage(2).Owner;
        var (from, to) = (OnScreen(eye, leaf, 0.03f, 0.04f), OnScreen(eye, leaf, 0.1f, -0.02f));
        game.DragAlong([from, Vector2.Lerp(from, to, 0.5f), to]);
        ClickBook(game, right: true);
        Assert.Equal(2, notebook.CurrentPageIndex);

        var painted = Enumerable.Range(0, notebook.PageCount).Select(page => PaintedPixels(notebook.GetPage(page).Owner)).ToArray();
        Assert.True(painted[2] > 100, $"The open leaf took {painted[2]} pixels of paint.");
        Assert.All(painted.Where((_, page) => page != 2), count => Assert.Equal(0, count));
        Assert.Equal([false, true, true, false], new[] { 0, 1, 2, 3 }.Select(page => notebook.GetPage(page).Owner.GetBelow<Paintable>(includeInactive: true) is { Enabled: true }));

        marker.Enabled = false;
        game.Click("OpenInventory").WaitUntil(() => !Panel.TryGet<InventoryPanel>("InventoryPanel", out var panel) || !panel.IsOpen);
        game.Restart();
        notebook = ShowNotebook(game);
        Assert.True(PaintedPixels(notebook.GetPage(2).Owner) > 100);
    }

    private static Workbench Bench => Scenes.Find<Workbench>()!;

    private static Notebook ShowNotebook(TestGame game)
    {
        var inventory = Panel.TryGet<InventoryPanel>("InventoryPanel", out var panel) ? panel : throw new InvalidOperationException("No inventory.");
        game.Click("OpenInventory").WaitUntil(() => inventory.IsOpen && !inventory.Transitioning);
        game.Click("Special_0").WaitUntil(() => Bench.CurrentItemModel is not null).Pass(1);
        return Bench.CurrentItemModel!.GetBelow<Notebook>()!;
    }

    // A click on the book a little to one side of the middle of its leaves, through the item's own camera.
    private static void ClickBook(TestGame game, bool right)
    {
        var book = Bench.CurrentItemModel!;
        var eye = book.Require<ItemSetup>().Camera!;
        var at = book.Transform.ToWorldPoint(new Vector3(right ? 0.04f : -0.03f, 0.02f, 0));
        game.ClickAt(eye.WorldToScreen(at).XY).Pass(0.6f);
    }

    private static void Settle(TestGame game, Notebook notebook) =>
        game.WaitUntil(() => Enumerable.Range(0, notebook.PageCount).All(i => !notebook.GetPage(i).IsAnimating), what: "the leaves to settle");

    // The leaf's writing as its decal is rendered: set up on the open leaf, in the texture shown on its paper, and
    // built under the decals' camera from the texts of the moment.
    private static string WritingOn(Page page)
    {
        var target = page.Owner.GetBelow<DecalTarget>()!;
        Assert.True(target.SetupComplete);
        var shown = target.Owner.Require<MeshRenderer>().Material.GetTexture(WritingMap);
        Assert.Same(Scenes.Find<DecalManager>()!.Decals[target.decalContent!], shown);
        var canvas = target.decalContent!.Build();
        Scenes.Objects().First(each => each.Name == "DecalCamera").AddChild(canvas);
        try
        {
            return string.Join("\n", canvas.GetAllBelow<Label>().Select(label => label.Text));
        }
        finally
        {
            canvas.DestroyNow();
        }
    }

    // The marker, switched on as its tool button would, with a painter of one colour over the workbench.
    private static MarkerTool HoldMarker(TestGame game)
    {
        var tools = game.Object("Interface").AddChild("TestMarker", new AnchoredRect());
        var swatches = tools.AddChild("Swatches", new AnchoredRect());
        var marker = tools.Add(new MarkerTool { markerColorsPanel = (AnchoredRect)swatches.Transform, markerColorsGroup = swatches.Add(new CanvasGroup()) });
        var painter = tools.Add(new MarkerToolHitScreen { Brush = new PaintBrush { Color = Red, Radius = 3 } });
        game.Step();
        marker.Enabled = true;
        painter.Enabled = true;
        game.Step();
        Assert.Same(marker, ToolBehaviourBase.ActiveTool);
        return marker;
    }

    // A point on a leaf, from its hole across towards the fore-edge and along the rings towards its head.
    private static Vector2 OnScreen(Camera eye, SceneObject leaf, float across, float along) =>
        eye.WorldToScreen(leaf.Transform.ToWorldPoint(new Vector3(across, 0, along))).XY;

    private static int PaintedPixels(SceneObject page)
    {
        if (page.GetBelow<Paintable>(includeInactive: true) is not { } paintable) return 0;
        var pixels = paintable.Texture.Texture.Pixels;
        var count = 0;
        for (var at = 3; at < pixels.Length; at += 4) count += pixels[at] > 0 ? 1 : 0;
        return count;
    }
}
