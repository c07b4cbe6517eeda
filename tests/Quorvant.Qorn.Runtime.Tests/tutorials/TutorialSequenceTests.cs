/*
 * Drives TutorialSequence through its child objects, one step on each, and checks the order of
 * play, the waiting of one sequence behind another, skipping, and the save key that marks a
 * sequence as seen. The sequence tests build a small scene in Stage.Start, then watch Current and
 * IsPlaying while clicks move the steps on. They read two shared places, the static
 * AnyTutorialPlaying and SaveFile.Current, so a key must be recorded before its sequence is added
 * if it is to count as seen. The last test plays no tutorial: it works SceneColliderState directly
 * on three shapes.
 */
using Quorvant.Qorn.Tutorials;

namespace Quorvant.Qorn.Tests;

public sealed class TutorialSequenceTests
{
    [Fact]
    public void A_sequence_plays_its_active_steps_in_order_on_fresh_clicks_and_records_its_key()
    {
        using var game = Stage.Start(scene =>
        {
            var sequence = scene.Add("Tour");
            sequence.Add(new TutorialSequence { saveKey = "Tour" });
            sequence.AddChild("First").Add(new Tutorial_TextOnly());
            // The inactive child stands between two active ones, so passing over it shows both in
            // Current, which goes from First to Last, and in the log, which never names it.
            sequence.AddChild(new SceneObject("Skipped") { Active = false }).Add(new Tutorial_TextOnly());
            sequence.AddChild("Last").Add(new Tutorial_TextOnly());
        });
        var tour = Scenes.Find<TutorialSequence>()!;

        // A press made before the step waited does not end it when let go.
        game.Host.Input.PressMouse();
        game.WaitUntil(() => tour.Current is { Name: "First", IsWaitingForPlayer: true });
        Assert.True(TutorialSequence.AnyTutorialPlaying);
        game.Host.Input.ReleaseMouse();
        // Gives the release time to take effect. Without this pause the next check could pass
        // merely because the sequence had not yet run.
        game.Pass(0.2f);
        Assert.Equal("First", tour.Current?.Name);

        game.ClickAt(new Vector2(100)).WaitUntil(() => tour.Current is { Name: "Last", IsWaitingForPlayer: true });
        Assert.DoesNotContain(game.Host.LogSink.Messages, line => line.Contains("Skipped", StringComparison.Ordinal));
        // The key is written at the end of the whole sequence, not step by step: it is still
        // missing while Last waits, and present once IsPlaying is false.
        Assert.False(SaveFile.Current.ContainsSaveKey("Tour"));

        game.ClickAt(new Vector2(100)).WaitUntil(() => !tour.IsPlaying);
        Assert.False(TutorialSequence.AnyTutorialPlaying);
        Assert.True(SaveFile.Current.ContainsSaveKey("Tour"));
        // Cutting off the prefix turns "[Tutorial] Started: First" into "Started: First".
        // Comparing the whole list checks the order and also that the log holds no further
        // tutorial line.
        Assert.Equal(
            ["Started: First", "Finished: First", "Started: Last", "Finished: Last"],
            game.Host.LogSink.Messages.Where(line => line.StartsWith("[Tutorial] ", StringComparison.Ordinal)).Select(line => line["[Tutorial] ".Length..]));
    }

    [Fact]
    public void A_sequence_already_seen_does_nothing_and_one_without_steps_ends_in_its_first_frame()
    {
        using var game = Stage.Start(scene =>
        {
            SaveFile.Current.RecordSaveKey("Seen");
            scene.Add("Seen").Add(new TutorialSequence { saveKey = "Seen" });
            scene.Add("Empty").Add(new TutorialSequence { saveKey = "Empty" });
        });

        // Nothing is waited for here, so the empty sequence must have ended and recorded its key
        // by the time Stage.Start returns.
        Assert.False(TutorialSequence.AnyTutorialPlaying);
        Assert.True(SaveFile.Current.ContainsSaveKey("Empty"));
        Assert.DoesNotContain(game.Host.LogSink.Messages, line => line.StartsWith("[Tutorial]", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_sequence_waits_until_the_first_has_ended()
    {
        using var game = Stage.Start(scene =>
        {
            foreach (var name in (string[])["Tour", "Tools"])
            {
                var sequence = scene.Add(name);
                sequence.Add(new TutorialSequence { saveKey = name });
                sequence.AddChild($"{name}Step").Add(new Tutorial_TextOnly());
            }
        });
        var (tour, tools) = (game.Object("Tour").Require<TutorialSequence>(), game.Object("Tools").Require<TutorialSequence>());
        game.WaitUntil(() => tour.Current is { IsWaitingForPlayer: true });
        // Tools has a step and no recorded key, so it is not playing only because Tour, added
        // before it, has its turn.
        Assert.False(tools.IsPlaying);

        game.ClickAt(new Vector2(100)).WaitUntil(() => tools.Current is { IsWaitingForPlayer: true });
        // The flag speaks for the sequences together: Tour has ended and stored its key, yet the
        // flag stays true because Tools has taken over.
        Assert.True(TutorialSequence.AnyTutorialPlaying);
        Assert.True(SaveFile.Current.ContainsSaveKey("Tour"));

        game.ClickAt(new Vector2(100)).WaitUntil(() => !tools.IsPlaying);
        Assert.False(TutorialSequence.AnyTutorialPlaying);
    }

    [Fact]
    public void Skipping_ends_the_sequence_where_it_stands_and_lets_each_step_hand_over_what_it_would_have()
    {
        using var game = Stage.Start(scene =>
        {
            var sequence = scene.Add("Tour");
            sequence.Add(new TutorialSequence { saveKey = "Tour" });
            sequence.AddChild("First").Add(new Tutorial_TextOnly());
            sequence.AddChild("Gift").Add(new GiftStep());
        });
        var tour = Scenes.Find<TutorialSequence>()!;
        // Waits only for a current step, not for IsWaitingForPlayer, so the skip does not depend
        // on the step being ready for a click.
        game.WaitUntil(() => tour.Current is not null);

        tour.SkipTutorials();
        game.Pass(0.2f);

        Assert.False(TutorialSequence.AnyTutorialPlaying);
        Assert.True(SaveFile.Current.ContainsSaveKey("Tour"));
        // HandedOver is set in OnSequenceSkip alone, so true means that the skip also reached a
        // step that comes after the current one.
        Assert.True(game.Object("Gift").Require<GiftStep>().HandedOver);
        Assert.Null(tour.Current);
    }

    [Fact]
    public void The_colliders_come_back_as_they_were_and_a_second_switch_off_is_refused()
    {
        using var game = Stage.Start(scene =>
        {
            scene.Add("On").Add(new CircleShape2D());
            scene.Add("Off").Add(new CircleShape2D { Enabled = false });
            scene.Add("Gone").Add(new CircleShape2D());
        });
        Shape2D Shape(string name) => game.Object(name).Require<Shape2D>();
        var (on, off, gone) = (Shape("On"), Shape("Off"), Shape("Gone"));
        var state = new SceneColliderState();

        state.Disable(on.Owner.Scene!);
        Assert.Equal((false, false, false), (on.Enabled, off.Enabled, gone.Enabled));
        // Tells the first snapshot from a second. If the next Disable took a new one, it would
        // remember Off as enabled and On as disabled; the expected (true, false) after Reenable
        // can come only from the first.
        off.Enabled = true;
        state.Disable(on.Owner.Scene!);
        Assert.Contains("Colliders are already disabled. Re-enable first.", game.Host.LogSink.Messages);
        // One remembered shape is gone before Reenable, which must get past it and still restore
        // the others.
        gone.Owner.DestroyNow();

        state.Reenable();
        Assert.Equal((true, false), (on.Enabled, off.Enabled));
        // Reenable clears the way for a new round: this Disable is carried out, unlike the one
        // made while the colliders were still off.
        state.Disable(on.Owner.Scene!);
        Assert.False(on.Enabled);
    }

    /// <summary>A step that would give something; skipping gives it all the same.</summary>
    private sealed class GiftStep : Tutorial, ISkipHandler
    {
        public bool HandedOver { get; private set; }

        public void OnSequenceSkip() => HandedOver = true;
    }
}
