/*
 * Plays a small gallery room and checks which localization keys its feedback triggers announce,
 * and when. Gallery builds the room and subscribes to the static FeedbackTrigger.Triggered event,
 * so each announced key lands in the list that a test gets through the out parameter. The room
 * intro speaks during the start itself, which is why the tests about the painting clear that list
 * before they tap.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class FeedbackTriggerTests
{
    [Fact]
    public void A_tapped_painting_answers_after_its_delay_and_a_second_tap_starts_the_delay_again()
    {
        using var game = Gallery(out var heard);
        heard.Clear();

        // The check comes 0.7 s after the second tap but 1.2 s after the first, so a delay of 1 s
        // still counted from the first tap would have spoken by now.
        game.Click("painting").Pass(0.5f).Click("painting").Pass(0.7f);
        Assert.Empty(heard);

        // The two seconds more would bring out a second announcement left over from the first tap.
        game.WaitUntil(() => heard.Count > 0).Pass(2);
        Assert.Equal(["Gallery_Painting"], heard);
    }

    [Fact]
    public void Opening_the_inventory_during_the_delay_drops_the_request_and_a_held_tool_keeps_it_from_starting()
    {
        using var game = Gallery(out var heard);
        heard.Clear();
        var inventory = game.Object("Inventory").Require<Inventory>();

        game.Click("painting").Pass(0.2f);
        inventory.IsOpenOrTransitioning = true;
        game.Pass(2);
        inventory.IsOpenOrTransitioning = false;
        // The panel counts as closed again here, so only the held tool can stop the next tap.
        ToolBehaviourBase.ActiveTool = game.Object("Marker").Require<Marker>();
        game.Click("painting").Pass(2);

        Assert.Empty(heard);
        Assert.Contains("[EnvironmentFeedback] Trigger 'painting' cancelled.", game.Host.LogSink.Messages);
    }

    [Fact]
    public void A_room_intro_speaks_at_the_first_entry_only_and_a_solved_intro_after_its_mechanism_is_solved()
    {
        using var game = Gallery(out var heard);
        Assert.Equal(["RoomIntro_Gallery"], heard);
        Stage.Record<StrongboxSaveData>().Solved = true;

        game.Restart();

        Assert.Equal(["RoomIntro_Gallery", "Gallery_AfterStrongbox"], heard);
        game.Restart();
        Assert.Equal(2, heard.Count);
    }

    private static TestGame Gallery(out List<string> heard)
    {
        // A lambda cannot capture an out parameter, so the handler adds to this local, which is
        // the same list.
        List<string> texts = [];
        heard = texts;
        return Stage.Start(scene =>
        {
            FeedbackTrigger.Triggered += trigger => texts.Add(trigger.LocalizationKey);
            scene.Add("Inventory").Add(new Inventory());
            scene.Add("Marker").Add(new Marker());
            scene.Add("Intro").Add(new RoomIntro { LocalizationKey = "RoomIntro_Gallery" });
            scene.Add("Afterwards").Add(new RoomInteractionElementSolvedIntro { LocalizationKey = "Gallery_AfterStrongbox", interactionElementType = typeof(StrongboxSaveData) });
            Stage.Disc(scene.Add("Wall"), "painting", Vector2.Zero).Add(new EnvironmentFeedbackTrigger { LocalizationKey = "Gallery_Painting", Delay = 1 });
        });
    }

    private sealed class Inventory : Component, IInventoryPanelState
    {
        public bool IsOpenOrTransitioning { get; set; }
    }

    private sealed class Marker : ToolBehaviourBase;
}
