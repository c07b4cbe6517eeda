/*
 * Plays a five-page notebook through taps, swipes and direct calls, and checks page positions,
 * bending, events, painting, sketches, saving, writing and sounds. The current index changes as
 * soon as a turn is asked for, while the page itself travels for seconds, so tests call Settle
 * before they compare final places. Positions are expected through CalculatePageDefaultPosition,
 * where 0 is the top of the stack and 4 the bottom. The save file is static state that the scene
 * sets at each start, so it is read only after Start or Restart.
 */
using Quorvant.Audio.Sound;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Tests;

public sealed class NotebookTests
{
    /// <summary>
    /// Tolerance for positions divided by the ring's radius, where float rounding rules out an
    /// exact match.
    /// </summary>
    private const float Near = 1e-4f;

    [Fact]
    public void A_tap_on_the_right_turns_the_open_page_the_long_way_round_bending_and_a_tap_on_the_left_brings_it_back()
    {
        using var game = NotebookScene.Start();
        var notebook = game.Notebook();
        var first = notebook.GetPage(0);
        var heard = new List<PageChangedArgs>();
        notebook.PageChanged += heard.Add;
        var top = notebook.CalculatePageDefaultPosition(0);
        var bottom = notebook.CalculatePageDefaultPosition(4);
        // Keeps the unbent mesh instance, so that the end of the test can tell it from a rebuilt
        // flat copy.
        var flat = first.Sheet();

        // The top page sits at 30 degrees on the ring and the bottom one at -30, so the long way
        // is 300 degrees, or 3.75 seconds at 80 a second. After 2 seconds the page has gone about
        // 160 degrees and is a little over half bent.
        game.TapBook(0.2f).Pass(2);
        Assert.Equal(1, notebook.CurrentPageIndex);
        Assert.InRange(first.Bend(), 0.2f, 0.8f);
        // The unit sheet rolls about its spine towards the viewer: part curled, it lies on an arc of its width.
        var curl = MathF.PI * first.Bend();
        // An arc of length 1 bent through the angle curl has the radius 1 / curl, so its free edge
        // stands (1 - cos(curl)) / curl towards the viewer, which is negative Z.
        Assert.Equal(-(1 - MathF.Cos(curl)) / curl, first.Sheet().Bounds.Min.Z, 3);
        Assert.Equal(-0.5f, first.Sheet().Bounds.Min.X, 3);
        // Half way round the long way the page is on the ring's far, left side.
        Assert.True(first.Transform.LocalPosition.X < 0);
        Assert.Equal(0.04f, first.Transform.LocalPosition.Length(), 3);

        game.Settle(notebook);
        Assert.Equal(bottom, first.Transform.LocalPosition);
        Assert.Equal(1, first.Bend());
        // Curled all the way, the free edge has come back over the spine, a whole width round.
        Assert.Equal(-0.5f, first.Sheet().Bounds.Max.X, 2);
        // At a curl of pi the same formula gives 2 / pi, about 0.637.
        Assert.Equal(-2 / MathF.PI, first.Sheet().Bounds.Min.Z, 3);
        // The next page has moved up to the top place and lies flat, with no depth at all.
        Assert.Equal(0, notebook.GetPage(1).Sheet().Bounds.Size.Z);
        Assert.Equal(top, notebook.GetPage(1).Transform.LocalPosition);
        Assert.Equal(0, notebook.GetPage(1).Bend());

        game.TapBook(-0.1f).Settle(notebook);
        Assert.Equal(0, notebook.CurrentPageIndex);
        Assert.Equal(top, first.Transform.LocalPosition);
        Assert.Equal(0, first.Bend());
        Assert.Same(flat, first.Sheet());
        Assert.Equal([new PageChangedArgs(0, 1), new PageChangedArgs(1, 0)], heard);
    }

    [Fact]
    public void Taps_that_are_held_too_long_dragged_too_far_past_the_limits_or_made_with_a_tool_in_hand_turn_nothing()
    {
        using var game = NotebookScene.Start();
        var notebook = game.Notebook();
        var heard = new List<PageChangedArgs>();
        notebook.PageChanged += heard.Add;
        var right = game.Eye().WorldToScreen(new Vector3(0.2f, 0, 0)).XY;

        // The book is at its first page, so there is nothing to go back to and no event may be
        // raised.
        game.TapBook(-0.1f);
        Assert.Empty(heard);
        game.HoldBook(0.2f, 0.6f);
        Assert.Empty(heard);
        // The pointer moves 40 pixels straight up or down, which is too far for a tap and not
        // sideways as a swipe would be.
        game.DragAlong([right, right + new Vector2(0, 40)]);
        Assert.Empty(heard);

        game.WithToolInHand(() => game.TapBook(0.2f));
        Assert.Empty(heard);

        // Four pages can be turned to, so the index stops at 3: five taps raise three events, even
        // though they come while earlier pages are still moving.
        for (var i = 0; i < 5; i++) game.TapBook(0.2f);
        Assert.Equal(3, notebook.CurrentPageIndex);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void A_turn_and_its_reverse_before_the_next_step_cancel_and_a_reversed_running_turn_bends_back_from_where_it_stands()
    {
        using var game = NotebookScene.Start();
        var notebook = game.Notebook();
        var first = notebook.GetPage(0);
        var places = Enumerable.Range(0, 5).Select(i => notebook.GetPage(i).Transform.LocalPosition).ToArray();

        notebook.NextPage();
        // Both calls come before a game step, so no page may have left its place afterwards.
        notebook.PreviousPage();
        game.Pass(1);
        Assert.Equal(places, Enumerable.Range(0, 5).Select(i => notebook.GetPage(i).Transform.LocalPosition));
        Assert.Equal(0, first.Bend());

        notebook.NextPage();
        // After 1.5 seconds the page has gone about 120 of its 300 degrees, so its bend is near
        // 0.4.
        game.Pass(1.5f);
        var bent = first.Bend();
        var stood = first.Transform.LocalPosition;
        Assert.InRange(bent, 0.1f, 0.9f);
        notebook.PreviousPage();
        game.Pass(0.5f);
        Assert.InRange(first.Bend(), 0, bent - 0.01f);
        // The page stood at about 150 degrees and half a second takes it back to about 110, which
        // is higher. Had it gone on round the ring it would have sunk.
        Assert.True(first.Transform.LocalPosition.Y > stood.Y, "the page went back the way it came");

        game.Settle(notebook);
        Assert.Equal(places[0], first.Transform.LocalPosition);
        Assert.Equal(0, first.Bend());
    }

    [Fact]
    public void In_read_mode_a_sideways_swipe_turns_one_page_and_outside_it_or_upright_or_with_a_tool_nothing_turns()
    {
        using var game = NotebookScene.Start();
        var notebook = game.Notebook();
        var heard = new List<PageChangedArgs>();
        notebook.PageChanged += heard.Add;
        var middle = game.Eye().WorldToScreen(new Vector3(0.05f, 0, 0)).XY;
        var left = middle - new Vector2(200, 0);

        // The same sideways drag that turns a page later does nothing before read mode is entered.
        game.DragAlong([middle, left]);
        Assert.Empty(heard);

        game.Object("NotebookCamera").Require<ReadModeZoom>().EnterReadMode(middle);
        game.Pass(1);
        // Read mode moves the view, so the book's point has to be projected onto the screen again.
        middle = game.Eye().WorldToScreen(new Vector3(0.05f, 0, 0)).XY;
        // The drag is long enough but mostly upright, so it must not count as a swipe.
        game.DragAlong([middle, middle + new Vector2(20, 150)]);
        Assert.Empty(heard);

        game.WithToolInHand(() => game.DragAlong([middle, middle - new Vector2(200, 0)]));
        Assert.Empty(heard);

        // A swipe to the left goes forward and one to the right goes back; the 10 pixels of
        // upright drift are tolerated.
        game.DragAlong([middle, middle - new Vector2(250, 10)]);
        Assert.Equal([new PageChangedArgs(0, 1)], heard);
        game.DragAlong([middle, middle + new Vector2(250, 10)]);
        Assert.Equal([new PageChangedArgs(0, 1), new PageChangedArgs(1, 0)], heard);
        // The index alone would not tell a swipe from a tap, so the log has to name the swipe.
        Assert.Contains("Page flip caused by swipe.", game.Host.LogSink.Messages);
    }

    [Theory]
    [InlineData(0, new[] { 0, 4 })]
    [InlineData(1, new[] { 0, 1 })]
    [InlineData(3, new[] { 2, 3 })]
    [InlineData(4, new[] { 3, 4 })]
    public void Only_the_open_page_and_the_back_of_the_one_before_it_can_be_painted(int open, int[] paintable)
    {
        using var game = NotebookScene.Start();
        var notebook = game.Notebook();

        // The back of the page before is paintable too, and the first page wraps round: with 0
        // open, that is page 4. SetToPage also reaches page 4, which taps cannot.
        notebook.SetToPage(open);
        game.Step();

        var enabled = Enumerable.Range(0, notebook.PageCount).Where(i => notebook.GetPage(i).Owner.GetBelow<Paintable>(includeInactive: true)!.Enabled);
        Assert.Equal(paintable.Order(), enabled);
    }

    [Fact]
    public void A_book_put_away_mid_turn_lands_every_page_on_its_last_place()
    {
        using var game = NotebookScene.Start();
        var notebook = game.Notebook();
        // One second is well short of a full turn, so the first page is still on its way when the
        // second one starts.
        notebook.NextPage();
        game.Pass(1);
        notebook.NextPage();
        game.Step();

        notebook.Owner.Active = false;

        // With page 2 open, page i belongs at place (i - 2) modulo 5: pages 2, 3 and 4 take places
        // 0, 1 and 2, while pages 0 and 1 wrap round to 3 and 4.
        for (var i = 0; i < notebook.PageCount; i++)
            Assert.Equal(notebook.CalculatePageDefaultPosition((i - 2).Mod(notebook.PageCount)), notebook.GetPage(i).Transform.LocalPosition);
        Assert.Equal(1, notebook.GetPage(0).Bend());
        Assert.Equal(1, notebook.GetPage(1).Bend());
        Assert.Equal(0, notebook.GetPage(2).Bend());
    }

    [Fact]
    public void Sketches_are_set_up_only_on_pages_that_have_been_open_and_all_given_back_when_the_book_is_put_away()
    {
        using var game = NotebookScene.Start();
        var notebook = game.Notebook();
        // Reads the flags afresh at each call, so one helper serves before and after the turns.
        bool[] SetUp() => [.. Enumerable.Range(0, notebook.PageCount).Select(i => notebook.GetPage(i).Owner.GetBelow<DecalTarget>()!.SetupComplete)];
        Assert.Equal([true, false, false, false, false], SetUp());

        // The three calls visit pages 1, 2 and 1 without a step between them. Page 2 still counts
        // as having been open, while 3 and 4 stay untouched.
        notebook.NextPage();
        notebook.NextPage();
        notebook.PreviousPage();
        game.Step();
        Assert.Equal([true, true, true, false, false], SetUp());

        notebook.Owner.Active = false;
        Assert.Equal([false, false, false, false, false], SetUp());
        // The manager must hold no decal either, so clearing the pages' own flags is not enough.
        Assert.Empty(Scenes.Find<DecalManager>()!.Decals);
    }

    [Theory]
    [InlineData(0.01f, 0.5f)]
    [InlineData(0.04f, 0.8f)]
    public void A_thin_stack_is_centred_on_the_ring_and_a_thick_one_is_squeezed_into_its_diameter(float thickness, float topHeight)
    {
        using var game = NotebookScene.Start(pageThickness: thickness);
        var notebook = game.Notebook();

        // Dividing by the radius puts the page on a unit circle. Four gaps of 0.01 make a stack
        // 0.04 high, half of which is 0.02, or 0.5 of the radius. At 0.04 the stack would be 0.16
        // high in a diameter of 0.08, and the gaps shrink to 0.016, giving 0.032 / 0.04 = 0.8.
        var top = notebook.CalculatePageDefaultPosition(0) / 0.04f;
        var bottom = notebook.CalculatePageDefaultPosition(4) / 0.04f;

        Assert.Equal(topHeight, top.Y, Near);
        Assert.Equal(-topHeight, bottom.Y, Near);
        // On the unit circle x follows from the height: about 0.866 for 0.5, and 0.6 for 0.8.
        Assert.Equal(MathF.Sqrt(1 - (topHeight * topHeight)), top.X, Near);
        Assert.Equal(0, top.Z);
    }

    [Fact]
    public void The_open_page_is_kept_over_a_restart()
    {
        using var game = NotebookScene.Start();
        game.TapBook(0.2f).TapBook(0.2f).Settle(game.Notebook());
        Assert.Equal(2, SaveFile.Current.CurrentNotebookPage);

        game.Restart();

        // The restart builds the scene anew, so the notebook has to be looked up again.
        var notebook = game.Notebook();
        game.WaitUntil(() => notebook.CurrentPageIndex == 2).Settle(notebook);
        Assert.Equal(notebook.CalculatePageDefaultPosition(0), notebook.GetPage(2).Transform.LocalPosition);
        Assert.Equal(2, SaveFile.Current.CurrentNotebookPage);
        Assert.Equal(NotebookScene.Book, SaveFile.Current.LastActiveNotebookInstance);
    }

    [Fact]
    public void Another_notebook_opens_at_the_stored_page_then_turns_page_by_page_to_its_own_start_storing_each_step()
    {
        var stored = new List<int>();
        // The save names another book and page 3, so this one opens at 3 and turns to 2 and then
        // to its own start at 1.
        using var game = NotebookScene.Start("Item_Book_02", defaultStart: 1, before: save =>
        {
            save.LastActiveNotebookInstance = NotebookScene.Book;
            save.CurrentNotebookPage = 3;
        });
        var notebook = game.Notebook();
        // The turn from 3 to 2 is over before this listener is added, so it hears only the last
        // one. It reads 1 there, so the save is written before the listener is called.
        notebook.PageChanged += change => stored.Add(SaveFile.Current.CurrentNotebookPage);

        game.Pass(0.3f);
        Assert.Equal(2, notebook.CurrentPageIndex);
        game.Pass(0.5f).Settle(notebook);

        Assert.Equal(1, notebook.CurrentPageIndex);
        Assert.Equal([1], stored);
        Assert.Equal(1, SaveFile.Current.CurrentNotebookPage);
        Assert.Equal("Item_Book_02", SaveFile.Current.LastActiveNotebookInstance);
    }

    [Fact]
    public void The_writing_on_a_page_is_a_world_label_that_follows_the_language()
    {
        using var game = NotebookScene.Start();
        var label = Assert.Single(game.Notebook().GetPage(0).Owner.Require<PageWriting>().Labels);
        Assert.Equal(CanvasSpace.World, label.Owner.GetAbove<Canvas>()!.Space);
        Assert.Equal("Three knocks, and the door remembers.", label.Text);

        LocalizationTableLoader.CurrentLanguage = "de";
        // The new language's text reaches the label over a few steps, not within the assignment.
        game.Step(3);

        Assert.Equal("Dreimal klopfen, und die Tür erinnert sich.", label.Text);
    }

    [Fact]
    public void Opening_plays_the_open_sound_closing_the_close_sound_and_other_turns_the_turn_sound()
    {
        using var game = NotebookScene.Start();
        var notebook = game.Notebook();
        (int From, int To, SoundEffect Sound)[] steps = [(0, 1, NotebookScene.Open), (1, 2, NotebookScene.Turn), (2, 1, NotebookScene.Turn), (1, 0, NotebookScene.Close)];
        // Leaving page 0 opens the book and coming back to it closes it; the steps between are
        // plain turns.
        foreach (var (from, to, sound) in steps)
        {
            Assert.Equal(from, notebook.CurrentPageIndex);
            if (to > from) notebook.NextPage();
            else notebook.PreviousPage();
            game.Step();
            Assert.True(NotebookScene.IsPlaying(sound), $"{sound.Name} from {from} to {to}");
            // An opening or closing must not play the turn sound as well.
            Assert.Equal(sound == NotebookScene.Turn, NotebookScene.IsPlaying(NotebookScene.Turn));
            // The wait lets the sound run out, or a turn sound left over from one step would spoil
            // the check in the next.
            game.Settle(notebook).Pass(0.6f);
        }
    }
}
