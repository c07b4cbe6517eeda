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
            if (game.View != back)
            {
                if (game.View != LibraryRoom.Name) game.Back();
                if (back != LibraryRoom.Name) game.Enter(back);
            }

            game.Enter(closeUp).Back();
            Assert.Equal(back, game.View);
        }

        while (game.View != LibraryRoom.Name) game.Back();
        game.Back().WaitUntil(() => TestGame.InRoom && game.Room == EntranceRoom.Name, what: "the hall to be entered");
        Assert.Equal(EntranceRoom.Name, game.View);
    }
}
