using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content.Tests;

public sealed class LibraryPuzzleTests
{
    [Fact]
    public void An_inked_name_wakes_its_sign_as_the_inventory_closes_and_the_rings_turned_to_the_signs_open_the_drawer_and_uncover_the_chart_also_after_a_restart()
    {
        using var game = Walkthrough.At(Walkthrough.Library).Enter(LibraryRoom.Table);
        var record = SaveFile.Current.GetInteractionElementSaveData<HiddenSymbolsCombinationLockSaveData>();
        bool Sign(int i) => game.In(LibraryRoom.Table, $"symbol_{i}").Require<SpriteRenderer>().Enabled;
        Assert.All(Enumerable.Range(0, LibraryRoom.Rings), i => Assert.False(Sign(i)));

        // The folio's left page inked in; its sign shows once the inventory, where it was inked, closes.
        SaveFile.Current.RecordSaveKey(LibraryPuzzles.SymbolKeys[0]);
        Assert.False(Sign(0));
        game.OpenInventory().OpenInventory(open: false);
        Assert.True(Sign(0));
        Assert.False(Sign(1));

        // The chart hangs under its cover and its log cannot be reached; the drawer is shut.
        Assert.False(game.Object(LibraryRoom.DrawerWay).IsActive);
        game.Back().Enter(LibraryRoom.Chart);
        Assert.True(game.In(LibraryRoom.Chart, "cover").IsActive);
        Assert.False(game.Object(LibraryRoom.LogWay).IsActive);
        game.Back().Enter(LibraryRoom.Table).Enter(LibraryRoom.Symbols);

        // Wave, mirrored N, triangle, CT: four, seven, five and six tenths of a turn.
        game.Turn("ring_0", 4).Turn("ring_1", 7).Turn("ring_2", 5);
        Assert.Equal([HiddenSymbols.Wave, HiddenSymbols.MirroredN, HiddenSymbols.Triangle, HiddenSymbols.Plus], record.CurrentSymbols);
        Assert.False(record.Solved);
        game.Turn("ring_3", 6);
        game.WaitUntil(() => record.Solved && SaveFile.Current.IsPuzzleSolved(GamePuzzles.HiddenSymbols)).Step();
        Assert.Equal(GamePuzzles.WorldMap, SaveFile.Current.CurrentPuzzle);

        game.Back();
        Assert.True(game.In(LibraryRoom.Table, "drawer_open").IsActive);
        game.Enter(LibraryRoom.Drawer);
        Assert.True(game.In(LibraryRoom.Drawer, "adderstone").IsActive);
        game.Back().Back();
        Assert.True(game.In(LibraryRoom.Name, "map_open").IsActive);
        Assert.True(game.In(LibraryRoom.Name, "drawer_open").IsActive);

        game.Restart();
        Assert.Equal(LibraryRoom.Name, game.Room);
        Assert.True(game.In(LibraryRoom.Name, "map_open").IsActive);
        game.Enter(LibraryRoom.Chart);
        Assert.False(game.In(LibraryRoom.Chart, "cover").IsActive);
        game.Enter(LibraryRoom.Log);
        Assert.Equal(Localization.GetString("Library_Log_Line_7"), game.In(LibraryRoom.Log, "log_line_7").Children.Single(each => each.Name == "log_line_7_words").Require<Label>().Text);
    }
}
