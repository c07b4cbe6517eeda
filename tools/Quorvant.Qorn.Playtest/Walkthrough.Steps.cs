using Quorvant.Qorn.UI;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Playtest;

// What a player does in any room: reads what is written on a thing, takes what can be taken, and turns what turns.
public sealed partial class Walkthrough
{
    /// <summary>The degrees that the pointer sweeps round a middle between two moves.</summary>
    private const float SweepStep = 10;

    /// <summary>Clicks a thing of the open view, which must answer with words of the player's language.</summary>
    private void Read(string view, string name)
    {
        var said = new List<string>();
        void Hear(FeedbackTrigger trigger) => said.Add(trigger.LocalizationKey);
        FeedbackTrigger.Triggered += Hear;
        try
        {
            Game.ClickIn(view, name).WaitUntil(() => said.Count > 0, seconds: 2, what: $"{name} to say something");
        }
        finally
        {
            FeedbackTrigger.Triggered -= Hear;
        }

        var words = Localization.GetString(said[0]);
        if (string.IsNullOrWhiteSpace(words) || words == said[0]) throw new InvalidOperationException($"{name} says {said[0]}, which has no words.");
    }

    /// <summary>Clicks a thing of the open view, waits until it is gone from it and keeps it from the popup that announces it.</summary>
    private void Take(string view, string name) => Take(Game.In(view, name));

    /// <summary>Clicks a thing that can be taken, waits until it is gone and keeps it from the popup that announces it.</summary>
    private void Take(SceneObject thing)
    {
        var popup = Panel.TryGet<ItemPopup>("ItemPopup", out var found) ? found : throw new InvalidOperationException("The room has no item popup.");
        Game.ClickAt(TestGame.ScreenPositionOf(thing)).WaitUntil(() => !thing.IsActive && popup.IsOpen && !popup.Transitioning, what: $"{thing.Name} to be taken");
        Game.Click("PopupKeep").WaitUntil(() => !popup.IsOpen && !popup.Transitioning, what: $"{thing.Name} to be kept");
    }

    /// <summary>
    /// Presses at a distance from a middle on the screen and sweeps the pointer clockwise round it, with angles from
    /// straight up, then lets go.
    /// </summary>
    private void DragRound(Vector2 middle, float radius, float from, float sweep)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(sweep / SweepStep));
        Game.DragAlong([.. Enumerable.Range(0, steps + 1).Select(step => middle + Clockwise(from + (sweep * step / steps), radius))]);
    }

    private static Vector2 Clockwise(float degrees, float length)
    {
        var radians = degrees * MathF.PI / 180;
        return new Vector2(MathF.Sin(radians), MathF.Cos(radians)) * length;
    }

    /// <summary>Waits until the dials, hands and levers that the pointer let go of have come to rest.</summary>
    private void Settle(string what) =>
        Game.WaitUntil(() => Game.World.Scenes.FindAll<Rotatable>().All(each => !each.IsTracking), what: $"{what} to come to rest");
}
