/*
 * Plays the court's four beast plates and the lantern with its turning hull, and checks both
 * against the one WillOWispSaveData they share. The court is reached with Stage.Enter and
 * Stage.Leave, the lantern by switching its object on and off in Show. Input goes through the
 * game's mouse, and results are read from the record, the glass material and the sounds playing.
 * Where a restart follows, the file is saved first, so what is seen afterwards comes from the
 * save.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class WispTests : IDisposable
{
    private static readonly ShaderProperty LightEnabled = new("_LightEnabled");
    private static readonly ShaderProperty LightYRotation = new("_LightYRotation");

    private readonly Garden.Sounds sounds = new();
    private readonly TestGame game;

    public WispTests() => game = Garden.Start(sounds);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The lock looks at a rolling window of four presses. In the long row the first three presses
    /// drop out and leave fox, owl, hare, stag, which solves it; the last row has the right beasts
    /// in a rotated order and does not.
    /// </summary>
    [Theory]
    [InlineData("fox owl hare stag", true)]
    [InlineData("stag stag fox fox owl hare stag", true)]
    [InlineData("fox owl stag hare", false)]
    [InlineData("fox owl hare", false)]
    [InlineData("owl hare stag fox", false)]
    public void The_hedge_parts_as_soon_as_the_last_four_presses_are_the_beasts_in_order(string presses, bool solves)
    {
        Stage.Enter(game, Garden.Court);

        foreach (var beast in presses.Split(' ')) game.Click($"plate_{beast}");

        Assert.Equal(solves, SaveFile.Current.IsPuzzleSolved("Puzzle_Wisps"));
        // Solving switches the court's input off at once, while a wrong row leaves it on for
        // further tries.
        Assert.Equal(!solves, CourtInput.Enabled);
    }

    [Fact]
    public void A_plate_sinks_and_sounds_while_pressed_and_counts_only_when_let_go()
    {
        Stage.Enter(game, Garden.Court);
        game.Host.Input.MoveMouse(game.ScreenPositionOf("plate_owl"));
        game.Host.Input.PressMouse();
        game.Step(2);

        Assert.True(game.Object("pressed_owl").Active);
        Assert.NotNull(SfxManager.GetPlayingSource(sounds.Press));
        // The mouse button is still down here, so the plate has sunk and sounded but no symbol is
        // recorded yet.
        Assert.Equal(WillOWispLockSymbol.None, Record.LastSymbol);

        // Leaving with the plate held down: the next visit finds it risen, and the press never counted.
        Stage.Leave(game, Garden.Court);
        game.Host.Input.ReleaseMouse();
        game.Step(2);
        Stage.Enter(game, Garden.Court);
        Assert.False(game.Object("pressed_owl").Active);
        Assert.Equal(WillOWispLockSymbol.None, Record.LastSymbol);

        game.Click("plate_owl");
        // An index of 1 proves that the abandoned press was not counted; with it the index would
        // be 2.
        Assert.Equal((WillOWispLockSymbol.UpperLeft, 1), (Record.LastSymbol, Record.CurrentInputIndex));
        Assert.False(game.Object("pressed_owl").Active);
    }

    [Fact]
    public void The_presses_outlast_the_room_and_a_solved_court_opens_again_without_input()
    {
        Stage.Enter(game, Garden.Court);
        // These three presses are kept through the restart. With hare the window is stag, fox,
        // owl, hare, which is wrong; the next stag pushes the first one out and completes fox,
        // owl, hare, stag.
        game.Click("plate_stag").Click("plate_fox").Click("plate_owl");
        Stage.Leave(game, Garden.Court);
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Garden.Court);
        game.Click("plate_hare");
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_Wisps"));
        game.Click("plate_stag");
        // Waits until the record itself is marked as solved, since that is what the save has to
        // carry into the next run.
        game.WaitUntil(() => Record.Solved);
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Garden.Court);
        Assert.False(CourtInput.Enabled);
        var solution = game.Object(Garden.Court).Require<WillOWispLock>().CreateDebugOptions().Last();
        // The solution is listed by plate position: fox is LowerRight, owl UpperLeft, hare
        // LowerLeft and stag UpperRight. The text ends with a separator, which is part of the
        // expected value.
        Assert.Equal("LowerRight, UpperLeft, LowerLeft, UpperRight, ", Assert.IsType<TextCommandDebugOption>(solution).Value);
    }

    [Fact]
    public void The_lantern_lit_by_its_button_burns_again_when_it_is_next_shown_and_goes_quiet_when_put_away()
    {
        Show(true);
        Assert.Equal(0, Glass.GetFloat(LightEnabled));
        Assert.Null(SfxManager.GetPlayingSource(sounds.Burn));

        game.Click("lantern_button").Step(2);
        Assert.True(Record.LanternLit);
        Assert.Equal(1, Glass.GetFloat(LightEnabled));
        Assert.NotNull(SfxManager.GetPlayingSource(sounds.Burn));

        // Putting the lantern away stops the sound but leaves LanternLit set, which is why it
        // burns again without another click.
        Show(false);
        Assert.Null(SfxManager.GetPlayingSource(sounds.Burn));
        Show(true);
        Assert.NotNull(SfxManager.GetPlayingSource(sounds.Burn));
        SaveFile.Current.Save();

        game.Restart();
        Show(true);
        Assert.Equal(1, Glass.GetFloat(LightEnabled));
        Assert.NotNull(SfxManager.GetPlayingSource(sounds.Burn));

        game.Pass(0.6f).Click("lantern_button").Step(2);
        Assert.False(Record.LanternLit);
        Assert.Equal(0, Glass.GetFloat(LightEnabled));
        Assert.Null(SfxManager.GetPlayingSource(sounds.Burn));
    }

    [Fact]
    public void The_hull_turned_while_the_lantern_is_out_keeps_its_side_and_the_light_always_knows_its_angle()
    {
        Show(true);
        var hull = game.Object("hull");
        var middle = game.ScreenPositionOf("hull");

        game.DragAlong([middle, middle + new Vector2(160, 0)]);
        // The area is confirmed once the ring has stopped tracking, so reading it earlier could
        // give the old side. The step after it lets the record and the glass catch up.
        game.WaitUntil(() => !hull.Require<RotatableRing>().IsTracking);
        game.Step();

        var area = hull.Require<RotatableRing>().LastConfirmedAreaIndex;
        Assert.NotEqual(0, area);
        Assert.Equal(area, Record.LanternHullAreaIndex);
        Assert.False(Record.LanternLit);
        // The local angle may be negative or beyond a full turn, whereas the shader gets it within
        // 0 to 360, so it is wrapped before comparing.
        Assert.Equal(Maths.Wrap(hull.Transform.LocalAngles.Y, 360), Glass.GetFloat(LightYRotation), 3);
        // Without this check the comparison above would also pass for a hull that never turned.
        Assert.NotEqual(0, Glass.GetFloat(LightYRotation), 3);
        var turned = hull.Transform.LocalRotation;
        SaveFile.Current.Save();

        game.Restart();
        Show(true);
        game.Step();
        // The absolute value is used because a quaternion and its negative describe the same
        // rotation.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(turned, game.Object("hull").Transform.LocalRotation)), 4);
        Assert.Equal(area, game.Object("hull").Require<RotatableRing>().GetNearestAreaIndex());
    }

    private static WillOWispSaveData Record => Stage.Record<WillOWispSaveData>();

    private PointerInputHandler CourtInput => game.Object(Garden.Court).Require<PointerInputHandler>();

    private Material Glass => game.Object("glass").Require<MeshRenderer>().Material;

    private void Show(bool shown)
    {
        game.Object(Garden.Lantern).Active = shown;
        // Lets a frame run, so that the lantern has reacted to being switched before a test looks
        // at it.
        game.Step();
    }
}
