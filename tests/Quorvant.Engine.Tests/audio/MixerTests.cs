/*
 * Checks that the controls of a Mixer, set by exposed name or moved by snapshots, have the right
 * values and are heard in the captured mix. The constructor turns capturing on and builds two
 * groups, Music at full level and Room at -6 dB with an unused lowpass. Tests that listen play a
 * known tone into a group, let time pass and measure its amplitude on the left channel. Groups and
 * initial values have to be settled before the first sound plays.
 */
namespace Quorvant.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Mixer mixer = new();
    private readonly MixerGroup music;
    private readonly MixerGroup room;

    public MixerTests()
    {
        world.Host.Audio.Captures = true;
        music = mixer.AddGroup("Music");
        // The amount is how much of the filtered sound is used, in decibels, so at silence the
        // filter is there without being heard.
        room = mixer.AddGroup("Room", volume: -6).AddLowpass(cutoff: 500, amount: Decibels.Silence);
        mixer.Expose("MusicVolume", music.Volume);
        mixer.Expose("RoomVolume", room.Volume);
        mixer.Expose("RoomLowpass", room.LowpassAmount!);
        mixer.Expose("RoomCutoff", room.LowpassCutoff!);
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-6.0206, 0.5)]
    [InlineData(-20, 0.1)]
    [InlineData(-80, 0)]
    [InlineData(-200, 0)]
    public void An_exposed_volume_in_decibels_scales_the_group_and_minus_80_is_silence(float decibels, float factor)
    {
        Play(1000, music);
        Assert.True(mixer.SetParameter("MusicVolume", decibels));
        Assert.True(mixer.TryGetParameter("MusicVolume", out var read));
        Assert.Equal(decibels, read);
        world.Pass(0.25f);

        // The first 1000 samples, about 21 ms, are left out so that the level is measured once it
        // has settled.
        var left = Signal.Channel(world.Host.Audio.TakeCaptured(), 0, skip: 1000);
        Assert.Equal(0.5f * factor, Signal.AmplitudeAt(left, 1000), 0.002f);
        // By the formula -80 dB would still leave a factor of 0.0001, so exact zeros show that it
        // is treated as silence.
        if (factor == 0) Assert.All(left, sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void Unknown_parameters_are_refused_and_initial_volumes_are_read_back()
    {
        Assert.False(mixer.SetParameter("Nothing", 0));
        Assert.False(mixer.TryGetParameter("Nothing", out _));
        Assert.True(mixer.TryGetParameter("RoomVolume", out var room));
        Assert.Equal(-6, room);
    }

    /// <summary>
    /// The factor is what remains of the tone. At -6.0206 dB half is filtered and half is not: 0.5
    /// * 0.02 + 0.5 * 1 = 0.51.
    /// </summary>
    [Theory]
    [InlineData(5000, 0, 500, 0.02)]
    [InlineData(5000, -6.0206, 500, 0.51)]
    [InlineData(5000, -80, 500, 1)]
    [InlineData(150, 0, 500, 1)]
    [InlineData(5000, 0, 20000, 1)]
    public void The_lowpass_cuts_a_high_tone_by_as_much_as_it_is_used(float hertz, float amount, float cutoff, float factor)
    {
        Play(hertz, room);
        mixer.SetParameter("RoomLowpass", amount);
        mixer.SetParameter("RoomCutoff", cutoff);
        // Lifts the group from its initial -6 dB, so that the measured ratio is down to the filter
        // alone.
        mixer.SetParameter("RoomVolume", 0);
        world.Pass(0.25f);

        var left = Signal.Channel(world.Host.Audio.TakeCaptured(), 0, skip: 2400);
        Assert.InRange(Signal.AmplitudeAt(left, hertz) / 0.5f, factor * 0.9f - 0.01f, factor * 1.1f);
    }

    [Fact]
    public void A_weighted_transition_moves_the_controls_to_the_mean_of_its_snapshots()
    {
        var quiet = mixer.AddSnapshot("Quiet").Set(music.Volume, -40).Set(room.Volume, -80);
        var loud = mixer.AddSnapshot("Loud").Set(music.Volume, 0);
        // The weights become 0.75 and 0.25. Music heads for -40 * 0.75 + 0 * 0.25 = -30 and is at
        // -15 halfway. Loud says nothing of Room, which therefore counts there with its initial
        // -6: the goal is -61.5, and halfway is -33.75.
        mixer.TransitionTo([quiet, loud], [3, 1], seconds: 1);

        world.Pass(0.5f);
        Assert.True(mixer.TryGetParameter("MusicVolume", out var musicLevel));
        Assert.True(mixer.TryGetParameter("RoomVolume", out var roomLevel));
        Assert.Equal(-15, musicLevel, 0.5f);
        Assert.Equal(-6 + ((((-80 * 0.75f) + (-6 * 0.25f)) + 6) / 2), roomLevel, 0.5f);

        world.Pass(0.6f);
        mixer.TryGetParameter("MusicVolume", out musicLevel);
        Assert.Equal(-30, musicLevel, 0.001f);

        // A parameter set by name stays where it was put.
        mixer.SetParameter("MusicVolume", -3);
        loud.TransitionTo(0.1f);
        world.Pass(0.2f);
        mixer.TryGetParameter("MusicVolume", out musicLevel);
        mixer.TryGetParameter("RoomVolume", out roomLevel);
        // Loud asks for 0 on Music, but the value set by name wins; Room, which Loud doesn't set,
        // returns to its initial -6.
        Assert.Equal((-3f, -6f), (musicLevel, roomLevel));
    }

    [Fact]
    public void A_snapshot_moves_the_level_that_is_heard()
    {
        Play(1000, music);
        mixer.AddSnapshot("Ducked").Set(music.Volume, -6.0206f).TransitionTo(0);
        world.Pass(0.25f);

        var left = Signal.Channel(world.Host.Audio.TakeCaptured(), 0, skip: 1000);
        Assert.Equal(0.25f, Signal.AmplitudeAt(left, 1000), 0.002f);
    }

    [Fact]
    public void Groups_are_fixed_once_the_mixer_plays()
    {
        Play(1000, music);
        Assert.Throws<InvalidOperationException>(() => mixer.AddGroup("Late"));
        Assert.Throws<InvalidOperationException>(() => music.Volume.Initial = -3);
    }

    /// <summary>
    /// The tone has amplitude 0.5 and lasts a second, longer than the quarter second that the tests
    /// listen to.
    /// </summary>
    private void Play(float hertz, MixerGroup group) =>
        world.Add(new SoundSource { Clip = Signal.Tone(hertz, 1), Output = group }).Play();
}
