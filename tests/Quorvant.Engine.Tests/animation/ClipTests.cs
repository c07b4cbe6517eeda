/*
 * Checks what an AnimationClip does to objects when a ClipPlayer plays it on its own object or a
 * TimelinePlayer runs it on another one. The nested Receiver notes each event call with the world
 * time, so the expected lists pin both order and moment. Frames last a quarter second, which puts
 * key and event times exactly on frames.
 */
namespace Quorvant.Engine.Tests;

public sealed class ClipTests : IDisposable
{
    private readonly TestWorld world = new(new HeadlessHost { FrameSeconds = 0.25f });
    private readonly SceneObject animated;
    private readonly Receiver receiver;

    public ClipTests()
    {
        animated = world.Scene.Add("animated");
        receiver = animated.Add(new Receiver());
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Events_call_the_operations_they_name_at_their_times_on_every_pass()
    {
        var clip = new AnimationClip("Wiggle") { Loops = true, Length = 1 }
            .Event(0, nameof(Receiver.AnimEventReceiver_ReceiveEventKey), "start")
            .Event(0.5f, nameof(Receiver.AnimEventTrigger_ReceiveEvent))
            .Event(0.75f, nameof(Receiver.AnimEventReceiver_ReceiveEventKey));
        // Adding the player starts the clip at once, so the event at 0 is heard at time 0, before
        // the first frame. The eighth frame ends at 2 and begins the third pass.
        animated.Add(new ClipPlayer { Clips = [clip] });

        world.Step(8);

        // The prefix is world time, while the event carries its time within the clip: on the
        // second pass 1.5 stands beside 0.5.
        Assert.Equal(
            ["0 start", "0.5 event at 0.5", "0.75 no key", "1 start", "1.5 event at 0.5", "1.75 no key", "2 start"],
            receiver.Heard);
    }

    [Fact]
    public void An_event_that_nothing_receives_is_an_error_of_the_clip()
    {
        // The first event has a misspelled name; the second names a real method but passes a
        // number where it takes a string, and counts as unreceived as well.
        var clip = new AnimationClip("Wrong").Event(0, "AnimEventTrigger_Recieve").Event(0, nameof(Receiver.AnimEventReceiver_ReceiveEventKey), 5);
        animated.Add(new ClipPlayer { Clips = [clip] });

        // The event at 0 has already failed inside Add, so no frame is needed. Claiming the errors
        // keeps Dispose from failing the test.
        world.Host.LogSink.ClaimError("Nothing on animated receives the animation event \"AnimEventTrigger_Recieve\".");
        world.Host.LogSink.ClaimError("Nothing on animated receives the animation event \"AnimEventReceiver_ReceiveEventKey\".");
        Assert.Empty(receiver.Heard);
    }

    [Fact]
    public void A_clip_player_plays_by_name_and_holds_the_last_pose()
    {
        var glow = animated.AddChild("glow");
        var sprite = glow.Add(new SpriteRenderer());
        // The path "" stands for the player's own object, so the angles turn "animated" while the
        // other tracks work on its child.
        var fade = new AnimationClip("Fade")
            .Color("glow", (0, Color.White), (1, Color.Clear))
            .Active("glow", (0, true), (0.5f, false))
            .Angles("", (0, Vector3.Zero), (1, new Vector3(0, 0, 720)));
        var player = animated.Add(new ClipPlayer { Clips = [fade], PlaysOnActivation = false });

        Assert.False(player.Play("Fdae"));
        Assert.True(player.Play("Fade"));
        var seen = Enumerable.Range(0, 5).Select(_ =>
        {
            world.Step();
            return $"{player.IsPlaying} {glow.Active} {sprite.Alpha} {MathF.Round(animated.Transform.LocalAngles.Z)}";
        });

        // Alpha runs linearly, the angle is eased: at 0.25 it is 0.15625 * 720 = 112.5, rounded to
        // the even 112. At 0.75 it is 607.5, read back as 247.5 and rounded to 248. The alpha goes
        // on changing after the object is switched off.
        Assert.Equal(["True True 0.75 112", "True False 0.5 0", "True False 0.25 248", "False False 0 0", "False False 0 0"], seen);
        Assert.Equal("warning: animated has no clip \"Fdae\" to play. (at animated)", world.Host.LogSink.Entries[0].ToString());
    }

    [Fact]
    public void A_timeline_shows_plays_and_calls_in_time_and_can_be_looked_at_any_time()
    {
        var lamp = world.Scene.Add("lamp");
        var calls = new List<string>();
        var swing = new AnimationClip("Swing").Position("", (0, Vector3.Zero), (1, Vector3.UnitX)).Event(1, nameof(Receiver.AnimEventTrigger_Receive));
        lamp.Add(new Receiver());
        var player = animated.Add(new TimelinePlayer
        {
            Timeline = new Timeline().Show(lamp, 0.5f, 2).Clip(lamp, swing, at: 0.5f).Signal(1, () => calls.Add($"signal at {Time.Now}")),
        });
        player.Finished += () => calls.Add($"finished at {Time.Now}");

        var seen = Enumerable.Range(0, 9).Select(_ =>
        {
            world.Step();
            return $"{lamp.Active} {MathF.Round(lamp.Transform.LocalPosition.X, 2)}";
        });

        // The first frame is at 0.25. The lamp shows from 0.5 up to but not including 2, and the
        // clip's own time is 0.5 behind the timeline's.
        Assert.Equal(["False 0", "True 0", "True 0.16", "True 0.5", "True 0.84", "True 1", "True 1", "False 1", "False 1"], seen);
        Assert.Equal(["signal at 1", "finished at 2"], calls);
        Assert.Equal(["1.5 heard"], lamp.Require<Receiver>().Heard);

        // Evaluate sets the pose for this time without calling signals or events, as the unchanged
        // lists below confirm.
        player.Time = 0.75f;
        player.Evaluate();
        Assert.Equal((true, 0.16f), (lamp.Active, MathF.Round(lamp.Transform.LocalPosition.X, 2)));

        // Starting behind the signal at 1 and the event at 1.5 must not make up for them. One
        // frame reaches the end at 2, when the world is at 2.5.
        player.Time = 1.75f;
        player.Play();
        world.Step();
        Assert.Equal(["signal at 1", "finished at 2", "finished at 2.5"], calls);
        Assert.Single(lamp.Require<Receiver>().Heard);
    }

    private sealed class Receiver : Component
    {
        public List<string> Heard { get; } = [];

        public void AnimEventReceiver_ReceiveEventKey(string? key) => Note(key ?? "no key");

        public void AnimEventTrigger_ReceiveEvent(AnimationEvent happening) => Note($"event at {happening.Time}");

        public void AnimEventTrigger_Receive() => Note("heard");

        private void Note(string what) => Heard.Add($"{Time.Now} {what}");
    }
}
