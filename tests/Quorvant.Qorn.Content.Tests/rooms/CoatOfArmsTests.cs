using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content.Tests;

public sealed class CoatOfArmsTests
{
    private static HeraldrySaveData Record => SaveFile.Current.GetInteractionElementSaveData<HeraldrySaveData>();

    private static Workbench Bench => Scenes.Find<Workbench>()!;

    [Fact]
    public void The_crest_dropped_by_the_candles_is_freed_in_the_hand_set_in_its_hollow_and_its_dials_open_the_library_keeping_each_step_across_restarts()
    {
        using var game = Walkthrough.At(Walkthrough.StrongboxOpen);
        // The eye lock waits for the mechanical eye from the strongbox; here it is given as solved.
        SaveFile.Current.GetInteractionElementSaveData<EyeCombinationLockSaveData>().Solved = true;
        game.WaitUntil(() => game.Object(EntranceRoom.LoweredChandelier).IsActive).Enter(EntranceRoom.Chandelier);

        var crest = game.Object(GameItems.CoatOfArms);
        Assert.False(crest.IsActive);
        foreach (var candle in new[] { 1, 2, 5, 7 }) game.ClickIn(EntranceRoom.Chandelier, $"wick_{candle}").Pass(0.3f);
        game.WaitUntil(() => SaveFile.Current.IsPuzzleSolved(GamePuzzles.Chandelier) && crest.IsActive);
        game.Click(GameItems.CoatOfArms).Keep();
        Assert.True(SaveFile.Current.IsActiveItem(GameItems.CoatOfArms));
        Assert.False(crest.IsActive);

        // Until it is freed, the crest cannot go into the wall: no outline invites it and the hollow only remarks.
        game.Back().Enter(EntranceRoom.Heraldry);
        Assert.False(Outline(game).Enabled);
        Assert.False(game.Object(EntranceRoom.CrestPlace).Require<Shape2D>().Enabled);

        var caged = OnTheBench(game, GameItems.CoatOfArms);
        var hinges = caged.SelfAndDescendants().Where(each => each.Name.StartsWith("Hinge_", StringComparison.Ordinal)).ToList();
        Assert.Equal(6, hinges.Count);
        Assert.All(hinges, hinge => Assert.True(hinge.IsActive));
        // In any order; only the last bar out frees it. A bar's hinges break off and tumble down.
        var held = caged.Find("Hinge_1_0")!;
        var before = held.Transform.Position;
        Walkthrough.PullBar(game, caged, 1);
        game.Pass(0.3f);
        Assert.True(held.Transform.Position.Y < before.Y - 0.005f, "The hinge does not fall.");
        Walkthrough.PullBar(game, caged, 2);
        game.WaitUntil(() => hinges.Count(each => !each.IsActive) == 4, seconds: 3);
        Assert.False(Record.CrestUnlocked);
        Assert.True(caged.Find("Cover")!.IsActive);
        Walkthrough.PullBar(game, caged, 0);
        game.WaitUntil(() => SaveFile.Current.IsActiveItem(GameItems.FreedCoatOfArms) && !caged.Find("Cover")!.IsActive, seconds: 3);
        Assert.True(Record.CrestUnlocked);
        Assert.True(SaveFile.Current.IsArchivedItem(GameItems.CoatOfArms));
        Assert.All(hinges, hinge => Assert.False(hinge.IsActive));
        Assert.False(Record.CrestInserted);

        // With the inventory put away, the freed crest's faint outline pulses in the hollow; so it does after a restart.
        ToggleInventory(game, open: false);
        Assert.True(Outline(game).Enabled);
        game.Restart();
        Assert.True(SaveFile.Current.IsActiveItem(GameItems.FreedCoatOfArms) && Record.CrestUnlocked && !Record.CrestInserted);
        Assert.Equal(EntranceRoom.Heraldry, game.View);
        Assert.True(Outline(game).Enabled);
        Assert.All(Uncovered, name => Assert.False(game.In(EntranceRoom.Heraldry, name).Active));

        // Set home, it grows into place and a gleam runs once across it.
        var gleam = game.In(EntranceRoom.Heraldry, "crest").Require<SpriteRenderer>().Material;
        game.Click(EntranceRoom.CrestPlace).WaitUntil(() => gleam["_ReflectionPosition"] > 0.5f, seconds: 3);
        game.WaitUntil(() => Record.CrestInserted && gleam["_ReflectionPosition"] == 0 && PlayerInputController.InputEnabled, seconds: 3);
        Assert.True(SaveFile.Current.IsArchivedItem(GameItems.FreedCoatOfArms));
        Assert.False(SaveFile.Current.IsActiveItem(GameItems.FreedCoatOfArms));
        Assert.False(Outline(game).Enabled);
        Assert.All(Uncovered.Append("crest"), name => Assert.True(game.In(EntranceRoom.Heraldry, name).IsActive));

        // Set but the dials untouched: they stand uncovered at their first step.
        game.Restart();
        Assert.All(Uncovered.Append("crest"), name => Assert.True(game.In(EntranceRoom.Heraldry, name).IsActive));
        Assert.Equal([0, 0, 0], Enumerable.Range(0, EntranceRoom.Dials).Select(i => game.AreaShownBy($"dial_{i}")));
        Assert.False(game.Object(EntranceRoom.LibraryWay).Active);

        game.Turn("dial_0", 2).Turn("dial_1", 1).Turn("dial_2", 3);
        game.WaitUntil(() => SaveFile.Current.IsPuzzleSolved(GamePuzzles.Heraldry) && PlayerInputController.InputEnabled);

        // The door opened out of sight: back in the hall it stands open, the way on, and draws the eye.
        game.Back();
        Assert.True(game.In(EntranceRoom.Name, "library_open").IsActive);
        Assert.True(game.Object(EntranceRoom.LibraryWay).IsActive);
        var glow = game.Object($"{EntranceRoom.LibraryWay}_attention").Require<ParticleEmitter>();
        game.WaitUntil(() => glow.IsEmitting, seconds: 1);

        game.Restart();
        Assert.True(game.In(EntranceRoom.Name, "library_open").IsActive);
        Assert.True(game.Object(EntranceRoom.LibraryWay).IsActive);
    }

    [Fact]
    public void The_freed_crest_turned_round_in_the_hand_opens_its_little_door_by_a_drag_and_shows_it_open_when_taken_up_again()
    {
        using var game = Walkthrough.At(Walkthrough.StrongboxOpen);
        // The crest as it is once freed from its cage, given here.
        ItemCollector.AddToInventory(GameItems.FreedCoatOfArms);
        game.Restart();
        var crest = OnTheBench(game, GameItems.FreedCoatOfArms);
        var door = crest.Find("Door")!.Require<HeraldryCoatOfArmsDoor>();
        var camera = crest.Require<ItemSetup>().Camera!;

        // A drag across its face turns the crest about its upright; it is dragged round until its back is seen.
        var middle = game.Host.Display.Size / 2;
        for (var turns = 0; Facing(door, camera) < 0.8f; turns++)
        {
            Assert.True(turns < 8, "The crest does not turn round under the pointer.");
            game.DragAlong([middle + new Vector2(-150, 0), middle + new Vector2(150, 0), middle + new Vector2(150, 0)]);
            game.WaitUntil(() => crest.Require<ItemRotation>().AngularVelocity.Length() < 1, seconds: 5);
        }

        Assert.Equal(0, door.currentAngle);
        // Taken by its free edge and drawn back over its hinge, the leaf swings out towards the eye.
        var hinge = camera.WorldToScreen(door.Transform.Position).XY;
        var freeEdge = new Vector3(-0.085f, 0, 0);
        var edge = camera.WorldToScreen(door.Transform.ToWorldPoint(freeEdge)).XY;
        game.DragAlong([edge, Vector2.Lerp(edge, hinge, 0.5f), hinge + ((hinge - edge) * 0.3f)]);
        Assert.True(door.open, $"The door stands at {door.currentAngle} degrees.");
        var outwards = door.Transform.Parent!.Rotation.Rotate(Vector3.UnitZ);
        Assert.True(Vector3.Dot(door.Transform.ToWorldPoint(freeEdge) - door.Transform.Position, outwards) > 0.06f, "The door swings into the crest.");
        Assert.InRange(door.currentAngle, door.maxRotationDegrees - 10, door.maxRotationDegrees);
        Assert.True(SaveFile.Current.ContainsSaveKey(CoatOfArms.DoorKey));

        game.Restart();
        door = OnTheBench(game, GameItems.FreedCoatOfArms).Find("Door")!.Require<HeraldryCoatOfArmsDoor>();
        Assert.Equal(door.maxRotationDegrees, door.currentAngle);
    }

    // How squarely the crest's back, on which its door lies, faces the camera: 1 square on, -1 facing away.
    private static float Facing(HeraldryCoatOfArmsDoor door, Camera camera) =>
        Vector3.Dot(door.Transform.Parent!.Rotation.Rotate(Vector3.UnitZ), (camera.Transform.Position - door.Transform.Position).Normalized);

    // The dials and their uncovered frame, hidden under the covers until the crest is set.
    private static IEnumerable<string> Uncovered => Enumerable.Range(0, EntranceRoom.Dials).Select(i => $"dial_{i}").Append("dials_open");

    private static SpriteRenderer Outline(TestGame game) => game.In(EntranceRoom.Heraldry, "crest_outline").Require<SpriteRenderer>();

    private static void ToggleInventory(TestGame game, bool open)
    {
        var inventory = Panel.TryGet<InventoryPanel>("InventoryPanel", out var panel) ? panel : throw new InvalidOperationException("No inventory.");
        game.Click("OpenInventory").WaitUntil(() => inventory.IsOpen == open && !inventory.Transitioning);
    }

    // Opens the inventory and clicks the slot that shows the item, which puts it on the workbench.
    private static SceneObject OnTheBench(TestGame game, string itemID)
    {
        ToggleInventory(game, open: true);
        var slot = Scenes.FindAll<ItemSlot>().First(each => each.UIData?.ItemID == itemID);
        game.ClickAt(TestGame.ScreenPositionOf(slot.Owner)).WaitUntil(() => Bench.CurrentItemModel is { } model && model.Require<ItemSetup>().ItemID == itemID);
        return Bench.CurrentItemModel!;
    }
}
