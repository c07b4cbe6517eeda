/*
 * Plays the invitation from the coach seat to its legible riddle in one running game: taking it
 * up, opening the inventory, pulling the brooch, then zooming in on the page. Progress is checked
 * in SaveFile.Current, while what the player sees is checked through the bench's current model and
 * through labels looked up by name. The reading check is a helper because it runs twice, on the
 * model just opened and on the one shown after a restart.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content.Tests;

public sealed class InvitationLetterTests
{
    [Fact]
    public void The_invitation_taken_from_the_seat_opens_in_the_inventory_when_its_brooch_is_pulled_and_its_riddle_is_read_in_read_mode_also_after_a_restart()
    {
        using var game = TestGame.At(CoachRoom.Name);
        Assert.False(SaveFile.Current.IsActiveItem(GameItems.Invitation));

        game.Enter(CoachRoom.Seat).ClickIn(CoachRoom.Seat, CoachRoom.Invitation);
        var popup = Panel.TryGet<ItemPopup>("ItemPopup", out var found) ? found : throw new InvalidOperationException("No item popup.");
        game.WaitUntil(() => popup.IsOpen);
        Assert.Equal("Found: The countess's invitation", popup.titleText!.Text);
        game.Keep();
        Assert.True(SaveFile.Current.IsActiveItem(GameItems.Invitation));

        OpenInventory(game).Click("Slot_0").WaitUntil(() => Bench.CurrentItemModel is not null);
        Assert.Equal("The countess's invitation", Label("ItemTitle").Text);
        var folded = Bench.CurrentItemModel!;
        var brooch = folded.Find("Brooch")!;
        var camera = folded.Require<ItemSetup>().Camera!;
        var grip = camera.WorldToScreen(brooch.Transform.Position).XY;
        // The pull ends 0.09 units along the X axis of the brooch's parent and is projected only
        // then, so the drag follows the letter however it lies on screen. The middle point, 30% of
        // the way, gives the pointer a step between grip and end.
        var right = camera.WorldToScreen(brooch.Transform.Position + brooch.Transform.Parent!.Rotation.Rotate(Vector3.UnitX) * 0.09f).XY;
        game.DragAlong([grip, grip + ((right - grip) * 0.3f), right]);

        game.WaitUntil(() => SaveFile.Current.IsActiveItem(GameItems.OpenedInvitation));
        Assert.True(SaveFile.Current.IsArchivedItem(GameItems.Invitation));
        var zoom = folded.Require<ZoomModeChanger>();
        // No wheel has been turned yet, so read mode has to follow from the pulled brooch alone.
        game.WaitUntil(() => zoom.InReadModeState, seconds: 6);
        ReadAndSeeTheRiddle(game, folded);

        game.Restart();
        Assert.True(SaveFile.Current.IsActiveItem(GameItems.OpenedInvitation));
        OpenInventory(game).Click("Slot_0").WaitUntil(() => Bench.CurrentItemModel is not null);
        Assert.Equal("The countess's letter", Label("ItemTitle").Text);
        ReadAndSeeTheRiddle(game, Bench.CurrentItemModel!);
    }

    private static Workbench Bench => Scenes.Find<Workbench>()!;

    private static Label Label(string name) => Scenes.Objects(includeInactive: true).First(each => each.Name == name).Require<Label>();

    private static TestGame OpenInventory(TestGame game)
    {
        var inventory = Panel.TryGet<InventoryPanel>("InventoryPanel", out var panel) ? panel : throw new InvalidOperationException("No inventory.");
        // Waits out the transition too, since callers click a slot straight afterwards.
        return game.Click("OpenInventory").WaitUntil(() => inventory.IsOpen && !inventory.Transitioning);
    }

    // The wheel turned in over the page glides into read mode; the riddle is then on the page, facing the reader.
    private static void ReadAndSeeTheRiddle(TestGame game, SceneObject model)
    {
        var reading = model.Find("ReadingCamera")!;
        var zoom = reading.Require<ReadModeZoom>();
        game.Wheel(3, game.Host.Display.Size / 2).WaitUntil(() => zoom.InReadMode);
        game.Pass(1);

        var writing = model.Find("Writing")!;
        Assert.True(writing.IsActive);
        Assert.StartsWith("Castle Qorn, on All Hallows' Eve", writing.Require<Label>().Text);
        var camera = reading.Require<Camera>();
        // The front of the text is its negative Z axis; a positive dot product with the direction
        // to the camera means less than 90 degrees between them.
        var facing = writing.Transform.Rotation.Rotate(-Vector3.UnitZ);
        Assert.True(Vector3.Dot(facing, camera.Transform.Position - writing.Transform.Position) > 0, "The writing faces away from the reader.");
        var middle = camera.WorldToScreen(writing.Transform.Position).XY;
        Assert.InRange(middle.X, 0, game.Host.Display.Size.X);
    }
}
