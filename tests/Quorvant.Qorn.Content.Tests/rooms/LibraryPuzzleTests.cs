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
        Assert.True(game.In(LibraryRoom.Table, "drawer_open").Children.Single(each => each.Name == GameItems.Adderstone).IsActive);

        // The stone and the hand lie in the drawer to be taken, and are gone from it and from the table once they are.
        game.Enter(LibraryRoom.Drawer);
        foreach (var item in new[] { GameItems.Adderstone, GameItems.MarbleHand })
        {
            game.ClickIn(LibraryRoom.Drawer, item).Keep();
            Assert.True(SaveFile.Current.IsActiveItem(item));
            Assert.False(game.In(LibraryRoom.Drawer, item).IsActive);
        }

        game.Back();
        Assert.False(game.In(LibraryRoom.Table, "drawer_open").Children.Single(each => each.Name == GameItems.Adderstone).IsActive);
        game.Back();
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

    [Fact]
    public void Once_the_chart_is_bare_its_ships_dragged_by_pointer_to_the_voyage_s_landfalls_open_the_cabinet_and_stay_there_after_a_restart()
    {
        using var game = Walkthrough.At(Walkthrough.Library);

        // The rings open the drawer and the cover; here they are given as set.
        SaveFile.Current.GetInteractionElementSaveData<HiddenSymbolsCombinationLockSaveData>().Solved = true;
        game.Enter(LibraryRoom.Cabinet);
        Assert.False(game.In(LibraryRoom.Cabinet, "cabinet_open").IsActive);
        Assert.True(game.In(LibraryRoom.Cabinet, "cabinet_shut").IsActive);
        game.Back().Enter(LibraryRoom.Chart);
        var record = SaveFile.Current.GetInteractionElementSaveData<WorldMapSaveData>();
        Assert.Equal(LibraryPuzzles.Anchorage, record.HandlePositions);

        // A ship never puts in where another lies, nor sails off the chart.
        Walkthrough.Sail(game, 2, LibraryPuzzles.Anchorage[0]);
        Assert.Equal(LibraryPuzzles.Anchorage[2], record.HandlePositions![2]);
        Walkthrough.Sail(game, 1, new GridNode(9, -2));
        Assert.Equal(new GridNode(7, 0), record.HandlePositions![1]);

        Walkthrough.Sail(game, 0, LibraryPuzzles.Landfalls[0]);
        Walkthrough.Sail(game, 1, LibraryPuzzles.Landfalls[1]);
        Assert.False(record.Solved);
        Walkthrough.Sail(game, 2, LibraryPuzzles.Landfalls[2]);
        game.WaitUntil(() => record.Solved && SaveFile.Current.IsPuzzleSolved(GamePuzzles.WorldMap)).Step();
        Assert.Equal(GamePuzzles.Poltergeist, SaveFile.Current.CurrentPuzzle);

        game.Back();
        Assert.True(game.In(LibraryRoom.Name, "cabinet_open").IsActive);
        game.Restart().Enter(LibraryRoom.Chart);
        var grid = game.In(LibraryRoom.Chart, LibraryRoom.Studs).Require<WorldMapGrid>();
        for (var ship = 0; ship < LibraryRoom.Ships; ship++)
        {
            Assert.Equal(grid.GetPositionAtNodeIndex(LibraryPuzzles.Landfalls[ship]).XY, game.In(LibraryRoom.Chart, $"ship_{ship}").Transform.LocalPosition.XY);
        }

        game.Back().Enter(LibraryRoom.Cabinet);
        Assert.True(game.In(LibraryRoom.Cabinet, "cabinet_open").IsActive);
        Assert.False(game.In(LibraryRoom.Cabinet, "cabinet_shut").IsActive);
    }

    [Fact]
    public void The_box_s_hasps_free_its_lid_which_frees_the_poltergeist_who_goes_his_round_home_to_the_open_box_and_once_it_is_shut_is_caught_at_the_stair_door()
    {
        using var game = Walkthrough.At(Walkthrough.Library);
        SaveFile.Current.GetInteractionElementSaveData<HiddenSymbolsCombinationLockSaveData>().Solved = true;
        SaveFile.Current.GetInteractionElementSaveData<WorldMapSaveData>().Solved = true;
        var chase = SaveFile.Current.GetInteractionElementSaveData<PoltergeistSaveData>();
        game.Enter(LibraryRoom.Cabinet);
        bool Burning() => game.In(LibraryRoom.Cabinet, "box_candles").IsActive;
        Assert.Equal(HideoutID.Box, chase.CurrentGhostHideoutID);
        Assert.True(Burning());

        // The lid will not lift on its hasps; the hasps turn up, and then it lifts and he streams out.
        Walkthrough.Lift(game, "lid", 2);
        Assert.Equal(0, chase.BoxLidPosition);
        Walkthrough.Lift(game, "hasp_0", 1);
        Walkthrough.Lift(game, "hasp_1", 1);
        Assert.Equal([1, 1], chase.BoxHingePositions!);
        Walkthrough.Lift(game, "lid", 2);
        game.WaitUntil(() => chase.GhostFreed && chase.CurrentGhostHideoutID == HideoutID.Chandelier);
        Assert.False(Burning());
        Assert.Equal(2, chase.BoxLidPosition);

        // Round the room: from the chandelier to the clock, to the candle stand, and home to the open box.
        game.Back();
        Find(game, LibraryRoom.Name, "ghost_chandelier", then: HideoutID.Clock);
        game.Enter(LibraryRoom.Clock);
        Find(game, LibraryRoom.Clock, "ghost_clock", then: HideoutID.CandleHolder);
        game.Back();
        Find(game, LibraryRoom.Name, "ghost_candles", then: HideoutID.Box);

        // A lid shut on him springs open again, and he is off round the room.
        game.Enter(LibraryRoom.Cabinet);
        Walkthrough.Lift(game, "lid", 0);
        game.WaitUntil(() => chase.CurrentGhostHideoutID == HideoutID.Chandelier && chase.BoxLidPosition == 2);
        game.Back();
        Find(game, LibraryRoom.Name, "ghost_chandelier", then: HideoutID.Clock);

        // Shut while he is away, the box is no refuge: from the candle stand he makes for the stair door.
        game.Enter(LibraryRoom.Cabinet);
        Walkthrough.Lift(game, "lid", 0);
        Assert.Equal(0, chase.BoxLidPosition);
        game.Back().Enter(LibraryRoom.Clock);
        Find(game, LibraryRoom.Clock, "ghost_clock", then: HideoutID.CandleHolder);
        game.Back();
        Find(game, LibraryRoom.Name, "ghost_candles", then: HideoutID.Door);
        game.WaitUntil(() => game.In(LibraryRoom.Name, "ghost_door").Require<SpriteRenderer>().Enabled, seconds: 1, what: "him to show at the stair from afar");

        game.Enter(LibraryRoom.Stair);
        Assert.False(game.In(LibraryRoom.Stair, "stair_open").IsActive);
        Find(game, LibraryRoom.Stair, "ghost_door", then: HideoutID.None);
        game.WaitUntil(() => chase.Solved && SaveFile.Current.IsPuzzleSolved(GamePuzzles.Poltergeist)).Step();
        Assert.True(game.In(LibraryRoom.Stair, "stair_open").IsActive);
        Assert.False(game.In(LibraryRoom.Stair, "chains").IsActive);

        game.Restart();
        Assert.Equal(LibraryRoom.Stair, game.View);
        Assert.True(game.In(LibraryRoom.Stair, "stair_open").IsActive);
        Assert.False(game.In(LibraryRoom.Stair, "chains").IsActive);
        game.Back();
        Assert.True(game.In(LibraryRoom.Name, "stair_open").IsActive);
        Assert.All(new[] { "ghost_chandelier", "ghost_clock", "ghost_candles", "ghost_box", "ghost_door" }, ghost => Assert.False(game.In(LibraryRoom.Name, ghost).Require<RoomGhostview>().Enabled));
    }

    // Rests the stone's sight on the poltergeist where it shows him, as the stone does, until he moves on.
    private static void Find(TestGame game, string view, string ghost, HideoutID then)
    {
        var chase = SaveFile.Current.GetInteractionElementSaveData<PoltergeistSaveData>();
        var seen = game.In(view, ghost);
        Assert.True(seen.Require<RoomGhostview>().Enabled, $"{ghost} shows him");
        var sight = seen.Require<AdderstoneHoverTimer>();
        sight.OnPointerEnter();
        game.Pass(LibraryRoom.FindingSeconds * 0.8f);
        Assert.NotEqual(then, chase.CurrentGhostHideoutID);
        game.WaitUntil(() => chase.CurrentGhostHideoutID == then, seconds: 2, what: $"him to leave {ghost} for {then}");
        sight.OnPointerLeave();
    }
}
