/*
 * Checks the leopard's ring and the horseshoe's slider and hinges against their save records. Each
 * test opens its own game with Research.Open and enters one close-up, which takes its state from
 * the record at that moment, so a record is prepared before entering. Where state has to last, the
 * test saves, restarts and enters again, since a restart goes on from what was saved.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class ResearchPropsTests
{
    /// <summary>
    /// The ring has six areas, 0 to 5. Both -1, which a new record holds, and 9, which is past the
    /// end, fall back to 2, while 3 is valid and kept.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(9, 2)]
    [InlineData(3, 3)]
    public void The_leopard_ring_starts_at_its_stored_area_or_at_area_two_when_it_has_none(int stored, int shown)
    {
        using var game = Research.Open();
        Stage.Record<ResearchLeopardStateSaveData>().CurrentRotatableAreaIndex = stored;

        Stage.Enter(game, Research.Leopard);
        game.Step();

        Assert.Equal(shown, game.AreaShownBy("ring"));
        // The fallback is written back to the record without the ring being touched.
        Assert.Equal(shown, Stage.Record<ResearchLeopardStateSaveData>().CurrentRotatableAreaIndex);
        Assert.True(game.Object("ring").Require<RotatableInput>().Enabled);
        Assert.Equal("Closed", game.Object("statue").Require<Animator>().CurrentState);
    }

    [Fact]
    public void The_leopard_remembers_every_release_and_opens_for_good_at_its_mark()
    {
        using var game = Research.Open();
        Stage.Enter(game, Research.Leopard);

        game.Turn("ring", to: 5);
        Assert.Equal(5, Stage.Record<ResearchLeopardStateSaveData>().CurrentRotatableAreaIndex);
        Assert.Contains("[Leopard Statue] Input area '5', checking for solved.", game.Host.LogSink.Messages);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Leopard"));
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Research.Leopard);
        Assert.Equal(5, game.AreaShownBy("ring"));

        game.Turn("ring", to: Research.SolvedArea);
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_Leopard"));
        Assert.False(game.Object("ring").Require<RotatableInput>().Enabled);
        // The puzzle is marked solved at the release, but the record's Solved may come later, and
        // the save below has to contain it.
        game.WaitUntil(() => Stage.Record<ResearchLeopardStateSaveData>().Solved);
        Assert.Equal("Opening", game.Object("statue").Require<Animator>().CurrentState);
        Assert.True(game.Object("smoke").Require<ParticleEmitter>().IsPlaying);

        // The ring no longer turns; a later load of the room finds the mouth open without the animation.
        game.TurnBy("ring", 60);
        // 60 degrees is one whole area of six, so a ring that still turned would show another
        // area.
        Assert.Equal(Research.SolvedArea, game.AreaShownBy("ring"));
        SaveFile.Current.Save();
        game.Restart();
        Stage.Enter(game, Research.Leopard);
        game.Step();
        Assert.Equal(Research.SolvedArea, game.AreaShownBy("ring"));
        Assert.False(game.Object("ring").Require<RotatableInput>().Enabled);
        Assert.Equal("Opened", game.Object("statue").Require<Animator>().CurrentState);
    }

    [Fact]
    public void The_horseshoe_hinges_turn_only_once_the_slider_is_out_and_keep_their_areas()
    {
        using var game = Research.Open();
        Stage.Enter(game, Research.Horseshoe);

        // 90 degrees is one whole area of four, yet with the slider still in neither the hinge nor
        // the record changes.
        game.TurnBy("hinge_0", 90);
        Assert.Equal(0, game.AreaShownBy("hinge_0"));
        Assert.Equal([0, 0], Stage.Record<ResearchHorseshoeSaveData>().HingeAreas);

        var slider = game.ScreenPositionOf("slider");
        // The slider's travel is one unit, so a drag of 1.2 carries it to its end with some to
        // spare.
        game.DragAlong([slider, TestGame.OnScreen(game.Object("slider").Transform.Position + new Vector3(0, 1.2f, 0))]);
        Assert.True(Stage.Record<ResearchHorseshoeSaveData>().SliderExtended);
        Assert.Contains("Slider Pulled", game.Host.LogSink.Messages);

        game.Turn("hinge_0", to: 1).Turn("hinge_1", to: 3);
        Assert.Equal([1, 3], Stage.Record<ResearchHorseshoeSaveData>().HingeAreas);
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Research.Horseshoe);
        Assert.Equal((1, 3), (game.AreaShownBy("hinge_0"), game.AreaShownBy("hinge_1")));
        game.Turn("hinge_1", to: 2);
        Assert.Equal([1, 2], Stage.Record<ResearchHorseshoeSaveData>().HingeAreas);
        Assert.False(Stage.Record<ResearchHorseshoeSaveData>().Solved);
    }

    [Fact]
    public void A_horseshoe_record_of_the_wrong_shape_is_made_whole_before_the_hinges_read_it()
    {
        using var game = Research.Open();
        // One entry stands for two hinges, and 7 is past the last area, 3. The slider is stored as
        // out so that the hinges can turn without a pull.
        var record = Stage.Record<ResearchHorseshoeSaveData>();
        (record.SliderExtended, record.HingeAreas) = (true, [7]);

        Stage.Enter(game, Research.Horseshoe);
        game.Turn("hinge_1", to: 2);

        // The record fetched before entering is still the live one: its areas were reset to [0,
        // 0], and then the turn stored 2 for the second hinge.
        Assert.Equal([0, 2], record.HingeAreas);
        Assert.Equal(0, game.AreaShownBy("hinge_0"));
    }
}
