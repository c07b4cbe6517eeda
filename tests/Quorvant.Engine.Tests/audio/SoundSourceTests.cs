/*
 * Checks sound sources by what reaches the mix and by the play state they report. The constructor
 * turns on capturing in the headless audio output, so a test can build a source with the Source
 * helper, advance the world, and then measure what TakeCaptured returns. Expected times and
 * positions follow from clips of 48000 samples a second on the world's own clock. The last two
 * tests dispose the shared world and use a SilentHost instead, where mixing goes on without the
 * world being stepped and real time is measured.
 */
namespace Quorvant.Engine.Tests;

public sealed class SoundSourceTests : IDisposable
{
    private readonly TestWorld world = new();

    public SoundSourceTests() => world.Host.Audio.Captures = true;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The side panned away from falls in a straight line while the other stays at full level: a
    /// pan of -0.6 leaves the right at 1 - 0.6 = 0.4, and 0.7 leaves the left at 0.3.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0)]
    [InlineData(-0.6, 1, 0.4)]
    [InlineData(0, 1, 1)]
    [InlineData(0.7, 0.3, 1)]
    public void A_tone_is_panned_between_the_channels_at_the_expected_levels(float pan, float left, float right)
    {
        var source = Source(Signal.Tone(1000, 1), volume: 0.8f);
        source.Pan = pan;
        source.Play();
        world.Pass(0.5f);

        var mix = world.Host.Audio.TakeCaptured();
        // The tone itself has an amplitude of 0.5, so with volume 0.8 a full channel measures 0.4,
        // and the right one at pan -0.6 measures 0.16. Skipping the first 1000 samples keeps the
        // fade-in out of the measurement.
        Assert.Equal(0.5f * 0.8f * left, Signal.AmplitudeAt(Signal.Channel(mix, 0, skip: 1000), 1000), 0.005f);
        Assert.Equal(0.5f * 0.8f * right, Signal.AmplitudeAt(Signal.Channel(mix, 1, skip: 1000), 1000), 0.005f);
        // A channel panned fully away must hold exact zeros, which the tolerance above would not
        // prove.
        if (right == 0) Assert.All(Signal.Channel(mix, 1), sample => Assert.Equal(0, sample));
    }

    /// <summary>
    /// Pitch is a playback speed: the half-second clip lasts 0.5 / 2 = 0.25 s at pitch 2 and 0.5 /
    /// 0.5 = 1 s at pitch 0.5.
    /// </summary>
    [Theory]
    [InlineData(2, 0.25)]
    [InlineData(0.5, 1)]
    public void Pitch_changes_the_frequency_and_the_length(float pitch, float seconds)
    {
        var source = Source(Signal.Tone(440, 0.5f, rate: 44100));
        source.Pitch = pitch;
        source.Play();
        var started = Time.Now;
        world.WaitUntil(() => !source.IsPlaying);

        Assert.Equal(seconds, Time.Now - started, 0.02f);
        var mix = Signal.Channel(world.Host.Audio.TakeCaptured(), 0);
        // A thousand samples are cut from each end so that the fade-in and the end of the clip do
        // not disturb the frequency count. The tolerance is half a percent.
        Assert.Equal(440 * pitch, Signal.Frequency(mix[1000..(int)(seconds * Signal.Rate - 1000)]), 440 * pitch / 200);
    }

    [Theory]
    [InlineData(1000)]
    [InlineData(10000)]
    public void A_clip_of_another_rate_is_resampled_without_losing_its_highs(float hertz)
    {
        Source(Signal.Tone(hertz, 0.5f, rate: 44100)).Play();
        world.Pass(0.25f);

        var left = Signal.Channel(world.Host.Audio.TakeCaptured(), 0, skip: 1000);
        // Within half a decibel: straight lines between the samples would lose 1.5 dB at 10 kHz.
        Assert.InRange(Signal.AmplitudeAt(left, hertz), 0.47f, 0.51f);
    }

    [Fact]
    public void A_loop_wraps_round_without_a_seam()
    {
        // Ten whole periods, so that the sine runs on across the loop as though the clip never ended.
        var source = Source(Signal.Tone(100, 0.1f), loop: true);
        source.Play();
        world.Pass(0.5f);

        Assert.True(source.IsPlaying);
        // A clip of 0.1 s has 4800 samples, so a wrapped position never gets past 4799.
        Assert.InRange(source.SamplePosition, 0, 4799);
        var mix = Signal.Channel(world.Host.Audio.TakeCaptured(), 0, skip: 256);
        // The reference sine is made 256 samples too long and then cut at the front, so that it
        // has the same phase as the mix, whose first 256 samples were skipped because of the
        // fade-in.
        var expected = Signal.Sine(100, mix.Length + 256, 0.5f, Signal.Rate)[256..];
        Assert.All(mix.Zip(expected), pair => Assert.Equal(pair.Second, pair.First, 0.0001f));
    }

    [Fact]
    public void Starts_stops_pauses_restarts_and_changes_of_volume_ramp_over_a_few_milliseconds()
    {
        var source = Source(Signal.Level(2), loop: true);
        // One step of silence comes first, so that the rise from zero at the start is itself part
        // of the captured mix.
        world.Step();
        source.Play();
        world.Step(5);
        source.Volume = 0.2f;
        world.Step(5);
        source.Pause();
        world.Step(5);
        source.Resume();
        world.Step(5);
        source.SamplePosition = 100;
        world.Step(5);
        source.Play();
        world.Step(5);
        source.Stop();
        world.Step(5);

        var mix = Signal.Channel(world.Host.Audio.TakeCaptured(), 0);
        // A step of at most 1/250 means that a full swing takes at least 250 samples, about 5 ms
        // at 48000 a second. The lower bound fails the test if the mix never changed at all.
        Assert.InRange(Signal.LargestStep(mix), 0.001f, 1f / 250);
        Assert.Equal(0, mix[^1]);
        // The volume ramp has to arrive exactly at its target, not merely near it.
        Assert.Contains(0.2f, mix);
    }

    [Fact]
    public void Play_positions_follow_the_mix_and_hold_while_paused()
    {
        var source = Source(Signal.Tone(440, 1));
        source.Play();
        Assert.True(source.IsPlaying);
        Assert.Equal(0, source.SamplePosition);

        world.Pass(0.25f);
        AssertNear(12000, source.SamplePosition, 100);
        Assert.Equal(0.25f, source.Position, 0.002f);

        source.Pause();
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);
        var held = source.SamplePosition;
        world.Pass(0.25f);
        // The position may still move a little after Pause, because the sound fades out before it
        // holds; 300 samples are about 6 ms.
        AssertNear(held, source.SamplePosition, 300);

        source.Resume();
        source.SamplePosition = 36000;
        Assert.Equal(36000, source.SamplePosition);
        world.Pass(0.1f);
        AssertNear(36000 + 4800, source.SamplePosition, 600);

        world.WaitUntil(() => !source.IsPlaying);
        Assert.Equal(0, source.SamplePosition);
        // The time adds up to 0.25 s played, 0.25 s paused, 0.1 s after the jump, and the
        // remaining (48000 - 40800) / 48000 = 0.15 s.
        Assert.Equal(0.75f, Time.Now, 0.03f);
    }

    [Fact]
    public void A_position_set_before_playing_or_restarting_is_where_the_clip_starts()
    {
        var clip = Signal.Tone(440, 1);
        var source = Source(clip);
        source.SamplePosition = 40000;
        Assert.Equal(40000, source.SamplePosition);
        source.Play();
        world.WaitUntil(() => !source.IsPlaying);

        // Only the last 8000 samples are played, about 0.17 s.
        Assert.Equal((48000 - 40000) / 48000f, Time.Now, 0.03f);
        source.Play();
        world.Pass(0.5f);
        // Still playing after half a second shows that the second Play began at the start again:
        // from sample 40000 it would have ended long before.
        Assert.True(source.IsPlaying);

        // A restart fades the sound out first; a position set meanwhile is where it starts again.
        source.Play();
        source.SamplePosition = 6000;
        world.Pass(0.1f);
        AssertNear(6000 + 4800, source.SamplePosition, 600);
    }

    [Fact]
    public void Pausing_the_listener_holds_every_source_that_does_not_ignore_it()
    {
        var (held, heard) = (Source(Signal.Tone(440, 1)), Source(Signal.Tone(440, 1)));
        heard.IgnoresListenerPause = true;
        held.Play();
        heard.Play();

        Audio.Paused = true;
        world.Pass(0.5f);
        // A pause of the listener leaves IsPlaying true, unlike the source's own Pause, which
        // makes it false.
        Assert.True(held.IsPlaying);
        Assert.InRange(held.SamplePosition, 0, 1000);
        AssertNear(24000, heard.SamplePosition, 100);

        Audio.Paused = false;
        world.WaitUntil(() => !heard.IsPlaying);
        Assert.True(held.IsPlaying);
        world.WaitUntil(() => !held.IsPlaying);
        // The held source lost 0.5 s to the pause, so its one second of sound ends at 1.5 s.
        Assert.Equal(1.5f, Time.Now, 0.05f);
    }

    [Fact]
    public void A_source_falls_silent_when_its_object_is_deactivated()
    {
        var source = Source(Signal.Tone(440, 1));
        source.Play();
        world.Pass(0.1f);
        source.Owner.Active = false;
        Assert.False(source.IsPlaying);
        world.Pass(0.1f);

        var mix = world.Host.Audio.TakeCaptured();
        // The tail is checked rather than the whole mix, since the sound before the deactivation
        // and its fade-out come first.
        Assert.All(mix[^2000..], sample => Assert.Equal(0, sample));
        source.Play();
        // Playing on an inactive object starts nothing and throws nothing; it only logs a message.
        Assert.False(source.IsPlaying);
        Assert.Contains(world.Host.LogSink.Messages, message => message.Contains("cannot play", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_device_sound_plays_out_in_real_time_on_a_thread_of_its_own()
    {
        // The shared world is given up before another is made. Dispose runs on it again after the
        // test, so TestWorld has to bear being disposed twice.
        world.Dispose();
        using var silent = new TestWorld(new SilentHost());
        var source = silent.Add(new SoundSource { Clip = Signal.Tone(440, 0.2f) });
        source.Play();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (source.IsPlaying && clock.Elapsed.TotalSeconds < 5) Thread.Sleep(5);

        Assert.False(source.IsPlaying);
        // Nothing steps the world in the loop above, so the end of the 0.2 s clip can only come
        // from the output's own progress. Ending much sooner would mean that it does not keep real
        // time.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0.15, 1);
    }

    [Fact]
    public void Commands_meet_the_mixer_on_its_own_thread_and_every_sound_still_ends()
    {
        world.Dispose();
        using var silent = new TestWorld(new SilentHost());
        var clip = Signal.Tone(440, 0.05f);
        var sources = Enumerable.Range(0, 16).Select(_ => silent.Add(new SoundSource { Clip = clip })).ToArray();
        // The fixed seed repeats the same sequence of commands in each run; how they fall against
        // the mixer's thread still varies.
        var chance = new Random(7);
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < 0.5)
        {
            foreach (var source in sources)
            {
                Action change = chance.Next(6) switch
                {
                    0 => source.Play,
                    1 => source.Stop,
                    2 => source.Pause,
                    3 => source.Resume,
                    4 => () => source.SamplePosition = chance.Next(clip.SampleCount),
                    _ => () => source.Loop = !source.Loop,
                };
                change();
                // The sample count itself is allowed, as a position read at the very end of the
                // clip may equal it.
                Assert.InRange(source.SamplePosition, 0, clip.SampleCount);
            }

            silent.Step();
            Thread.Sleep(1);
        }

        // Loops are switched off and paused sources resumed, since otherwise a source could play
        // for ever or stay held part of the way through its clip.
        foreach (var source in sources) (source.Loop, source.Volume) = (false, 0.5f);
        foreach (var source in sources) source.Resume();
        while (sources.Any(source => source.IsPlaying) && clock.Elapsed.TotalSeconds < 3) Thread.Sleep(5);
        Assert.All(sources, source => Assert.False(source.IsPlaying));
    }

    private static void AssertNear(int expected, int actual, int tolerance) =>
        Assert.InRange(actual, expected - tolerance, expected + tolerance);

    private SoundSource Source(SoundClip clip, float volume = 1, bool loop = false) =>
        world.Add(new SoundSource { Clip = clip, Volume = volume, Loop = loop });

    /// <summary>
    /// Naming IHost again lets this class supply its own Audio for the interface, while the rest of
    /// the host stays that of HeadlessHost.
    /// </summary>
    private sealed class SilentHost : HeadlessHost, IHost
    {
        IAudioOutput IHost.Audio { get; } = new SilentAudioOutput();
    }
}
