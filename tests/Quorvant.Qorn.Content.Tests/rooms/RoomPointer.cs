using Quorvant.Qorn.UI;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Content.Tests;

/// <summary>
/// Points at the objects of one view, where a name is also used in another view of the room: clicks them and drags
/// dials round by their handle, as a player would.
/// </summary>
internal static class RoomPointer
{
    /// <summary>Waits for the popup that announces a found item and closes it, which puts the item in the inventory.</summary>
    public static TestGame Keep(this TestGame game)
    {
        var popup = Panel.TryGet<ItemPopup>("ItemPopup", out var found) ? found : throw new InvalidOperationException("No item popup.");
        game.WaitUntil(() => popup.IsOpen && !popup.Transitioning);
        return game.Click("PopupKeep").WaitUntil(() => !popup.IsOpen && !popup.Transitioning);
    }

    /// <summary>Clicks a hotspot of the open view and returns the key of the remark that it answers with.</summary>
    public static string Said(this TestGame game, string view, string name)
    {
        var said = new List<string>();
        void Hear(FeedbackTrigger trigger) => said.Add(trigger.LocalizationKey);
        FeedbackTrigger.Triggered += Hear;
        try
        {
            game.ClickIn(view, name).WaitUntil(() => said.Count > 0, seconds: 2, what: $"{name} to say something");
        }
        finally
        {
            FeedbackTrigger.Triggered -= Hear;
        }

        return said.Single();
    }

    /// <summary>Clicks a view at a pixel of its baked frame.</summary>
    public static TestGame ClickAtFrame(this TestGame game, string view, Vector2 pixel) =>
        game.ClickAt(Seen(game.Object(view).Transform.ToWorldPoint(PictureFrame.ToView(pixel).WithZ(0))));

    /// <summary>Takes a hand by the middle of its shape and sweeps it round its pivot until it points at the area.</summary>
    public static TestGame TurnIn(this TestGame game, string view, string name, int to)
    {
        var hand = game.In(view, name);
        var dial = hand.Require<RotatableDial>();
        var pivot = hand.Transform.Position;
        var grip = Centre(hand) - pivot;
        var degrees = dial.GetAngleToArea(to);
        var steps = (int)MathF.Ceiling(MathF.Abs(degrees) / 10) + 1;
        var way = Enumerable.Range(0, steps + 1).Select(i => Seen(pivot + Rotations.About(Vector3.UnitZ, degrees * i / steps).Rotate(grip)));

        game.DragAlong([.. way]);
        return game.WaitUntil(() => !dial.IsTracking, what: $"{name} to come to rest");
    }

    private static Vector3 Centre(SceneObject target)
    {
        var shape = target.Require<Shape2D>();
        return shape.WorldBounds.Center.WithZ(target.Transform.Position.Z);
    }

    private static Vector2 Seen(Vector3 world) => Camera.Main!.WorldToScreen(world).XY;
}
