/*
 * Checks small presentation components by running a headless game for set times or frame counts
 * and reading back transforms, alphas, material values and logged messages. Each test builds its
 * scene inside TestGame.With, keeps the components it needs in locals, and then advances the game
 * with Pass or Step. The flicker, shake and sway tests collect a value from each frame first and
 * judge the whole series afterwards, so that both the limits and the presence of movement are
 * checked.
 */
using Quorvant.Drovantel;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class AnimationHelperTests
{
    [Fact]
    public void A_position_animation_waits_then_moves_to_its_target_and_repeats()
    {
        SceneObject moved = null!;
        using var game = TestGame.With(scene =>
        {
            moved = scene.Add("Moved");
            // Starting well off the path means the zero read below can only come from the
            // animation placing the object.
            moved.Transform.LocalPosition = new Vector3(7, 7, 7);
            moved.Add(new SimplePositionAnimation());
        });

        Assert.Equal(Vector3.Zero, moved.Transform.LocalPosition);
        game.Pass(0.95f);
        Assert.Equal(Vector3.Zero, moved.Transform.LocalPosition);
        game.Pass(1.05f);
        Assert.Equal(new Vector3(1, 0, 0), moved.Transform.LocalPosition, new Near());
        // This makes 3.5 seconds in all. X must now lie between the two ends, which shows that the
        // object has left the target again and is not resting there.
        game.Pass(1.5f);
        Assert.InRange(moved.Transform.LocalPosition.X, 0.05f, 0.95f);

        moved.Active = false;
        // An inactive object has to stay where it was caught, part of the way along, and neither
        // jump to an end nor go on moving.
        var stopped = moved.Transform.LocalPosition;
        game.Pass(1);
        Assert.Equal(stopped, moved.Transform.LocalPosition);
    }

    [Fact]
    public void A_shake_strays_up_and_right_of_its_start_and_goes_back_exactly_when_stopped()
    {
        ShakeAnimator shake = null!;
        var start = new Vector3(1.25f, -2.5f, 3);
        using var game = TestGame.With(scene =>
        {
            var shaken = scene.Add("Shaken");
            shaken.Transform.LocalPosition = start;
            shake = shaken.Add(new ShakeAnimator { magnitude = 0.5f });
        });

        var seen = new List<Vector3>();
        for (var i = 0; i < 60; i++)
        {
            game.Step();
            seen.Add(shake.Transform.LocalPosition);
        }

        // The offset may run from 0 to the magnitude of 0.5, with 0.05 to spare at both ends. The
        // next check is needed because a shake that never moved would pass this one.
        Assert.All(seen, place => Assert.InRange(place.X - start.X, -0.05f, 0.55f));
        Assert.Contains(seen, place => place != start);

        shake.StopShaking();
        game.Step();
        // This compares without a tolerance: the start has to be put back as it was, not merely
        // approached. The step before it would show a shake that still ran on.
        Assert.Equal(start, shake.Transform.LocalPosition);
    }

    [Fact]
    public void A_parallax_wraps_after_its_distance_times_the_world_scale()
    {
        SceneObject scrolled = null!;
        using var game = TestGame.With(scene =>
        {
            var parent = scene.Add("Parent");
            parent.Transform.LocalScale = new Vector3(2);
            scrolled = parent.AddChild("Strip");
            scrolled.Add(new SpriteParallax { progressPerSecond = 5 });
        });

        // At 5 a second the strip is at 19.5 after 3.9 seconds and would reach 20.5 after 4.1. It
        // wraps at 20, a distance of 10 times the parent's scale of 2, and so reads 0.5.
        game.Pass(3.9f);
        Assert.InRange(scrolled.Transform.LocalPosition.X, 19, 20);
        game.Pass(0.2f);
        Assert.InRange(scrolled.Transform.LocalPosition.X, 0, 1);
    }

    [Fact]
    public void A_sprite_names_its_part_of_the_atlas_to_the_material()
    {
        var atlas = new Texture(256, 128);
        using var game = TestGame.With(_ => { });
        var material = new Material();

        SpriteRectParameterSetter.SetFor(new Sprite(atlas) { Region = new Rect(64, 32, 32, 32) }, material);
        // With neither a sprite nor a material the call has to pass quietly, and the values set
        // just before must survive it.
        SpriteRectParameterSetter.SetFor(null);

        // The region is given as shares of the 256 by 128 atlas: 64/256, 32/128, 32/256 and
        // 32/128.
        Assert.Equal(new Vector4(0.25f, 0.25f, 0.125f, 0.25f), material.GetVector(new ShaderProperty("_SpriteRect")));
        Assert.Equal(1, material.GetFloat(new ShaderProperty("_UseSpriteRectMask")));
    }

    [Fact]
    public void Animation_events_reach_the_receivers_by_name_and_a_missing_key_is_warned_of()
    {
        var sparks = new AnimationEventKey { Name = "Sparks" };
        var unknown = new AnimationEventKey { Name = "Unknown" };
        ParticleEmitter particles = null!;
        var received = new List<string>();
        using var game = TestGame.With(scene =>
        {
            particles = scene.Add("Sparks").Add(new ParticleEmitter { PlaysOnActivation = false });
            var animated = scene.Add("Animated");
            var receiver = animated.Add(new AnimationEventReceiverKeyParticles());
            // Only the sparks key gets a handler; the other key is left out so that the event at
            // 0.1 finds no receiver.
            receiver.handlers.AddNew(sparks, particles);
            animated.Add(new AnimationEventTrigger { stringEvent = received.Add, callbackEvent = () => received.Add("callback") });
            animated.Add(new ClipPlayer
            {
                Clips =
                [
                    new AnimationClip("Go")
                        .Event(0.1f, "AnimEventReceiver_ReceiveEventKey", unknown)
                        .Event(0.2f, "AnimEventTrigger_ReceiveString", "lid")
                        .Event(0.3f, "AnimEventTrigger_Receive")
                        .Event(0.4f, "AnimEventReceiver_ReceiveEventKey", sparks)
                        .Event(0.5f, "AnimEventReceiver_ReceiveEventKey"),
                ],
            });
        });

        // At 0.35 seconds the events at 0.1, 0.2 and 0.3 have fired, but the one that starts the
        // sparks at 0.4 has not.
        game.Pass(0.35f);
        Assert.False(particles.IsEmitting);
        Assert.Equal(["lid", "callback"], received);
        game.Pass(0.3f);
        Assert.True(particles.IsEmitting);
        // Two events lead to no emitter, the unregistered key at 0.1 and the missing argument at
        // 0.5, yet this text may be logged only once.
        Assert.Single(game.Host.LogSink.Messages, message => message == "Invalid animation event arg sent by animation.");
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 0.02f;

        /// <summary>
        /// Vectors that count as equal must share a hash code, and two near ones could hash
        /// differently if their components were used. A constant keeps that rule and leaves the
        /// decision to Equals.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }

    [Fact]
    public void A_flicker_dims_its_glow_now_and_then_within_its_depth_and_glows_of_one_seed_flicker_together()
    {
        var glows = new SpriteRenderer[3];
        using var game = TestGame.With(scene =>
        {
            // The first two glows share seed 0 and have to match frame by frame; the third, with
            // seed 40, has to drift apart from them.
            foreach (var (i, seed) in new[] { (0, 0f), (1, 0f), (2, 40f) })
            {
                var glow = scene.Add($"Glow {i}");
                glows[i] = glow.Add(new SpriteRenderer());
                glow.Add(new Flicker { glow = glows[i], brightness = 0.5f, depth = 0.4f, seed = seed });
            }
        });

        var seen = new List<(float First, float Twin, float Other)>();
        for (var frame = 0; frame < 1200; frame++)
        {
            game.Step();
            seen.Add((glows[0].Alpha, glows[1].Alpha, glows[2].Alpha));
        }

        // The glow moves between brightness times (1 - depth), 0.5 * 0.6 = 0.3, and the full
        // brightness of 0.5, with a small margin for rounding.
        Assert.All(seen, each => Assert.InRange(each.First, 0.5f * 0.6f - 1e-4f, 0.5f + 1e-4f));
        Assert.True(seen.Max(each => each.First) - seen.Min(each => each.First) > 0.1f, "the glow flickers");
        Assert.All(seen, each => Assert.Equal(each.First, each.Twin));
        Assert.Contains(seen, each => MathF.Abs(each.First - each.Other) > 0.05f);
    }

    [Fact]
    public void A_sway_leans_both_ways_no_further_and_no_faster_than_a_slow_rock_and_covers_its_frame()
    {
        Sway sway = null!;
        using var game = TestGame.With(scene => sway = scene.Add("View").Add(new Sway { degrees = 0.3f }));

        var leans = new List<float>();
        for (var frame = 0; frame < 3600; frame++)
        {
            game.Step();
            leans.Add(sway.Lean);
        }

        Assert.InRange(leans.Min(), -0.3f, -0.1f);
        Assert.InRange(leans.Max(), 0.1f, 0.3f);
        // The largest change between neighbouring frames, divided by the length of a frame, gives
        // the top speed in degrees a second.
        var fastest = leans.Zip(leans.Skip(1), (a, b) => MathF.Abs(b - a)).Max() / game.Host.FrameSeconds;
        Assert.True(fastest < 0.5f, $"it turns at up to {fastest} degrees a second");
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(0.3f));
        // A picture of 16 by 9 turned by an angle covers the height of its frame only if it is
        // scaled by cos + 16/9 * sin, about 1.0093 at 0.3 degrees. The width needs less, so this
        // is the scale that counts.
        Assert.Equal(cos + 16f / 9 * sin, sway.Transform.LocalScale.X, 1e-5f);
    }
}
