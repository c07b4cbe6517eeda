/*
 * Checks which sounds turning parts play and when. For effects, Ears asks SfxManager in each frame
 * which of its named sounds are playing and keeps the first frame of each, so tests can compare
 * order and frame numbers. Listen adds Ears together with the SfxManager and pool it relies on,
 * while the scene is being built. The loop test goes without Ears and reads the volume of its
 * SoundSource directly.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class TurnSoundTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(15, true)]
    public void A_wheel_let_go_near_an_area_settles_silently_and_one_let_go_far_clicks_at_the_end_of_its_snap(float offArea, bool clicks)
    {
        using var game = Wheel(out var ears);
        var dial = game.Object("dial").Require<RotatableDial>();

        // Lets go 3 or 15 degrees past area 1. Both turns pass a number, but just the second ends
        // far enough off for the snap and lock-in sounds.
        game.TurnBy("dial", 36 + offArea).Pass(0.1f);

        Assert.Equal(clicks ? ["grip", "number passed", "snap started", "snap", "lock in"] : ["grip", "number passed", "snap started"],
            ears.Order.Where(name => name != "area passed"));
        if (!clicks) return;
        // The number locks in when the snap ends, so the two sounds share a frame.
        Assert.Equal(ears.FirstHeard["snap"], ears.FirstHeard["lock in"]);
        Assert.True(ears.FirstHeard["snap"] - ears.FirstHeard["snap started"] >= dial.snapAnimationDuration / game.Host.FrameSeconds - 1);
    }

    [Fact]
    public void Passing_an_area_with_a_sound_of_its_own_plays_it_with_the_passing_sound_and_no_other_area_sound()
    {
        using var game = Wheel(out var ears);
        game.Object("dial").Require<RotatableDial>().SetArea(3, recordInput: false);
        game.Step();

        game.Turn("dial", to: 4).Pass(0.1f);

        Assert.Equal(ears.FirstHeard["area passed"], ears.FirstHeard["area 4"]);
        Assert.DoesNotContain("area 6", ears.Order);
    }

    [Fact]
    public void A_limited_ring_sounds_once_at_each_end_it_reaches()
    {
        // Assigned by the builder that Stage.Start runs, so it can be used once Start has
        // returned.
        Ears ears = null!;
        using var game = Stage.Start(scene =>
        {
            var ring = RingTests.Lid(scene);
            var (close, open) = (Effect(), Effect());
            ring.Owner.Add(new ConstraintRotatableRingSound { constraintRotatableRing = ring, closeSound = close, openSound = open });
            ears = Listen(scene, ("close", close), ("open", open));
        });
        var middle = game.ScreenPositionOf("handle");

        // The lid starts closed, so turning down pushes against the closed end and the open sound
        // stays unheard.
        game.DragAlong([middle, middle - new Vector2(0, 60), middle - new Vector2(0, 120)]).Pass(0.5f);
        Assert.Equal(["close"], ears.Order);

        game.DragAlong([middle, middle + new Vector2(0, 200), middle + new Vector2(0, 260)]).Pass(0.5f);
        Assert.Equal(["close", "open"], ears.Order);
    }

    [Fact]
    public void A_turning_loop_follows_the_mean_turn_of_the_last_ten_frames_and_starts_silent_when_it_comes_back()
    {
        SceneObject crank = null!;
        RotationDependentSound sound = null!;
        using var game = TestGame.With(scene =>
        {
            crank = scene.Add("Crank");
            var source = crank.Add(new SoundSource { Clip = AudioStage.Steady(0.2f, 1), Loop = true });
            sound = crank.Add(new RotationDependentSound { target = crank.Transform, rotateSoundSource = source });
        });
        var source = crank.Require<SoundSource>();
        Assert.Equal((true, 0f), (source.IsPlaying, source.Volume));

        void Turn(float degrees, int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                crank.Transform.LocalRotation *= Rotations.About(Vector3.UnitZ, degrees);
                game.Step();
            }
        }

        Turn(5, 20);
        // Volume is a mean over ten frames, with 10 degrees a frame as full: 5 gives 0.5, and 40
        // below is capped at 1.
        Assert.Equal(0.5f, source.Volume, tolerance: 0.001f);
        Turn(40, 20);
        Assert.Equal(1, source.Volume, tolerance: 0.001f);
        Turn(0, 9);
        // Nine still frames and one of 40 degrees are in the window. Each frame is capped before
        // averaging, so the mean is (1 + 9 x 0) / 10 = 0.1; capping the mean of 4 degrees instead
        // would give 0.4.
        Assert.Equal(0.1f, source.Volume, tolerance: 0.001f);
        Turn(0, 1);
        Assert.Equal(0, source.Volume);

        Turn(10, 10);
        crank.Active = false;
        game.Step();
        Assert.False(source.IsPlaying);
        crank.Active = true;
        // Ten frames at full turn came before the break. Had they been kept, nine would still
        // count and the volume would be 0.9, so the break clears them.
        Turn(0, 1);
        Assert.Equal((true, 0f), (source.IsPlaying, source.Volume));
    }

    /// <summary>
    /// Makes a new effect on each call, because Ears finds a playing source by its effect and
    /// couldn't tell two uses of one effect apart.
    /// </summary>
    private static SoundEffect Effect() => AudioStage.Effect(AudioStage.Steady(0.1f, 3));

    private static TestGame Wheel(out Ears heard)
    {
        Ears ears = null!;
        var game = Stage.Start(scene =>
        {
            var face = scene.Add("Face");
            face.Add(new PointerInputHandler { inputArea = null });
            var disc = Stage.Disc(face, "dial", Vector2.Zero);
            disc.Add(new RotatableInput());
            var dial = disc.Add(new RotatableDial());
            var (grip, started, passed, snap, four, six, number, lockIn) = (Effect(), Effect(), Effect(), Effect(), Effect(), Effect(), Effect(), Effect());
            var sound = disc.Add(new RotatableSound
            {
                rotatable = dial,
                inputReceivedSound = grip,
                snapStartedSound = started,
                areaPassedSound = passed,
                snapSound = snap,
            });
            sound.areaSpecificSounds[4] = four;
            sound.areaSpecificSounds[6] = six;
            disc.Add(new NumberDial { rotatable = dial, numberPassedSound = number, numberLockInSound = lockIn });
            ears = Listen(scene, ("grip", grip), ("snap started", started), ("area passed", passed), ("snap", snap), ("area 4", four),
                ("area 6", six), ("number passed", number), ("lock in", lockIn));
        });
        heard = ears;
        return game;
    }

    private static Ears Listen(Scene scene, params (string Name, SoundEffect Effect)[] sounds)
    {
        var listener = scene.Add("Ears");
        listener.Add(new SfxManager { audioPool = listener.Add(new AudioPool { audioSourceTemplate = listener.AddChild("Template").Add(new SoundSource()) }) });
        return listener.Add(new Ears { sounds = sounds });
    }

    /// <summary>Notes the frame in which each of its sounds is first heard playing.</summary>
    private sealed class Ears : Component
    {
        internal (string Name, SoundEffect Effect)[] sounds = [];
        private int frame;

        public Dictionary<string, int> FirstHeard { get; } = [];

        /// <summary>
        /// OrderBy is stable, so names first heard in the same frame keep the order in which they
        /// were noted, which is that of the sounds array. That puts snap before lock in.
        /// </summary>
        public IEnumerable<string> Order => FirstHeard.OrderBy(heard => heard.Value).Select(heard => heard.Key);

        protected override void OnFrame()
        {
            frame++;
            foreach (var (name, effect) in sounds)
            {
                // The key check keeps the first frame; without it, a sound that plays on would
                // move its entry to a later one. Where no source plays the effect, the null result
                // doesn't equal true.
                if (!FirstHeard.ContainsKey(name) && SfxManager.GetPlayingSource(effect)?.IsPlaying == true) FirstHeard[name] = frame;
            }
        }
    }
}
