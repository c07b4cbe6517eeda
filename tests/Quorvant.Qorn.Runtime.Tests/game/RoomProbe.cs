namespace Quorvant.Qorn.Tests;

/// <summary>
/// Stands in for a room's item loader: it notes what the game looks like when the room is created, and keeps the item
/// data "loading" for half a second.
/// </summary>
internal sealed class RoomProbe(List<string> journal) : ItemLoaderBase
{
    public const float LoadSeconds = 0.5f;

    protected override void OnCreated()
    {
        journal.Add($"created {Owner.Scene!.Name} in {SaveFile.current?.CurrentRoomScene} with {string.Join(",", FlowGame.LoadedScenes)}");
        WaitingForLoad = true;
        CallAfter(LoadSeconds, () =>
        {
            journal.Add("items loaded");
            WaitingForLoad = false;
        });
    }
}
