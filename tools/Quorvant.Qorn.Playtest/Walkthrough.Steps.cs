using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Playtest;

// What a player does in any room: reads what is written on a thing, and takes what can be taken.
public sealed partial class Walkthrough
{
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

    /// <summary>Clicks a thing of the open view and waits until it is gone from it, into the inventory.</summary>
    private void Take(string view, string name)
    {
        var thing = Game.In(view, name);
        Game.ClickIn(view, name).WaitUntil(() => !thing.IsActive, what: $"{name} to be taken");
    }

    /// <summary>Waits until the dials, hands and levers that the pointer let go of have come to rest.</summary>
    private void Settle(string what) =>
        Game.WaitUntil(() => Game.World.Scenes.FindAll<Rotatable>().All(each => !each.IsTracking), what: $"{what} to come to rest");
}
