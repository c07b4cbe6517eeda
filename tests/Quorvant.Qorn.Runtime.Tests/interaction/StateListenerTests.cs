/*
 * Checks the components that follow a mechanism's record: an object switched on or off, a set of
 * callbacks, and a fader between closed and open sprites. Cellar puts all three on one door and
 * binds them to CellarDoorSaveData, so a single write to Solved drives them together. The
 * callbacks add their words to a list that the tests read.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class StateListenerTests
{
    [Fact]
    public void Listeners_show_a_solved_record_at_once_and_react_to_each_later_change_in_the_next_frame()
    {
        using var game = Cellar(out var heard);
        Assert.Equal(["unsolved at first"], heard);
        Assert.True(game.Object("bars").Active);

        Door().Solved = true;
        Assert.True(game.Object("bars").Active);
        game.Step();
        Assert.False(game.Object("bars").Active);
        Door().Solved = false;
        game.Step();
        Assert.Equal(["unsolved at first", "solved", "unsolved"], heard);

        Door().Solved = true;
        game.Restart();
        Assert.Equal(["solved at first"], heard);
        Assert.False(game.Object("bars").Active);
    }

    [Fact]
    public void The_fader_sounds_at_once_keeps_the_closed_sprites_through_its_delay_then_leaves_only_the_open_ones()
    {
        using var game = Cellar(out _);
        var creak = game.Object("Door").Require<InteractionElementVisualsFader>().sound!;
        var (open, closed) = (game.Object("open").Require<SpriteRenderer>(), game.Object("closed").Require<SpriteRenderer>());
        Assert.Equal((false, true), (open.Enabled, closed.Enabled));

        Door().Solved = true;
        game.Pass(0.25f);
        // After a quarter of a second the open sprite is switched on but still fully transparent,
        // so the fade has not begun, although the sound below is already playing.
        Assert.Equal((true, true, 0f, 1f), (open.Enabled, closed.Enabled, open.Alpha, closed.Alpha));
        Assert.True(SfxManager.GetPlayingSource(creak)?.IsPlaying);

        game.Pass(0.8f);
        Assert.Equal((true, false, 1f), (open.Enabled, closed.Enabled, open.Alpha));
    }

    private static CellarDoorSaveData Door() => Stage.Record<CellarDoorSaveData>();

    private static TestGame Cellar(out List<string> heard)
    {
        List<string> events = [];
        heard = events;
        return Stage.Start(scene =>
        {
            // The builder runs again on a restart while the list lives on outside it. Without
            // clearing, the three events from before the restart would stand in front of the new
            // one.
            events.Clear();
            scene.AddSoundEffects(out _);
            var door = scene.Add("Door");
            var type = typeof(CellarDoorSaveData);
            // With activeIfSolved false the bars stand while the door is unsolved and vanish once
            // it is solved.
            door.Add(new InteractionElementStateDependentObject { interactionElementType = type, target = door.AddChild("bars"), activeIfSolved = false });
            door.Add(new InteractionElementStateExecuter
            {
                interactionElementType = type,
                OnInitializedSolved = () => events.Add("solved at first"),
                OnInitializedUnsolved = () => events.Add("unsolved at first"),
                OnSolved = () => events.Add("solved"),
                OnUnsolved = () => events.Add("unsolved"),
            });
            var (open, closed) = (door.AddChild("open").Add(new SpriteRenderer()), door.AddChild("closed").Add(new SpriteRenderer()));
            door.Add(new InteractionElementVisualsFader { interactionElementType = type, openVisuals = [open], closedVisuals = [closed], sound = AudioStage.Effect(AudioStage.Steady(0.1f, 1)) });
        });
    }
}
