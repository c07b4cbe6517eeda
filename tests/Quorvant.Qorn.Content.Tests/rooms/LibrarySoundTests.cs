/*
 * Listens to the library while it is played. The first test hangs an Ears component on the audio
 * pool's owner, checks room tone and music, then works through a list of player actions, each
 * paired with the sounds it has to start, and ends with ambience and mixer groups. The second
 * holds the adderstone away from a ghost and then over it, comparing hum volume and emerald glow
 * between the two places.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Content.Tests;

public sealed class LibrarySoundTests
{
    [Fact]
    public void Every_mechanism_and_hideout_of_the_library_sounds_as_it_is_worked_over_the_room_s_own_music_tone_and_air()
    {
        using var game = Walkthrough.At(Walkthrough.Library);
        // Added before the first action, on the object that owns the pool, so that the steps'
        // sounds are caught from the start.
        var ears = game.World.Scenes.Find<AudioPool>()!.Owner.Add(new Ears());
        var tone = game.Object("RoomTone").Require<RoomTone>().source;
        Assert.Equal(("sounds/roomtones/library.ogg", true), (tone.Clip?.Name, tone.IsPlaying));
        var music = game.World.Scenes.Find<MusicSystem>()!;
        // Either of the two music sources may carry the track, so both are looked at.
        game.WaitUntil(() => new[] { music.sourceA, music.sourceB }.Any(source => source.Clip?.Name == "music/library.ogg" && source.IsPlaying));

        // What the player does, one after another, and the sounds of the library that it starts.
        (Action Act, string[] Sounds)[] steps =
        [
            (() =>
            {
                // The folio's left page inked in the inventory; its sign wakes as the inventory closes.
                game.Enter(LibraryRoom.Table);
                SaveFile.Current.RecordSaveKey(LibraryPuzzles.SymbolKeys[0]);
                game.OpenInventory().OpenInventory(open: false);
            }, ["symbol/glow"]),
            (() => game.Enter(LibraryRoom.Symbols).TurnBy("ring_0", (4 * 36) + 10), ["rings/detent", "rings/settle"]),
            (() => game.Turn("ring_1", 7).Turn("ring_2", 5).Turn("ring_3", 6), ["map/cover"]),
            (() => Walkthrough.Sail(game.Back().Back().Enter(LibraryRoom.Chart), 0, new GridNode(5, 3)), ["map/handle", "map/node"]),
            (() =>
            {
                for (var ship = 0; ship < LibraryRoom.Ships; ship++) Walkthrough.Sail(game, ship, LibraryPuzzles.Landfalls[ship]);
            }, ["cabinet/open"]),
            (() => game.Back().Enter(LibraryRoom.Cabinet), ["hideout/box"]),
            (() => Walkthrough.Lift(game, "hasp_0", 1), ["box/shake"]),
            (() =>
            {
                // The first hasp went up in the step before; with this one up as well, the lid is
                // free to lift.
                Walkthrough.Lift(game, "hasp_1", 1);
                Walkthrough.Lift(game, "lid", 2);
            }, ["ghost/pass"]),
            (() => game.Back(), ["hideout/chandelier"]),
            (() => game.Enter(LibraryRoom.Stair).ClickIn(LibraryRoom.Stair, "chains"), ["chains/rattle"]),
        ];

        // The order matters, as each step starts from the state and view the last one left. Ring 0
        // is turned by 154 degrees, four tenths of a turn (144) and 10 over, so it has a remainder
        // to settle from.
        foreach (var (act, sounds) in steps)
        {
            // Cleared before acting, so a sound left over from an earlier step cannot pass for
            // this one's.
            ears.Heard.Clear();
            act();
            // A name stands for a family of files: "map/node" matches whatever begins with
            // "sounds/library/map/node_".
            bool Heard(string sound) => ears.Heard.Any(heard => heard.File.StartsWith($"sounds/library/{sound}_", StringComparison.Ordinal));
            game.WaitUntil(() => sounds.All(Heard), seconds: 15, what: $"{string.Join(" and ", sounds)}, beside {string.Join(", ", ears.Heard)}");
        }

        ears.Heard.Clear();
        game.WaitUntil(() => ears.Heard.Any(heard => heard.File.StartsWith("sounds/ambience/library/", StringComparison.Ordinal)), seconds: Ambience.Interval + 1);
        // Goes through Everything, not Heard, which was cleared just above: ambience belongs to
        // the RoomEffects group and the other sounds to Effects.
        Assert.All(ears.Everything, heard => Assert.Equal(heard.File.StartsWith("sounds/ambience/", StringComparison.Ordinal) ? "RoomEffects" : "Effects", heard.Group));
    }

    [Fact]
    public void The_stone_held_up_in_the_library_hums_and_glows_as_it_comes_over_the_last_night_and_falls_silent_put_away()
    {
        using var game = Walkthrough.At(Walkthrough.DrawerOpen);
        game.WaitUntil(() => Panel.TryGet("AdderstonePanel", out var panel) && panel.IsOpen && !panel.Transitioning, seconds: 3);
        game.Click("AdderstoneButton").WaitUntil(() => AdderstoneTool.Current is { Enabled: true }, seconds: 2);
        var stone = AdderstoneTool.Adderstone!;
        var search = stone.GetBelow<AdderstoneSearchDisplay>()!;
        var (hum, glow) = (search.ghostAudioSource!, stone.Require<EmeraldGlow>());
        Assert.Equal("sounds/adderstone/hum_1.ogg", hum.Clip?.Name);
        Assert.True(hum is { IsPlaying: true, Loop: true });

        // Far below the room's ghosts, at the foot of the screen, then over the countess at the table.
        var night = game.In(LibraryRoom.Name, "ghost_night").Require<Shape2D>();
        // The centre of the bounds is given the ghost's own depth before it is projected to the
        // screen.
        var over = TestGame.OnScreen(night.WorldBounds.Center.WithZ(night.Transform.Position.Z));
        var away = new Vector2(over.X, 4);
        var grip = TestGame.OnScreen(stone.Find("Hold")!.Transform.Position);
        // Both places share one X, so only height differs between the two readings. Each drag is
        // followed by a pause before volume and glow are read, and the second starts where the
        // first let go.
        game.DragAlong([grip, away]).Pass(2);
        var (quiet, dim) = (hum.Volume, glow.GetGlowStrength());
        game.DragAlong([away, over]).Pass(2);
        Assert.True(hum.Volume > quiet + 0.1f, $"The hum is at {hum.Volume} over the last night, {quiet} away from it.");
        Assert.True(glow.GetGlowStrength() > dim + 0.1f, $"The emerald glows {glow.GetGlowStrength()} over the last night, {dim} away from it.");

        game.Click("AdderstoneButton").WaitUntil(() => AdderstoneTool.Current is null, seconds: 2);
        Assert.False(hum.IsPlaying);
    }
}
