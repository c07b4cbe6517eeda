/*
 * Checks which sound a locked door and its far side make before, during and after unlocking. Doors
 * adds a room with two clickable areas, a door and a proxy, joined by one DoorID, and the tests
 * click them at fixed screen positions in a full game flow. Every sound is a separate effect, so
 * looking up its playing source tells which one was chosen.
 */
using Quorvant.Audio.Sound;

namespace Quorvant.Qorn.Tests;

public sealed class DoorSoundTests
{
    private const string Room = "Room_Doors";
    /// <summary>
    /// Screen positions for the clicks. Doors subtracts (960, 540) to get offsets from the centre,
    /// so this one becomes (-560, 0) and the proxy's (540, 0); each area reaches 50 units to every
    /// side.
    /// </summary>
    private static readonly Vector2 DoorSpot = new(400, 540);
    private static readonly Vector2 ProxySpot = new(1500, 540);

    /// <summary>
    /// All four effects last five seconds, so they are still playing when looked up a few frames
    /// after the click.
    /// </summary>
    private readonly SoundEffect unlock = AudioStage.Effect(AudioStage.Steady(0.1f, 5));
    private readonly SoundEffect creak = AudioStage.Effect(AudioStage.Steady(0.1f, 5));
    private readonly SoundEffect rattle = AudioStage.Effect(AudioStage.Steady(0.1f, 5));
    private readonly SoundEffect steps = AudioStage.Effect(AudioStage.Steady(0.1f, 5));

    [Fact]
    public void A_locked_door_sounds_its_unlocking_then_its_opening_and_its_far_side_rattles_until_then()
    {
        using var game = FlowGame.InMainMenu(more: Doors).EnterRoom(Room);

        game.Host.Input.Click(ProxySpot);
        game.Step(3);
        Assert.NotNull(SfxManager.GetPlayingSource(rattle));
        Assert.Null(SfxManager.GetPlayingSource(steps));

        // The first click only unlocks the door. The creak belongs to the second click, which goes
        // through it.
        game.Host.Input.Click(DoorSpot);
        game.Step(3);
        Assert.NotNull(SfxManager.GetPlayingSource(unlock));
        Assert.Null(SfxManager.GetPlayingSource(creak));

        game.Host.Input.Click(DoorSpot);
        game.Step(3);
        Assert.NotNull(SfxManager.GetPlayingSource(creak));
        Assert.Null(SfxManager.GetPlayingSource(steps));
    }

    [Fact]
    public void The_far_side_of_an_unlocked_door_sounds_as_it_is_gone_through()
    {
        using var game = FlowGame.InMainMenu(more: Doors);
        // Written to the save before the room is entered, under the same key as the DoorID in
        // Doors, so the proxy finds its door already unlocked.
        SaveFile.Current.UnlockDoor("CellarDoor");
        game.EnterRoom(Room);

        game.Host.Input.Click(ProxySpot);
        game.Step(3);

        Assert.NotNull(SfxManager.GetPlayingSource(steps));
        Assert.Null(SfxManager.GetPlayingSource(rattle));
    }

    private void Doors(AssetCatalog catalog) => catalog.AddScene(Room, scene =>
    {
        scene.AddSoundEffects(out _);
        // One instance serves both the door and the proxy, so the proxy follows the state that the
        // door unlocks.
        var cellarDoor = new DoorID { saveKey = "CellarDoor" };
        var hotspots = scene.Add("Hotspots", new AnchoredRect());
        hotspots.Add(new Canvas { Space = CanvasSpace.Overlay });
        hotspots.Add(new CanvasRaycaster());
        var door = hotspots.AddArea("door", AnchoredRect.Centered(new Vector2(100), DoorSpot - new Vector2(960, 540)));
        door.Add(new Image());
        door.Add(new LockedDoor { target = new SceneReference(FlowGame.Cellar), doorID = cellarDoor, unlockSound = unlock, doorSound = creak });
        var proxy = hotspots.AddArea("proxy", AnchoredRect.Centered(new Vector2(100), ProxySpot - new Vector2(960, 540)));
        proxy.Add(new Image());
        proxy.Add(new LockedDoorProxy { target = new SceneReference(FlowGame.Hall), doorID = cellarDoor, lockedSoundEffect = rattle, soundEffect = steps });
    });
}
