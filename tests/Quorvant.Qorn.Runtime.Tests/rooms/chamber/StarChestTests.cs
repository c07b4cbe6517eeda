/*
 * Taps the paths and the socket of the star chest and checks which faces turn, what is stored and
 * when the chest opens. The save is prepared before Stage.Enter, because the chest takes up its
 * paths and main star on entering. MainStarPresent decides what a tap does: without the star a
 * path only ripples, with it the path changes state and the figure is tested. Front and Back fetch
 * a star's two faces; a path that is on shows its fronts.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

public sealed class StarChestTests
{
    private static StarChestSaveData Record => Stage.Record<StarChestSaveData>();

    [Fact]
    public void Before_the_main_star_a_tapped_path_only_ripples()
    {
        using var game = Chamber.Start();
        Stage.Enter(game, Chamber.StarChest);

        game.Click("path_1").Pass(0.35f);

        // At 0.35 seconds the first star is caught in mid-ripple, shrunk but not turned; a second
        // later it is back at full size.
        Assert.InRange(Back(game, 1, 0).Transform.LocalScale.X, 0.69f, 0.99f);
        Assert.False(Front(game, 1, 0).Enabled);
        game.Pass(1);
        Assert.Equal(Vector3.One, Back(game, 1, 0).Transform.LocalScale);
        Assert.Equal([false, false, false, false], Record.StarPathEnabledStates!);
    }

    /// <summary>
    /// Each row leaves out one of the two conditions, so neither holding the star nor having solved
    /// the circle is enough alone.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_socket_takes_the_main_star_only_once_it_is_both_held_and_locked_into_its_star(bool held, bool circleSolved)
    {
        using var game = Chamber.Start();
        if (held) SaveFile.Current.ActiveItems.AddItem(Chamber.MainStar);
        Stage.Record<StarsCircleSaveData>().Solved = circleSolved;
        Stage.Enter(game, Chamber.StarChest);

        game.Click("socket").Pass(0.5f);

        Assert.False(Record.MainStarPresent);
        // A refused star is not used up: it stays among the held items.
        Assert.Equal(held, SaveFile.Current.IsActiveItem(Chamber.MainStar));
    }

    [Fact]
    public void A_tapped_path_turns_its_stars_one_after_another_and_keeps_its_state_over_a_restart()
    {
        using var game = Chamber.Start();
        // Stands for a star already set in, so that taps turn the paths without going through the
        // socket.
        Record.MainStarPresent = true;
        Stage.Enter(game, Chamber.StarChest);

        game.Click("path_2").Pass(0.3f);
        // After 0.3 seconds the first star is in mid-turn with both faces drawn. Its back is
        // already narrower than the third star's, which starts later.
        Assert.Equal([true, true, true], [Front(game, 2, 0).Enabled, Back(game, 2, 0).Enabled, Back(game, 2, 2).Enabled]);
        Assert.True(Back(game, 2, 0).Transform.LocalScale.X < Back(game, 2, 2).Transform.LocalScale.X);
        game.Pass(1.5f);

        Assert.Equal([true, false], [Front(game, 2, 2).Enabled, Back(game, 2, 2).Enabled]);
        // A turn is drawn by scaling the width, so the hidden face ends at zero width and the
        // shown one at full scale.
        Assert.Equal((Vector3.One, 0f), (Front(game, 2, 2).Transform.LocalScale, Back(game, 2, 2).Transform.LocalScale.X));
        Assert.Equal([false, false, true, false], Record.StarPathEnabledStates!);
        SaveFile.Current.Save();

        game.Restart();
        Stage.Enter(game, Chamber.StarChest);
        // No time passes after entering, so a stored state is shown at once and not turned into.
        Assert.Equal([true, false], [Front(game, 2, 1).Enabled, Back(game, 2, 1).Enabled]);
        Assert.True(game.Object("path_2").Require<StarPath>().State);
    }

    [Fact]
    public void A_path_tapped_again_while_it_turns_turns_back_and_the_record_holds_the_last_tap()
    {
        using var game = Chamber.Start();
        Record.MainStarPresent = true;
        Stage.Enter(game, Chamber.StarChest);

        // The second tap falls at 0.2 seconds, inside the first turn. The state goes from off to
        // on to off, and two seconds are enough for the faces to settle.
        game.Click("path_0").Pass(0.2f).Click("path_0").Pass(2);

        Assert.False(Record.StarPathEnabledStates![0]);
        Assert.Equal([false, true], [Front(game, 0, 1).Enabled, Back(game, 0, 1).Enabled]);
        Assert.Equal(Vector3.One, Back(game, 0, 1).Transform.LocalScale);
    }

    [Fact]
    public void Paths_already_right_when_the_star_is_set_in_open_the_chest_at_the_next_change_or_opening_only()
    {
        using var game = Chamber.Start();
        Record.StarPathEnabledStates = [.. Chamber.ChestSolution];
        Stage.Record<StarsCircleSaveData>().Solved = true;
        SaveFile.Current.ActiveItems.AddItem(Chamber.MainStar);
        Stage.Enter(game, Chamber.StarChest);

        game.Click("socket").Pass(1);
        // Setting the star in stores it but does not test the figure, so the chest stays shut and
        // its paths unlocked although they match the solution.
        Assert.True(Record.MainStarPresent);
        Assert.False(game.Object("path_0").Require<StarPath>().Locked);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_StarChest"));

        // Opening the close-up again tests the stored paths, now with the star in place, and
        // solves the puzzle.
        Stage.Enter(game, Chamber.StarChest);
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_StarChest"));
        Assert.False(game.Object(Chamber.StarChest).Require<PointerInputHandler>().Enabled);
        Assert.Equal("True,False,True,True", Assert.IsType<TextCommandDebugOption>(game.Object(Chamber.StarChest).Require<StarChestInteractionElement>().CreateDebugOptions().Last()).Value);
    }

    [Fact]
    public void With_the_star_in_place_the_change_that_completes_the_figure_opens_the_chest()
    {
        using var game = Chamber.Start();
        Record.MainStarPresent = true;
        Stage.Enter(game, Chamber.StarChest);

        // From all dark, these taps turn all four paths on, and at no point do they match on, off,
        // on, on. Only the further tap that puts path 1 out completes the figure. No time is
        // passed after it, so the opening does not wait for the stars to finish turning.
        foreach (var path in new[] { 0, 2, 1, 3 }) game.Click($"path_{path}").Pass(0.1f);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_StarChest"));
        game.Click("path_1");

        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_StarChest"));
    }

    [Fact]
    public void Stars_without_a_face_on_each_side_are_left_alone_with_a_warning()
    {
        using var game = Chamber.Start();
        var stars = game.Object("path_3").Require<StarPathAnimation>();
        // Two backs against three fronts bring the warning about the counts.
        stars.starBacks = stars.starBacks[..2];

        stars.AnimateToState(true);
        // The counts agree again, with fronts serving as fillers, so it is the null in the middle
        // that brings the second warning. The front of that star must keep its scale.
        stars.starBacks = [stars.starFronts[0], null!, stars.starFronts[2]];
        stars.AnimateLocked(false);

        Assert.Contains("The Front and Back count of the stars don't match.", game.Host.LogSink.Messages);
        Assert.Contains("Stars have missing or null Sprite Renderer.", game.Host.LogSink.Messages);
        Assert.Equal(Vector3.One, Front(game, 3, 1).Transform.LocalScale);
    }

    private static SpriteRenderer Front(TestGame game, int path, int star) => game.Object($"path_{path}_front_{star}").Require<SpriteRenderer>();

    private static SpriteRenderer Back(TestGame game, int path, int star) => game.Object($"path_{path}_back_{star}").Require<SpriteRenderer>();
}
