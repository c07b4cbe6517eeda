/*
 * Plays through the small yard set by entering, clicking and restarting, and checks that rooms,
 * close-ups, doors, remarks and mechanisms react and that their state outlives a restart. Yard
 * supplies the scenes and pictures, TestGame the player's actions, and SaveFile.Current the
 * progress that a restart reads back. Objects are looked up by name again after a restart, since
 * the scenes are built anew.
 */
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content.Tests;

public sealed class PlayThroughTests
{
    /// <summary>
    /// Where the lid's three pictures lie in the frame, indexed by frame number. They repeat the
    /// rectangles of lid_0 to lid_2 in Yard's chest measures and must change with them.
    /// </summary>
    private static readonly Rect[] Rectangles = [new(600, 300, 700, 200), new(600, 150, 700, 340), new(620, 40, 660, 450)];

    [Fact]
    public void A_close_up_opens_from_its_hotspot_closes_by_the_back_arrow_and_is_open_again_after_a_restart()
    {
        using var game = Yard.Start(Yard.Host(new Vector2(1280, 720)));
        Assert.Equal((Yard.Room, Yard.Room), (game.Room, game.View));
        Assert.False(game.Object("BackArrow").IsActive);

        game.Enter(Yard.Chest);
        Assert.False(game.Object(Yard.Room).Active);
        Assert.True(game.Object("Back").IsActive);
        // The arrow follows the open view one step later, while the view and Back have changed as
        // soon as Enter returns.
        game.Step();
        Assert.True(game.Object("BackArrow").IsActive);

        game.Back();
        Assert.Equal(Yard.Room, game.View);
        game.Step();
        Assert.False(game.Object("BackArrow").IsActive);

        game.Enter(Yard.Chest).Restart();

        // A close-up is a view within its room, so Room stays the yard while View names the chest.
        Assert.Equal((Yard.Room, Yard.Chest), (game.Room, game.View));
        Assert.True(game.Object(Yard.Chest).IsActive);
        game.Back();
        Assert.Equal(Yard.Room, game.View);
    }

    [Fact]
    public void A_door_leads_to_its_room_and_the_restart_goes_on_there()
    {
        using var game = Yard.Start();

        game.GoThrough("gate", to: Yard.Cellar);
        Assert.Equal(Yard.Room, SaveFile.Current.PreviousRoomScene);

        game.Restart();
        Assert.Equal(Yard.Cellar, game.Room);
        game.GoThrough("stairs", to: Yard.Room);
    }

    [Fact]
    public void A_locked_door_shows_its_chain_until_the_first_click_unlocks_it_and_goes_through()
    {
        using var game = Yard.Start().GoThrough("gate", to: Yard.Cellar);
        Assert.True(game.Object("chain").Active);

        game.GoThrough("hatch", to: Yard.Room);

        Assert.False(SaveFile.Current.IsDoorLocked(Yard.HatchKey));
        // Coming back loads the cellar again, so the chain is hidden by the saved unlocking and
        // not by what the click did to the old scene.
        game.GoThrough("gate", to: Yard.Cellar);
        Assert.False(game.Object("chain").Active);
    }

    [Fact]
    public void A_remark_answers_a_click_on_its_hotspot_with_its_text_from_the_area_s_file_and_the_smaller_of_two_hotspots_takes_the_click()
    {
        using var game = Yard.Start();
        var said = new List<string>();
        FeedbackTrigger.Triggered += trigger => said.Add(trigger.LocalizationKey);

        // The lamp has a hotspot but no remark, so its click must add nothing and the first text
        // heard is the well's. The well lies inside the wall's larger hotspot.
        game.Click("lamp").Click("well").WaitUntil(() => said.Count == 1);
        // Screen heights count from the bottom, so this is row 980 of the frame: on the wall and
        // clear of the well, the chest and the gate.
        game.ClickAt(new Vector2(1000, 100)).WaitUntil(() => said.Count == 2);

        Assert.Equal([Yard.WellText, Yard.WallText], said);
        Assert.Equal("Nothing but dark water down there.", Localization.GetString(Yard.WellText));
    }

    [Fact]
    public void A_solved_mechanism_swings_its_part_open_shows_and_hides_its_layers_and_keeps_them_so()
    {
        using var game = Yard.Start();
        game.Enter(Yard.Chest);
        var lid = game.Object("lid").Require<SpriteFrames>();
        Assert.Equal(0, lid.Current);
        Assert.Equal([false, true], [game.Object("coins").Active, game.Object("padlock").Active]);

        var seen = new List<int>();
        // Marks the mechanism solved straight in its save data, and the open close-up must notice
        // that by itself.
        SaveFile.Current.GetInteractionElementSaveData<Yard.ChestSaveData>().Solved = true;
        game.WaitUntil(() =>
        {
            // The condition is asked again and again, so a picture is noted only when it differs
            // from the last one. A skipped or repeated picture would show in the list.
            if (seen.Count == 0 || seen[^1] != lid.Current) seen.Add(lid.Current);
            return !lid.IsPlaying && lid.Current == lid.Last;
        });

        Assert.Equal([0, 1, 2], seen);
        Assert.Equal([true, false], [game.Object("coins").Active, game.Object("padlock").Active]);

        // Opened again, the close-up must show its end state at once, without a wait for the
        // swing.
        game.Back().Restart().Enter(Yard.Chest);
        lid = game.Object("lid").Require<SpriteFrames>();
        Assert.Equal(lid.Last, lid.Current);
        Assert.Same(lid.frames[^1], lid.Require<SpriteRenderer>().Sprite);
        Assert.Equal([true, false], [game.Object("coins").Active, game.Object("padlock").Active]);
    }

    [Fact]
    public void Each_picture_of_a_hinged_part_covers_its_own_rectangle()
    {
        using var game = Yard.Start().Enter(Yard.Chest);
        var lid = game.Object("lid");
        var frames = lid.Require<SpriteFrames>();
        var renderer = lid.Require<SpriteRenderer>();
        var camera = Camera.Main!;

        for (var frame = 0; frame <= frames.Last; frame++)
        {
            frames.Show(frame);
            var drawn = renderer.Bounds;
            var rectangle = Rectangles[frame];
            var topLeft = camera.WorldToScreen(drawn.Min.WithY(drawn.Max.Y)).XY;
            // The default screen is as large as the frame, so only the row is turned over: frame 0
            // starts at (600, 1080 - 300) = (600, 780).
            Assert.True(Vector2.Distance(new Vector2(rectangle.X, 1080 - rectangle.Y), topLeft) < 0.01f, $"Frame {frame} starts at {topLeft}.");
        }
    }
}
