/*
 * Checks the ghosts of the hall from three sides: which layers and views show them, how the
 * stone's emerald answers to them, and whether clicks pass through them. The glow test builds a
 * small stone of its own with Stone and moves it over the screen with HoldAt, so it depends on no
 * item being held. Positions in the world are projected to the screen first, because both the
 * stone and the clicks work in screen coordinates.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.RuvoLocalization;

namespace Quorvant.Qorn.Content.Tests;

public sealed class HallGhostTests
{
    /// <summary>
    /// The search display's noSignalDistance in pixels. The glow test relies on the bell being
    /// farther than this from every ghost.
    /// </summary>
    private const float NoSignalPixels = 120;

    [Fact]
    public void The_hall_s_ghosts_are_seen_only_through_the_stone_s_hole_and_are_there_for_it_while_the_inventory_leaves_the_hall_in_sight()
    {
        using var game = Walkthrough.At(Walkthrough.Entrance);
        var ghosts = Ghosts(game, EntranceRoom.Name);
        // Sorted by name, so the order of the objects in the scene does not matter.
        Assert.Equal(["ghost_ball_ghost", "ghost_fire_ghost", "ghost_writing_words_ghost"], ghosts.Select(view => view.Owner.Name).Order());

        var eye = Camera.Main!;
        foreach (var ghost in ghosts)
        {
            Assert.True(Ghostview.IsViewAvailable(ghost), ghost.Owner.Name);
            var shown = ghost.ghostVisual!.Owner;
            // The main camera has two sets of layers, one for the whole picture and one for the
            // hole. A ghost's layer must be only in the second, or it would show without the
            // stone.
            Assert.False(eye.Layers.Contains(shown.Layer), $"{shown.Name} is drawn outside the stone's hole");
            Assert.True(eye.PeepholeLayers.Contains(shown.Layer), $"{shown.Name} is not drawn inside the stone's hole");
        }

        game.OpenInventory();
        Assert.DoesNotContain(ghosts, Ghostview.IsViewAvailable);
        game.OpenInventory(open: false);
        Assert.All(ghosts, ghost => Assert.True(Ghostview.IsViewAvailable(ghost)));

        // In the ledger's close-up only its own pale line is there.
        game.Enter(EntranceRoom.Desk).Enter(EntranceRoom.Ledger);
        // The hall's own ghosts are tested again from inside the ledger's view, so that the stone
        // cannot find them behind the close-up.
        Assert.DoesNotContain(ghosts, Ghostview.IsViewAvailable);
        var line = Assert.Single(Ghosts(game, EntranceRoom.Ledger));
        Assert.True(Ghostview.IsViewAvailable(line));
        Assert.Equal("Entrance_Ghost_Ledger", line.Owner.Parent!.Require<LocalizedText>().key);
    }

    [Fact]
    public void The_stone_held_over_each_ghost_of_the_hall_glows_in_full_and_elsewhere_not_at_all()
    {
        using var game = Walkthrough.At(Walkthrough.Entrance);
        var (tool, spawn) = Stone(game);
        // Fetched once and read after every HoldAt, so switching the tool off and on has to keep
        // the same stone.
        var glow = tool.Stone.GetBelow<EmeraldGlow>()!;

        foreach (var ghost in Ghosts(game, EntranceRoom.Name))
        {
            // Aims at the collider that proximity is judged by, not at the drawn ghost, and gives
            // its flat centre the ghost's depth for the projection.
            HoldAt(game, tool, spawn, TestGame.OnScreen(ghost.proximityCollider!.WorldBounds.Center.WithZ(ghost.Transform.Position.Z)));
            Assert.True(glow.GetGlowStrength() > 0.99f, $"over {ghost.Owner.Name} the emerald glows at {glow.GetGlowStrength()}");
        }

        // The bell on the desk is far from every ghost.
        HoldAt(game, tool, spawn, TestGame.ScreenPositionOf(game.In(EntranceRoom.Name, "bell")));
        Assert.Equal(0, glow.GetGlowStrength());
    }

    [Fact]
    public void A_click_where_a_ghost_lies_over_the_fireplace_still_reaches_the_fireplace()
    {
        using var game = Walkthrough.At(Walkthrough.Entrance);
        var ghost = game.In(EntranceRoom.Name, "ghost_fire").Find("ghost_fire_ghost")!.Require<BoxShape2D>().WorldBounds;
        var hotspot = game.In(EntranceRoom.Name, "fireplace");
        var fireplace = hotspot.Require<BoxShape2D>().WorldBounds;
        // The overlap of two boxes runs from the greater of their minimums to the lesser of their
        // maximums: 2 to 6 and 4 to 9 share 4 to 6. Boxes that lie apart give a low not below the
        // high, and the click would then prove nothing.
        var (low, high) = (Vector2.Max(ghost.Min, fireplace.Min), Vector2.Min(ghost.Max, fireplace.Max));
        Assert.True(low.X < high.X && low.Y < high.Y, "the ghost at the fire lies over none of the fireplace");

        var said = new List<string>();
        // A named function, so that the very same handler can be taken off again. The event
        // belongs to the type and outlives this game, so the finally removes it even when the wait
        // fails.
        void Hear(FeedbackTrigger trigger) => said.Add(trigger.LocalizationKey);
        FeedbackTrigger.Triggered += Hear;
        try
        {
            game.ClickAt(TestGame.OnScreen(((low + high) / 2).WithZ(hotspot.Transform.Position.Z))).WaitUntil(() => said.Count > 0, seconds: 2, what: "the fireplace to say something");
        }
        finally
        {
            FeedbackTrigger.Triggered -= Hear;
        }

        Assert.Equal(["Entrance_Fire"], said);
    }

    private static List<RoomGhostview> Ghosts(TestGame game, string view) => [.. game.Object(view).GetAllBelow<RoomGhostview>()];

    // A stone of the room, as the tools switch it on once it is held: a sight through its hole, and an emerald whose
    // glow rises as the hole nears a ghost.
    private static (AdderstoneTool Tool, Transform Spawn) Stone(TestGame game)
    {
        var scene = game.World.Scenes.Active!;
        var spawn = scene.Add("StoneSpawn").Transform;
        var settings = new AdderstoneToolSettings
        {
            adderstoneTemplate = new Template(() =>
        {
            var stone = new SceneObject("Stone");
            // The hole's transform is where the stone looks from, so its place on the screen
            // decides which ghost is near.
            stone.Add(new AdderstoneRaycaster()).raycastOrigin = stone.AddChild("Hole").Transform;
            var glow = stone.AddChild("Emerald").Add(new EmeraldGlow());
            // The display gets the same emerald that the test reads, and drives its glow from the
            // distance to a ghost.
            stone.AddChild("Search").Add(new AdderstoneSearchDisplay { emeraldGlow = glow, noSignalDistance = NoSignalPixels });
            return stone;
        })
        };
        var tool = scene.Add("Adderstone").Add(new AdderstoneTool { settings = settings, spawnPoint = spawn, useMainCamera = true });
        // Left off until HoldAt has given the spawn point a position.
        tool.Enabled = false;
        return (tool, spawn);
    }

    // Takes the stone up again with its hole at a place of the screen, and lets it look for a moment.
    private static void HoldAt(TestGame game, AdderstoneTool tool, Transform spawn, Vector2 screen)
    {
        tool.Enabled = false;
        // Moved while the tool is off, so the stone is taken up at the new place when it is
        // switched on. The spawn point is measured in screen pixels.
        spawn.LocalPosition = screen.WithZ(0);
        tool.Enabled = true;
        // The search and the glow need a few steps to catch up with the new position before the
        // strength is read.
        game.Step(3);
    }
}
