namespace Quorvant.Qorn;

/// <summary>
/// Follows the rooms of the castle as the player enters them. Once the last rooms entered are the countess's round in
/// order, the round is marked walked; the tour's own close-up solves it the next time it opens.
/// </summary>
public sealed class CastleTourRoomTracker : SequentialLock<CastleTourSymbol, CastleTourSaveData>
{
    /// <summary>Raised with each room newly entered, None for one outside the round, until the round has been walked.</summary>
    public static event Action<CastleTourSymbol>? RoomChanged;

    protected override string logPrefix => "[Castle Tour] ";

    public static CastleTourSymbol GetSymbolFromRoomName(string roomScene) => roomScene switch
    {
        "Room_Chamber" => CastleTourSymbol.Chamber,
        "Room_Crypt" => CastleTourSymbol.Crypt,
        "Room_Entrance" => CastleTourSymbol.Entrance,
        "Room_Garden" => CastleTourSymbol.Garden,
        "Room_Library" => CastleTourSymbol.Library,
        _ => CastleTourSymbol.None,
    };

    protected override void OnActivated() => SceneLoader.RoomEnteredBeforeFade += OnRoomEntered;

    protected override void OnDeactivated() => SceneLoader.RoomEnteredBeforeFade -= OnRoomEntered;

    private void OnRoomEntered()
    {
        if (saveData.TraversedRoomsInCorrectOrder || saveData.Solved) return;

        var room = GetSymbolFromRoomName(SaveFile.Current.CurrentRoomScene);
        if (room == saveData.CurrentRoom) return;

        SaveSymbol(room);
        if (ShouldBeSolved()) saveData.TraversedRoomsInCorrectOrder = true;
        saveData.CurrentRoom = room;
        RoomChanged?.Invoke(room);
    }
}
