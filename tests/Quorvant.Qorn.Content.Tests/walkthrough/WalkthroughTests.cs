/*
 * Takes one Walkthrough through its checkpoints in the order of play and, after each PlayTo,
 * checks the running game against the current save: the room, the solved puzzles, the items and
 * the objects that show progress. The checkpoints build on each other, since all of them share one
 * data folder, so a step cannot be moved or left out without changing what the later ones find.
 * Several objects are checked as inactive at one checkpoint and as active at a later one, which
 * shows that the play between them made the change.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Content.Tests;

public sealed class WalkthroughTests
{
    /// <summary>
    /// The shipped game from an empty data folder into the hall, its open strongbox, its lowered chandelier and its open library door, into the library and through its three puzzles, by pointer and keys alone. At each checkpoint the
    /// player quits, and the game starts again in that room with all that was done before it.
    /// </summary>
    [Fact]
    public void The_game_plays_from_an_empty_data_folder_through_the_library_and_goes_on_from_its_save_at_each_checkpoint()
    {
        using var walk = Walkthrough.FromAnEmptyFolder();

        walk.PlayTo(Walkthrough.Coach);
        // A view with the room's own name is the room as a whole; with a close-up open, the second
        // value would be the name of that close-up.
        Assert.Equal((CoachRoom.Name, CoachRoom.Name), (walk.Game.Room, walk.Game.View));
        Assert.Equal(Walkthrough.TravellerName, ProfileManager.ActiveProfile?.Name);
        // The door is not active until the coach's puzzle is solved, so its state here shows that
        // play has not run ahead.
        Assert.False(walk.Game.Object(CoachRoom.Door).IsActive);

        walk.PlayTo(Walkthrough.Gate);
        Assert.Equal((GateRoom.Name, GateRoom.Name), (walk.Game.Room, walk.Game.View));
        Assert.True(SaveFile.Current.IsPuzzleSolved(CoachRoom.Puzzle));
        Assert.True(SaveFile.Current.IsActiveItem(CoachRoom.Notebook));
        // Active and archived items are separate states in the save: the notebook is still in use
        // here, while the invitation has been put away.
        Assert.True(SaveFile.Current.IsArchivedItem(CoachRoom.Invitation));
        Assert.False(walk.Game.In(GateRoom.Name, "door_open").IsActive);

        walk.PlayTo(Walkthrough.GateOpen);
        // Only the room is compared at this checkpoint, not the view.
        Assert.Equal(GateRoom.Name, walk.Game.Room);
        Assert.True(SaveFile.Current.IsPuzzleSolved(GateRoom.Puzzle));
        Assert.True(walk.Game.In(GateRoom.Name, "door_open").IsActive);

        walk.PlayTo(Walkthrough.Entrance);
        Assert.Equal((EntranceRoom.Name, EntranceRoom.Name), (walk.Game.Room, walk.Game.View));
        Assert.Equal(GamePuzzles.Fireplace, SaveFile.Current.CurrentPuzzle);
        // Pairs with the check at the next checkpoint, where the same object must be active.
        Assert.False(walk.Game.In(EntranceRoom.Name, "box_open").IsActive);

        walk.PlayTo(Walkthrough.StrongboxOpen);
        Assert.Equal((EntranceRoom.Name, EntranceRoom.Name), (walk.Game.Room, walk.Game.View));
        Assert.True(SaveFile.Current.IsPuzzleSolved(GamePuzzles.Fireplace));
        Assert.True(walk.Game.In(EntranceRoom.Name, "box_open").IsActive);

        walk.PlayTo(Walkthrough.ChandelierDown);
        Assert.Equal((EntranceRoom.Name, EntranceRoom.Name), (walk.Game.Room, walk.Game.View));
        Assert.True(SaveFile.Current.IsPuzzleSolved(GamePuzzles.Eye));
        // Solving one puzzle moves the save on to the next: the eye is solved here and the
        // chandelier has become current.
        Assert.Equal(GamePuzzles.Chandelier, SaveFile.Current.CurrentPuzzle);
        Assert.True(SaveFile.Current.IsActiveItem(GameItems.Marker));
        Assert.True(SaveFile.Current.ContainsSaveKey(MarkerTutorial.Name));
        Assert.True(walk.Game.Object(EntranceRoom.LoweredChandelier).IsActive);

        walk.PlayTo(Walkthrough.LibraryOpen);
        Assert.Equal((EntranceRoom.Name, EntranceRoom.Name), (walk.Game.Room, walk.Game.View));
        // Two puzzles are solved between the previous checkpoint and this one, the chandelier and
        // the heraldry.
        Assert.True(SaveFile.Current.IsPuzzleSolved(GamePuzzles.Chandelier));
        Assert.True(SaveFile.Current.IsPuzzleSolved(GamePuzzles.Heraldry));
        Assert.True(SaveFile.Current.IsArchivedItem(GameItems.FreedCoatOfArms));
        Assert.True(walk.Game.In(EntranceRoom.Name, "library_open").IsActive);
        Assert.True(walk.Game.Object(EntranceRoom.LibraryWay).IsActive);

        walk.PlayTo(Walkthrough.Library);
        Assert.Equal((LibraryRoom.Name, LibraryRoom.Name), (walk.Game.Room, walk.Game.View));
        Assert.Equal(GamePuzzles.HiddenSymbols, SaveFile.Current.CurrentPuzzle);
        Assert.False(walk.Game.In(LibraryRoom.Name, "drawer_open").IsActive);

        walk.PlayTo(Walkthrough.DrawerOpen);
        Assert.Equal((LibraryRoom.Name, LibraryRoom.Name), (walk.Game.Room, walk.Game.View));
        Assert.True(SaveFile.Current.IsPuzzleSolved(GamePuzzles.HiddenSymbols));
        // Each hidden symbol leaves its own key in the save, so all the keys are checked besides
        // the solved puzzle.
        Assert.All(LibraryPuzzles.SymbolKeys, key => Assert.True(SaveFile.Current.ContainsSaveKey(key)));
        Assert.All(new[] { GameItems.Adderstone, GameItems.MarbleHand, GameItems.Folio, GameItems.SecondNotebook }, item => Assert.True(SaveFile.Current.IsActiveItem(item)));
        Assert.True(walk.Game.In(LibraryRoom.Name, "map_open").IsActive);

        walk.PlayTo(Walkthrough.CabinetOpen);
        Assert.True(SaveFile.Current.IsPuzzleSolved(GamePuzzles.WorldMap));
        Assert.True(walk.Game.In(LibraryRoom.Name, "cabinet_open").IsActive);

        walk.PlayTo(Walkthrough.LibraryDone);
        Assert.Equal((LibraryRoom.Name, LibraryRoom.Name), (walk.Game.Room, walk.Game.View));
        Assert.True(SaveFile.Current.IsPuzzleSolved(GamePuzzles.Poltergeist));
        Assert.True(SaveFile.Current.IsActiveItem(GameItems.Ghostboard));
        Assert.True(walk.Game.In(LibraryRoom.Name, "stair_open").IsActive);
    }
}
