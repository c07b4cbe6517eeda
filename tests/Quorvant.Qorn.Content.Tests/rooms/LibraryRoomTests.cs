/*
 * Checks how the library's views hang together and how its hidden door depends on the castle tour.
 * The first test comes in from the hall, walks the table of close-ups, comparing the view after
 * each back arrow with the one listed, and leaves for the hall again. The second looks at the
 * bookcase before and after the tour's save record is marked solved, both from the room and close
 * up.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Content.Tests;

public sealed class LibraryRoomTests
{
    // Each close-up and the view that its back arrow leads to.
    private static readonly (string CloseUp, string Back)[] CloseUps =
    [
        (LibraryRoom.Table, LibraryRoom.Name),
        (LibraryRoom.Symbols, LibraryRoom.Table),
        (LibraryRoom.Folio, LibraryRoom.Name),
        (LibraryRoom.Chart, LibraryRoom.Name),
        (LibraryRoom.Cabinet, LibraryRoom.Name),
        (LibraryRoom.Clock, LibraryRoom.Name),
        (LibraryRoom.Stair, LibraryRoom.Name),
        (LibraryRoom.HiddenDoor, LibraryRoom.Name),
    ];

    [Fact]
    public void The_hall_s_open_door_leads_into_the_library_whose_close_ups_open_and_lead_back_and_whose_back_arrow_leads_to_the_hall()
    {
        using var game = Walkthrough.At(Walkthrough.LibraryOpen);
        game.GoThrough(EntranceRoom.LibraryWay, to: LibraryRoom.Name);
        Assert.Equal(LibraryRoom.Name, game.View);

        foreach (var (closeUp, back) in CloseUps)
        {
            // Brings the game to the parent view first, by way of the room. For Symbols, whose
            // parent is the Table, the room is already in view, so only Enter(Table) runs; for
            // Folio, next in the list, the view is still the Table, so only Back runs.
            if (game.View != back)
            {
                if (game.View != LibraryRoom.Name) game.Back();
                if (back != LibraryRoom.Name) game.Enter(back);
            }

            game.Enter(closeUp).Back();
            Assert.Equal(back, game.View);
        }

        while (game.View != LibraryRoom.Name) game.Back();
        // From the room's own view the back arrow changes rooms, which takes time, so the hall is
        // waited for before its view is read.
        game.Back().WaitUntil(() => TestGame.InRoom && game.Room == EntranceRoom.Name, what: "the hall to be entered");
        Assert.Equal(EntranceRoom.Name, game.View);
    }

    [Fact]
    public void The_bookcase_stands_shut_between_its_stiff_sconces_until_the_castle_tour_is_done_and_then_swings_in_on_the_research_room()
    {
        using var game = Walkthrough.At(Walkthrough.Library);
        Assert.False(game.In(LibraryRoom.Name, "door_open").IsActive);
        game.Enter(LibraryRoom.HiddenDoor);
        var sconces = new[] { "sconce_0", "sconce_1" }.Select(sconce => game.In(LibraryRoom.HiddenDoor, sconce).Require<SpriteFrames>()).ToList();
        Assert.All(sconces, sconce => Assert.Equal(0, sconce.Current));
        Assert.Equal("Library_SconceStiff", game.Said(LibraryRoom.HiddenDoor, "sconce_0"));
        Assert.Equal("Library_SconceStiff", game.Said(LibraryRoom.HiddenDoor, "sconce_1"));
        Assert.Equal("Library_Bookcase", game.Said(LibraryRoom.HiddenDoor, "door"));
        Assert.False(game.In(LibraryRoom.HiddenDoor, "door_open").IsActive);
        Assert.False(game.Object(LibraryRoom.ResearchWay).IsActive);
        Assert.All(sconces, sconce => Assert.Equal(0, sconce.Current));

        // The tour ends in other rooms; here it is given as done.
        SaveFile.Current.GetInteractionElementSaveData<CastleTourSaveData>().Solved = true;
        // The flag was written straight into the save record while the close-up was open; the door
        // is looked at only after a change of view, first from the room and then close up again.
        game.Back();
        Assert.True(game.In(LibraryRoom.Name, "door_open").IsActive);
        game.Enter(LibraryRoom.HiddenDoor);
        Assert.All(sconces, sconce => Assert.Equal(sconce.Last, sconce.Current));
        Assert.True(game.In(LibraryRoom.HiddenDoor, "door_open").IsActive);
        Assert.True(game.Object(LibraryRoom.ResearchWay).IsActive);
    }
}
