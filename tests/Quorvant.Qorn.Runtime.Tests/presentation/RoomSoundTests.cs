/*
 * Checks the background sounds of rooms: the tone that fades with its room, the one-shots that
 * come at intervals, and the loops a room keeps playing. The first test runs real room changes
 * through the scene loader, while the other two drive their manager directly in a small scene.
 * Steady clips of known level let the output level show what is heard and whether it plays twice.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class RoomSoundTests
{
    private const string Crypt = "Room_Crypt";
    private const string Attic = "Room_Attic";

    [Fact]
    public void The_room_tone_fades_in_with_its_room_and_out_over_the_announced_transition()
    {
        using var game = FlowGame.InMainMenu(more: catalog =>
        {
            catalog.AddScene(Crypt, scene => Room(scene, 0.3f));
            catalog.AddScene(Attic, scene => Room(scene, 0.6f));
        });
        // Collects the duration passed with each transition. The last entry belongs to the latest
        // room change and is the time the old tone should take to fade.
        var announced = new List<float>();
        SceneLoader.BeforeTransitionStarted += announced.Add;

        game.EnterRoom(Crypt);
        // Taken while the first room is loaded, because the same lookup later finds the next
        // room's tone.
        var crypt = Scenes.Find<RoomTone>()!.source;
        game.WaitUntil(() => crypt.Volume == 1);
        Assert.Equal(0.3f, game.Level().Left, 0.005f);

        Assert.True(SceneLoader.LoadScene(new RoomLoadRequest(Attic)));
        var covered = Time.Now;
        // The old source may stop or be destroyed along with its scene; either one ends the fade.
        game.WaitUntil(() => !crypt.IsAlive || !crypt.IsPlaying);
        Assert.InRange(Time.Now - covered, announced[^1] - 0.05f, announced[^1] + 0.05f);

        game.WaitUntil(() => !SceneLoader.IsLoading);
        var attic = Scenes.Find<RoomTone>()!.source;
        game.WaitUntil(() => attic.Volume == 1);
        Assert.Equal(0.6f, game.Level().Left, 0.005f);
    }

    [Fact]
    public void Ambient_one_shots_come_every_interval_and_one_of_the_new_scene_plays_on()
    {
        // Both sounds last 30 s, longer than the test, so one that falls silent was stopped and
        // did not run out.
        var bell = AudioStage.Effect(AudioStage.Steady(0.1f, 30));
        var drip = AudioStage.Effect(AudioStage.Steady(0.1f, 30));
        AmbientOneShotManager ambience = null!;
        using var game = TestGame.With(scene =>
        {
            scene.AddSoundEffects(out _);
            ambience = scene.Add("Ambience").Add(new AmbientOneShotManager
            {
                oneShotDelayInSeconds = 5,
                mappings = [new(Crypt, [bell]), new(Attic, [bell, drip]), new(FlowGame.Hall, [drip])],
            });
        });

        // As the scene loader tells it when a change begins.
        ambience.RecordNewScene(null, Crypt);
        // Nothing may sound at 4.9 s, and the first one-shot is due at 5 s. The crypt lists only
        // the bell, so the choice is certain.
        game.Pass(4.9f);
        Assert.Null(SfxManager.GetPlayingSource(bell));
        game.Pass(0.2f);
        Assert.True(SfxManager.GetPlayingSource(bell)?.IsPlaying);

        // The attic lists the bell too, so the running sound is kept. The hall does not, so the
        // next change cuts it off.
        ambience.RecordNewScene(Crypt, Attic);
        game.Step();
        Assert.True(SfxManager.GetPlayingSource(bell)?.IsPlaying);

        ambience.RecordNewScene(Attic, FlowGame.Hall);
        game.Step();
        Assert.Null(SfxManager.GetPlayingSource(bell));
        game.Pass(5);
        Assert.Same(drip, ambience.CurrentSoundEffect);
        // A scene without a mapping ends the ambience, even after two full intervals.
        ambience.RecordNewScene(FlowGame.Hall, "Room_Nowhere");
        game.Pass(10);
        Assert.Null(ambience.CurrentSoundEffect);
    }

    [Fact]
    public void A_room_loop_starts_once_however_often_it_is_asked_for_and_again_after_a_stop()
    {
        var wind = AudioStage.Effect(AudioStage.Steady(0.1f, 30));
        RoomSfxManager room = null!;
        using var game = TestGame.With(scene =>
        {
            scene.AddSoundEffects(out _);
            room = scene.Add("Room").Add(new RoomSfxManager { alwaysPlayingEffects = [wind] });
        });

        // The loop is already running through alwaysPlayingEffects. A second copy would raise the
        // level to 0.2.
        room.Play(wind);
        game.Step();
        Assert.Equal(0.1f, game.Level().Left, 0.005f);

        room.Stop(wind);
        game.Step();
        Assert.Equal(0, game.Level().Left, 0.001f);
        room.Play(wind);
        game.Step();
        Assert.Equal(0.1f, game.Level().Left, 0.005f);
    }

    /// <summary>
    /// Builds a standard test room with a tone of the given level, so that the two rooms can be
    /// told apart by the output.
    /// </summary>
    private static void Room(Scene scene, float level)
    {
        TestRoom.Build(scene);
        var clip = AudioStage.Steady(level, 30);
        scene.Add("Tone").Add(new RoomTone { source = scene.Add("ToneSource").Add(new SoundSource { Clip = clip }) });
    }
}
