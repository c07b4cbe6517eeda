/*
 * Checks music playback: crossfades between two sources, follow-up tracks, and the fades of mixer
 * parameters for music and room sounds. AddMusic builds the mixer and the MusicSystem and stores
 * both in fields; Build wraps it in a bare game with three tracks, while other tests add it to a
 * larger stage. Tests then ask for a track or fade, let time pass, and compare source volumes,
 * exposed mixer parameters in decibels, or the level of the final output.
 */
using Quorvant.Qorn.UI;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class MusicSystemTests
{
    private readonly AudioSyncGroup theme = new();
    private MusicSystem music = null!;
    private Mixer mixer = null!;

    [Fact]
    public void Tracks_of_one_group_crossfade_at_the_play_position_and_reach_their_follow_up()
    {
        using var game = Build();

        music.FadeTo("a", theme, followUp: "b");
        game.WaitUntil(() => music.sourceA.Volume == 1);
        Assert.Equal(0.2f, game.Level().Left, 0.005f);

        // "a" lasts 6 s and started 0.15 s after its request, as a first track does: its follow-up is asked for 4 s
        // after the request, 2 s before a's end, and takes over at a's position since it is of the same group.
        game.WaitUntil(() => music.CurrentMusicReference == "b", seconds: 5);
        // Build takes a single step before the request, so the game clock nearly equals the time
        // since the request.
        Assert.InRange(Time.Now, 3.9f, 4.1f);
        game.Step();
        // Four seconds after the request, less the 0.15 s start delay, puts the track at about
        // 3.85 s.
        Assert.InRange(music.sourceA.Position, 3.8f, 3.95f);
        Assert.Equal(music.sourceA.Position, music.sourceB.Position, 0.02f);
        game.WaitUntil(() => music.sourceB.Volume == 1 && music.sourceA.Volume == 0);
        Assert.Equal(0.4f, game.Level().Left, 0.005f);
    }

    [Fact]
    public void Another_group_fades_the_old_track_out_before_the_new_one_starts_from_its_beginning()
    {
        using var game = Build();
        music.FadeTo("a", theme);
        game.WaitUntil(() => music.sourceA.Volume == 1);
        // Moves the old track well past its beginning, so that a new one taking over its position
        // could not pass for one starting at zero.
        game.Pass(1);

        music.FadeTo("c");
        // Midway through the fade-out the old track is still audible and the second source has not
        // started. Tracks of different groups follow each other and do not overlap at full volume.
        game.Pass(1.5f);
        Assert.False(music.sourceB.IsPlaying);
        Assert.InRange(music.sourceA.Volume, 0.01f, 0.5f);

        game.WaitUntil(() => music.sourceB.IsPlaying);
        Assert.InRange(music.sourceB.Position, 0, 0.1f);
        Assert.InRange(music.sourceA.Volume, 0, 0.05f);
        game.WaitUntil(() => music.sourceB.Volume == 1);
        Assert.Equal(0.6f, game.Level().Left, 0.005f);
    }

    [Fact]
    public void The_music_volume_fades_through_the_mixer_and_a_new_track_stops_the_fade_where_it_is()
    {
        using var game = Build();
        music.FadeTo("a", theme);
        game.WaitUntil(() => music.sourceA.Volume == 1);

        // A fade of one second after a delay of half a second: at 0.4 s the volume is still 0 dB,
        // and at 1.6 s the fade is over.
        music.FadeOutMusic(1, 0.5f);
        game.Pass(0.4f);
        Assert.Equal(0, Parameter(MusicSystem.MusicVolume), 0.01f);
        game.Pass(1.2f);
        Assert.Equal(Decibels.Silence, Parameter(MusicSystem.MusicVolume), 0.01f);
        Assert.Equal(0, game.Level().Left, 0.001f);

        music.FadeInMusic(1, 0);
        game.Pass(0.5f);
        // The track asked for is already playing, but the request still halts the running fade.
        // Halfway through, the amplitude is about 0.5 or -6 dB, which lies within the range
        // checked below.
        music.FadeTo("a", theme);
        var stopped = Parameter(MusicSystem.MusicVolume);
        game.Pass(1);
        Assert.Equal(stopped, Parameter(MusicSystem.MusicVolume));
        Assert.InRange(stopped, -10, -3);

        // The volume is given as a linear factor and 0.5 comes out near -6 dB. The lowpass
        // parameter is the amount of the effect, so 0 dB means fully muffled and silence means no
        // filtering.
        music.DampenRoomSfx(0.5f, 0.5f, 0);
        game.Pass(0.6f);
        Assert.Equal(AudioUtil.LinearToDecibel(0.5f), Parameter(MusicSystem.RoomSfxVolume), 0.01f);
        Assert.Equal(0, Parameter(MusicSystem.RoomSfxLowpass), 0.01f);
    }

    [Fact]
    public void The_room_sounds_are_muffled_while_the_inventory_is_open()
    {
        Panel inventory = null!;
        using var game = Stage.Start(scene =>
        {
            AddMusic(scene);
            inventory = Screens.AddPanel(Screens.Interface(scene), "InventoryPanel", new Panel());
            scene.Add("Damper").Add(new RoomSfxDamper { inventoryPanel = inventory, dampenVolume = 0.25f, fadeDuration = 0.3f });
        });

        inventory.Open();
        game.Pass(0.4f);
        Assert.Equal(AudioUtil.LinearToDecibel(0.25f), Parameter(MusicSystem.RoomSfxVolume), 0.01f);
        Assert.Equal(0, Parameter(MusicSystem.RoomSfxLowpass), 0.01f);

        // The panel has to finish opening before it is asked to close.
        game.WaitUntil(() => !inventory.Transitioning);
        inventory.Close();
        game.Pass(0.4f);
        Assert.Equal(0, Parameter(MusicSystem.RoomSfxVolume), 0.01f);
        Assert.Equal(Decibels.Silence, Parameter(MusicSystem.RoomSfxLowpass), 0.01f);
    }

    [Fact]
    public void A_celebration_fades_the_music_out_while_its_solved_sound_plays_and_back_in_as_its_title_goes()
    {
        var solved = AudioStage.Effect(AudioStage.Steady(0.3f, 1));
        PuzzleCelebrationManager celebration = null!;
        using var game = Stage.Start(scene =>
        {
            AddMusic(scene);
            scene.AddSoundEffects(out _);
            celebration = Screens.Celebration(scene);
            // Replaces the animation's sound with a known effect, so that its playing source can
            // be looked up.
            celebration.Require<PuzzleCelebrationAnimation>().solvedSound = solved;
        });

        celebration.ShowCelebration("Puzzle_A", [], () => { });
        // The checks fall at 0.2, 0.3, 1.8, 3.4 and 4.5 s after the start: the music is already
        // sinking before the solved sound begins, stays silent through the middle, and is back at
        // 0 dB at the end.
        game.Pass(0.2f);
        Assert.InRange(Parameter(MusicSystem.MusicVolume), -10, -1);
        Assert.Null(Audio.Sound.SfxManager.GetPlayingSource(solved));
        game.Pass(0.1f);
        Assert.NotNull(Audio.Sound.SfxManager.GetPlayingSource(solved));

        game.Pass(1.5f);
        Assert.Equal(Decibels.Silence, Parameter(MusicSystem.MusicVolume), 0.01f);
        game.Pass(1.6f);
        Assert.Equal(Decibels.Silence, Parameter(MusicSystem.MusicVolume), 0.01f);
        game.Pass(1.1f);
        Assert.Equal(0, Parameter(MusicSystem.MusicVolume), 0.01f);
    }

    /// <summary>
    /// Fails the test when the mixer exposes no parameter of that name, so a missing one cannot
    /// pass as a value.
    /// </summary>
    private float Parameter(string name)
    {
        Assert.True(mixer.TryGetParameter(name, out var value));
        return value;
    }

    /// <summary>
    /// The three tracks have different steady levels, 0.2, 0.4 and 0.6, so the output level alone
    /// tells which one is heard. Track "a" lasts only 6 s so that its follow-up comes due within
    /// the test.
    /// </summary>
    private TestGame Build() => new TestGame(new GameDefinition(
        catalog =>
        {
            catalog.Add("a", _ => AudioStage.Steady(0.2f, 6));
            catalog.Add("b", _ => AudioStage.Steady(0.4f, 20));
            catalog.Add("c", _ => AudioStage.Steady(0.6f, 20));
            catalog.AddScene("Test", AddMusic);
        },
        "Test")).Step();

    private void AddMusic(Scene scene)
    {
        mixer = new Mixer();
        var musicGroup = mixer.AddGroup("Music");
        var roomGroup = mixer.AddGroup("Room").AddLowpass(800);
        // The parameters are exposed under the names that MusicSystem uses. Both sources play into
        // the one music group, so a fade of the music volume covers a crossfade as well.
        mixer.Expose(MusicSystem.MusicVolume, musicGroup.Volume);
        mixer.Expose(MusicSystem.RoomSfxVolume, roomGroup.Volume);
        mixer.Expose(MusicSystem.RoomSfxLowpass, roomGroup.LowpassAmount!);
        var holder = scene.Add("Music");
        music = holder.Add(new MusicSystem
        {
            sourceA = holder.AddChild("A").Add(new SoundSource { Output = musicGroup }),
            sourceB = holder.AddChild("B").Add(new SoundSource { Output = musicGroup }),
            musicMixer = mixer,
        });
    }
}
