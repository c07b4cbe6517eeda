using Quorvant.Qorn.Content;

namespace Quorvant.Qorn.Playtest;

// The library: the hall's open door leads in.
public sealed partial class Walkthrough
{
    private void EnterTheLibrary() => Game.GoThrough(EntranceRoom.LibraryWay, to: LibraryRoom.Name);
}
