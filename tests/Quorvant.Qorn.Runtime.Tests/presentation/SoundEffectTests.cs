/*
 * Checks how sound effect requests become playing sources: merging within a frame, panning,
 * stopping, pausing, pooling, mixer snapshots and layered groups. A request is normally only noted
 * and carried out when the game steps, so the tests call Step or Pass before looking at the pool
 * or the output level. Build creates the manager, the pool and one object per given x position;
 * its transforms serve as the places from which effects are requested.
 */
using Quorvant.Audio;
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class SoundEffectTests
{
    private AudioPool pool = null!;
    private SfxManager manager = null!;

    [Fact]
    public void Requests_of_one_frame_play_once_at_the_mean_of_their_sources_and_later_frames_play_again()
    {
        var effect = AudioStage.Effect(AudioStage.Steady(0.5f, 2));
        using var game = Build(out var places, 0, 5, 10);

        foreach (var place in places) effect.RequestPlay(place);
        game.Step();

        var source = Assert.Single(pool.PlayingSources);
        // The mean of 0, 5 and 10 is 5, and the pan is 0.07 per unit, which gives 0.35.
        Assert.Equal(0.35f, source.Pan, 4);
        var (left, right) = game.Level();
        // Panning to the right leaves the right channel at full level and lowers the left by the
        // pan: 0.5 * (1 - 0.35) = 0.325.
        Assert.Equal(0.5f, right, 0.005f);
        Assert.Equal(0.5f * 0.65f, left, 0.005f);

        effect.RequestPlay(places[0]);
        game.Step();
        Assert.Equal(2, pool.PlayingSources.Count(each => each.IsPlaying));
    }

    /// <summary>
    /// The pan is limited to 0.7 either way: x = 5 gives 0.35, while x = -25 would give -1.75 and
    /// is held at -0.7. An effect that is not spatialized stays in the centre wherever its source
    /// is.
    /// </summary>
    [Theory]
    [InlineData(5, true, 0.35f)]
    [InlineData(-25, true, -0.7f)]
    [InlineData(8, false, 0)]
    public void The_pan_follows_the_listener_local_x(float x, bool spatialize, float pan)
    {
        var effect = AudioStage.Effect(AudioStage.Steady(0.5f, 2), spatialize);
        using var game = Build(out var places, x);

        effect.RequestPlay(places[0]);
        game.Step();
        Assert.Equal(pan, Assert.Single(pool.PlayingSources).Pan, 4);

        // The pan is taken from the listener's own space, and follows a source that moves.
        places[0].Position = new Vector3(-x, 0, 0);
        game.Step();
        Assert.Equal(-pan, pool.PlayingSources[0].Pan, 4);
    }

    [Fact]
    public void A_request_stopped_in_its_frame_never_sounds_and_stop_ends_only_the_oldest_playback()
    {
        var effect = AudioStage.Effect(AudioStage.Steady(0.5f, 2));
        using var game = Build(out _);

        effect.RequestPlay();
        // The request has not been carried out yet, so the stop removes it before any source is
        // taken.
        effect.Stop();
        game.Step();
        Assert.Equal((0, 0), game.Level());

        effect.RequestPlay();
        game.Step();
        // Kept from before the second request, so the test can tell which of the two playbacks the
        // stop has ended.
        var older = SfxManager.GetPlayingSource(effect)!;
        effect.RequestPlay();
        game.Step();
        effect.Stop();
        game.Step();

        Assert.False(older.IsPlaying);
        Assert.Single(pool.PlayingSources, each => each.IsPlaying);
    }

    [Fact]
    public void Finished_sources_go_back_to_the_pool_but_paused_ones_stay_until_they_finish()
    {
        var effect = AudioStage.Effect(AudioStage.Steady(0.5f, 0.2f));
        using var game = Build(out _);

        effect.RequestPlay();
        game.Step();
        SfxManager.Pause(effect);
        // The pause lasts longer than the 0.2 s sound, so a source judged by elapsed time alone
        // would have gone back to the pool.
        game.Pass(0.5f);
        Assert.Single(pool.PlayingSources);
        Assert.NotNull(SfxManager.GetPlayingSource(effect));

        SfxManager.Unpause(effect);
        game.WaitUntil(() => pool.PlayingSources.Count == 0);
        Assert.Null(SfxManager.GetPlayingSource(effect));

        // A burst of three more requests than the pool holds idle grows it by one source.
        var others = Enumerable.Range(0, 3).Select(_ => AudioStage.Effect(AudioStage.Steady(0.1f, 1))).ToArray();
        foreach (var other in others) other.RequestPlay();
        game.Step();
        Assert.Equal(3, pool.PlayingSources.Count);
    }

    [Fact]
    public void A_disabled_manager_plays_at_once_without_merging_or_tracking()
    {
        var effect = AudioStage.Effect(AudioStage.Steady(0.5f, 2));
        using var game = Build(out _);
        // Without an enabled manager a request goes straight to the pool, which is why the counts
        // below hold without a step. Such playbacks are not tracked, so the later Stop finds
        // nothing to end.
        manager.Enabled = false;

        effect.RequestPlay();
        effect.RequestPlay();
        Assert.Equal(2, pool.PlayingSources.Count(each => each.IsPlaying));

        effect.Stop();
        Assert.Equal(2, pool.PlayingSources.Count(each => each.IsPlaying));
    }

    [Fact]
    public void An_effect_moves_the_mixer_to_its_snapshot_while_it_sounds_and_a_stop_fades_it_out()
    {
        var mixer = new Mixer();
        var group = mixer.AddGroup("Effects");
        mixer.Expose("EffectsVolume", group.Volume);
        var normal = mixer.AddSnapshot("Normal");
        var muffled = mixer.AddSnapshot("Muffled").Set(group.Volume, -20);
        var effect = AudioStage.Effect(AudioStage.Steady(0.5f, 0.5f));
        effect.group = group;
        effect.fadeOutDuration = 0.2f;
        // While the effect sounds, the mixer takes on the muffled snapshot. Once its 0.5 s are
        // over, the default of the SnapshotManager added below brings the volume back to 0 dB.
        effect.transition = new SoundEffectTransition { snapshots = [muffled], weights = [1] };
        using var game = Build(out _);
        Scenes.Find<SfxManager>()!.Owner.Add(new SnapshotManager { defaultSnapshot = normal });

        effect.RequestPlay();
        game.Pass(0.3f);
        Assert.Equal(-20, Volume(), 0.01f);
        game.Pass(0.4f);
        Assert.Equal(0, Volume(), 0.01f);

        effect.RequestPlay();
        game.Step();
        var source = SfxManager.GetPlayingSource(effect)!;
        effect.Stop();
        // Halfway through the 0.2 s fade-out the source is quieter but still playing; at 0.25 s it
        // has stopped.
        game.Pass(0.1f);
        Assert.InRange(source.Volume, 0.05f, 0.95f);
        Assert.True(source.IsPlaying);
        game.Pass(0.15f);
        Assert.False(source.IsPlaying);

        // NaN matches no expected volume, so a parameter that is not exposed fails the check.
        float Volume() => mixer.TryGetParameter("EffectsVolume", out var value) ? value : float.NaN;
    }

    [Fact]
    public void A_group_of_layers_plays_them_all_with_one_audible()
    {
        var layers = new[] { AudioStage.Effect(AudioStage.Steady(0.1f, 5)), AudioStage.Effect(AudioStage.Steady(0.3f, 5)) };
        var group = new SoundEffectGroup { soundEffects = layers, transitionTime = 0.5f };
        using var game = Build(out _);

        group.StartPlayback();
        game.Step();
        Assert.Equal(0, game.Level().Left, 0.001f);
        // The group has already started this layer silently, so asking for its loop again yields
        // null and no second source.
        Assert.Null(SfxManager.StartLoop(layers[0]));

        group.FadeTo(1);
        game.Pass(0.6f);
        // Only the second layer is heard; both together would reach 0.4.
        Assert.Equal(0.3f, game.Level().Left, 0.005f);

        group.StopPlayback();
        game.Pass(0.6f);
        Assert.Equal(0, game.Level().Left, 0.001f);
        // Stopping the group fades its layers to silence, but their sources go on running.
        Assert.True(SfxManager.GetPlayingSource(layers[0])?.IsPlaying);
    }

    /// <summary>
    /// With 0.07 of pan per unit and places at -5, 5 and 10, separate effects give -0.35, 0.35 and
    /// 0.7. Three requests for one effect merge at the mean, 10 / 3, which gives 0.7 / 3.
    /// </summary>
    [Theory]
    [InlineData(nameof(AudioSystemTest.PlaySingle), new[] { -0.35f })]
    [InlineData(nameof(AudioSystemTest.PlayMultiple), new[] { -0.35f, 0.35f, 0.7f })]
    [InlineData(nameof(AudioSystemTest.PlayDuplicates), new[] { 0.7f / 3 })]
    [InlineData(nameof(AudioSystemTest.PlayDuplicatesSamePos), new[] { -0.35f })]
    public void The_audio_test_plays_its_three_effects_merged_and_panned_by_their_places(string play, float[] pans)
    {
        using var game = Build(out var places, -5, 5, 10);
        var (a, b, c) = (AudioStage.Effect(AudioStage.Steady(0.5f, 2)), AudioStage.Effect(AudioStage.Steady(0.5f, 2)), AudioStage.Effect(AudioStage.Steady(0.5f, 2)));
        var test = manager.Owner.Add(new AudioSystemTest { a = a, b = b, c = c, posA = places[0], posB = places[1], posC = places[2] });

        // Found by name through reflection, which without binding flags sees only public methods.
        // The null stands for an empty argument list.
        typeof(AudioSystemTest).GetMethod(play)!.Invoke(test, null);
        game.Step();

        // Rounded on both sides because the sequences are compared exactly, element by element in
        // the pool's order.
        Assert.Equal(pans.Select(pan => MathF.Round(pan, 3)), pool.PlayingSources.Where(source => source.IsPlaying).Select(source => MathF.Round(source.Pan, 3)));
    }

    private TestGame Build(out Transform[] places, params float[] xs)
    {
        // A lambda cannot use an out parameter, so the transforms are gathered in a list and
        // copied to places once the scene is built. They keep the order of xs.
        var made = new List<Transform>();
        var game = TestGame.With(scene =>
        {
            manager = scene.AddSoundEffects(out pool);
            foreach (var x in xs) made.Add(scene.Add(new SceneObject($"At{x}") { Transform = { Position = new Vector3(x, 0, 0) } }).Transform);
        });
        places = [.. made];
        return game;
    }
}
