/*
 * Plays the library's hidden symbols through the scene that Library builds: ink on the folio, the
 * symbol on the table and the three-ring lock. Ink repaints the sheet and steps one frame so that
 * the counter runs, after which the folio's key appears in or leaves SaveFile.Current. The table's
 * symbol reads that same key. Spin drags a ring and waits until it rests, and the lock's record
 * then holds the new symbols. Each test starts its own game, and a test that restarts saves first,
 * because only saved state is there to be found afterwards.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using static Quorvant.Qorn.HiddenSymbols;

namespace Quorvant.Qorn.Tests;

public sealed class HiddenSymbolsTests
{
    /// <summary>
    /// The limit itself is excluded: 20 of the 100 pixels is exactly a fifth and stays hidden,
    /// while 21 reveals the symbol.
    /// </summary>
    [Theory]
    [InlineData(20, false)]
    [InlineData(21, true)]
    [InlineData(100, true)]
    public void The_folio_reveals_its_symbol_only_while_more_than_a_fifth_of_its_passage_is_inked(int pixels, bool revealed)
    {
        using var game = Library.Start();

        Ink(game, pixels);
        Assert.Equal(revealed, SaveFile.Current.ContainsSaveKey(Library.FolioKey));

        // Wiping the ink back to the threshold hides the symbol again.
        Ink(game, 20);
        Assert.False(SaveFile.Current.ContainsSaveKey(Library.FolioKey));
    }

    [Fact]
    public void A_revealed_symbol_kept_in_the_save_is_not_lost_by_the_first_count_after_a_restart()
    {
        using var game = Library.Start();
        Ink(game, 50);
        SaveFile.Current.Save();

        game.Restart();
        // The ink is painted again before the step, so the count agrees with the loaded key;
        // wiping it to 0 afterwards shows that a key from the save still follows the ink.
        Ink(game, 50);
        Assert.True(SaveFile.Current.ContainsSaveKey(Library.FolioKey));
        Ink(game, 0);
        Assert.False(SaveFile.Current.ContainsSaveKey(Library.FolioKey));
    }

    [Fact]
    public void Changing_the_language_counts_the_ink_over_the_new_languages_characters()
    {
        using var game = Library.Start();
        // The mask is opaque over columns 0 to 4, so 50 of the sheet's 100 pixels can count.
        Library.ArriveMask(Library.Mask(0, 5));

        // Ink over the left half, where the first language's characters are.
        var sheet = game.Object("folio").Require<PaintedPixelCounter>().texture!;
        for (var x = 0; x < 5; x++)
            for (var y = 0; y < 10; y++) sheet.Texture.SetPixel(x, y, Color.Black);
        game.Step();
        Assert.True(SaveFile.Current.ContainsSaveKey(Library.FolioKey));

        // The black pixels stay where they are, but the new mask covers only columns 5 to 9, where
        // none is inked. The share drops from all of the mask to nothing; counted over the whole
        // sheet it would still be a half and the key would stay.
        Library.ArriveMask(Library.Mask(5, 10));
        game.Step();
        Assert.False(SaveFile.Current.ContainsSaveKey(Library.FolioKey));
    }

    [Fact]
    public void The_table_shows_a_symbol_inked_in_the_inventory_once_the_inventory_starts_closing()
    {
        using var game = Library.Start();
        var shown = game.Object("table_symbol").Require<SpriteRenderer>();
        Assert.False(shown.Enabled);
        Library.Inventory.Open(false);

        // 60 inked pixels are well over the limit, so the key is recorded here, yet the table must
        // not change while the inventory is open.
        Ink(game, 60);
        Assert.False(shown.Enabled);

        Library.Inventory.Close(true);
        // No frame is stepped after Close, so the symbol has to appear within the call that starts
        // the closing.
        Assert.True(shown.Enabled);

        Library.Inventory.Open(false);
        Ink(game, 0);
        Library.Inventory.Close(false);
        Assert.False(shown.Enabled);
    }

    [Fact]
    public void The_rings_open_the_lock_for_its_code_and_keep_the_first_symbol_like_any_other_across_a_restart()
    {
        using var game = Library.Start();
        // The close-up is built inactive, so it has to be entered before its rings can be dragged,
        // and again after a restart.
        Stage.Enter(game, Library.HiddenSymbols);
        Assert.Equal([Plus, Plus, Plus], Stage.Record<HiddenSymbolsCombinationLockSaveData>().CurrentSymbols);

        Spin(game, "ring_1", 4);
        // The rings hold ten symbols and start at Plus, index 0, so three areas back wraps round
        // to index 7, MirroredN. Two areas forward after the restart then reach index 9, O, which
        // completes the code.
        Spin(game, "ring_2", -3);
        Assert.Equal([Plus, Wave, MirroredN], Stage.Record<HiddenSymbolsCombinationLockSaveData>().CurrentSymbols);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_HiddenSymbols"));
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Library.HiddenSymbols);
        Assert.Equal((0, 4, 7), (Shown(game, "ring_0"), Shown(game, "ring_1"), Shown(game, "ring_2")));
        Spin(game, "ring_2", 2);

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_HiddenSymbols"));
        // Solving the lock also switches off the close-up's pointer input, so the rings can no
        // longer be turned away from the code.
        Assert.False(game.Object(Library.HiddenSymbols).Require<PointerInputHandler>().Enabled);
        var solution = game.Object(Library.HiddenSymbols).Require<HiddenSymbolsLock>().CreateDebugOptions().Last();
        Assert.Equal("Plus - Wave - O", Assert.IsType<TextCommandDebugOption>(solution).Value);
    }

    /// <summary>Leaves the sheet with so many pixels of its hundred inked, from the top left, and lets the counter count.</summary>
    private static void Ink(TestGame game, int pixels)
    {
        var sheet = game.Object("folio").Require<PaintedPixelCounter>().texture!;
        // Every pixel is written, so a smaller count also wipes earlier ink. With 21, rows 0 and 1
        // are filled and one pixel of row 2.
        for (var i = 0; i < 100; i++) sheet.Texture.SetPixel(i % 10, i / 10, i < pixels ? Color.Black : Color.Clear);
        game.Step();
    }

    /// <summary>Drags a drawn ring by so many areas, down for a positive count, and waits until it rests.</summary>
    private static void Spin(TestGame game, string ring, int areas)
    {
        // A drawn ring of radius half a unit turns one area for every 36 degrees of arc, 60 pixels at this zoom.
        var middle = game.ScreenPositionOf(ring);
        // Four steps of 15.08 pixels make one area, about 60.3 pixels. The extra point is the
        // start, so 4 areas give 17 points and end some 241 pixels below the middle.
        var way = Enumerable.Range(0, Math.Abs(areas) * 4 + 1).Select(step => middle - new Vector2(0, MathF.Sign(areas) * step * 15.08f));
        game.DragAlong([.. way]);
        game.WaitUntil(() => !game.Object(ring).Require<Rotatable1DRing>().IsTracking);
    }

    private static int Shown(TestGame game, string ring) => game.Object(ring).Require<Rotatable1DRing>().GetCurrentSymbolIndex();
}
