/*
 * Plays the world map's close-up with a simulated mouse and compares the save record, the markers'
 * positions and the solved flag. xUnit makes a new instance for each test, so the constructor
 * builds a fresh game with Build and enters the close-up, and Dispose ends it. Node turns columns
 * and rows into world positions, DragTo turns these into a drag of a marker, and Record fetches
 * the save record anew at each use, so it can also be read after a restart.
 */
using Quorvant.Audio.Sound;
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// The world map's close-up: a grid of five columns and three rows a unit apart, whose node (0, 0) lies at (-2, -1),
/// with the markers "Marker1" and "Marker2", new at (0, 0) and (1, 0), to be set on (3, 2) and (4, 0). The view
/// "library" has the cabinet's tubes "tubes_shut" and "tubes_open".
/// </summary>
public sealed class WorldMapTests : IDisposable
{
    private const string Map = "CloseUp_WorldMap";

    private readonly SoundEffect snap = AudioStage.Effect(AudioStage.Steady(0.1f, 0.05f));
    private readonly TestGame game;

    public WorldMapTests()
    {
        game = Stage.Start(Build);
        Stage.Enter(game, Map);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_dragged_marker_jumps_only_to_free_nodes_of_the_grid_and_stays_on_its_edge()
    {
        // Towards the other marker's node, then back: the marker never leaves its own.
        DragTo("Marker1", Node(1, 0), Node(0.6f, 0.2f));
        // 0.6 and 0.2 round to column 1, row 0, which Marker2 still holds, so letting go there
        // moves nothing either.
        Assert.Equal([new GridNode(0, 0), new GridNode(1, 0)], Record.HandlePositions!);
        Assert.Equal(Node(0, 0), game.Object("Marker1").Transform.Position);

        DragTo("Marker1", Node(2.4f, 0), Node(9, 7));
        // The last column is 4 and the last row 2, so a pointer far outside at (9, 7) is held to
        // the corner (4, 2).
        Assert.Equal(new GridNode(4, 2), Record.HandlePositions![0]);
        Assert.Equal(Node(4, 2), game.Object("Marker1").Transform.Position);
    }

    [Fact]
    public void Only_crossing_into_a_free_node_plays_the_snap()
    {
        var hold = game.ScreenPositionOf("Marker2");
        game.Host.Input.MoveMouse(hold);
        game.Host.Input.PressMouse();
        game.Pass(0.3f).Host.Input.MoveMouse(hold + new Vector2(40, 30));
        game.Pass(0.3f);
        Assert.Null(SfxManager.GetPlayingSource(snap));

        game.Host.Input.MoveMouse(TestGame.OnScreen(Node(2, 0)));
        game.Step(2);
        // The button is still down here, so the snap belongs to the crossing into (2, 0) and not
        // to the release.
        Assert.NotNull(SfxManager.GetPlayingSource(snap));
        game.Host.Input.ReleaseMouse();
        game.Step(2);
        Assert.Equal(new GridNode(2, 0), Record.HandlePositions![1]);
    }

    [Fact]
    public void The_map_is_solved_on_the_release_that_leaves_every_marker_on_its_port_and_stays_so_after_a_restart()
    {
        // After this first release Marker1 is still on (0, 0); the second drag is the one that
        // completes the solution.
        DragTo("Marker2", Node(4, 0));
        DragTo("Marker1", Node(3, 2));
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_WorldMap"));
        Assert.False(game.Object(Map).Require<PointerInputHandler>().Enabled);
        // The puzzle counts as solved at the release, but the record's own Solved may follow
        // later. Saving before it is set would restart the game from an unsolved record.
        game.WaitUntil(() => Record.Solved);
        SaveFile.Current.Save();

        game.Restart();
        // The library is entered before the close-up, so its tubes must take their state from what
        // was saved and not from an opened map.
        Stage.Enter(game, "library");
        Assert.Equal((false, true), (game.Object("tubes_shut").Active, game.Object("tubes_open").Active));
        Stage.Enter(game, Map);
        Assert.Equal((Node(3, 2), Node(4, 0)), (game.Object("Marker1").Transform.Position, game.Object("Marker2").Transform.Position));
        Assert.False(game.Object(Map).Require<PointerInputHandler>().Enabled);
        var solution = game.Object(Map).Require<WorldMapInteractionElement>().CreateDebugOptions().Last();
        // Markers are numbered from 1 here although their arrays start at 0, and the separator
        // follows the last entry too.
        Assert.Equal("1 (3, 2), 2 (4, 0), ", Assert.IsType<TextCommandDebugOption>(solution).Value);
    }

    [Fact]
    public void Letting_go_of_a_marker_without_moving_it_tests_the_map_all_the_same()
    {
        // Opening the map sets the markers where the record has them, without testing it.
        Stage.Leave(game, Map);
        Record.HandlePositions = [new GridNode(3, 2), new GridNode(4, 0)];
        Stage.Enter(game, Map);
        Assert.Equal(Node(4, 0), game.Object("Marker2").Transform.Position);
        Assert.False(SaveFile.Current.IsPuzzleSolved("Puzzle_WorldMap"));

        // Both markers already stand on their ports, so a press and release on the spot is enough
        // to run the check.
        game.Click("Marker1");
        Assert.True(SaveFile.Current.IsPuzzleSolved("Puzzle_WorldMap"));
    }

    /// <summary>
    /// Halves go to the even number: 2.5 to 2, 3.5 to 4, 1.5 to 2. Results outside the grid are
    /// held to its edge: -2.5 and -1 become 0, and 2.51 rounds to 3 but ends on the last row, 2.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 2, 0)]
    [InlineData(3.5f, 1.5f, 4, 2)]
    [InlineData(-2.5f, -1, 0, 0)]
    [InlineData(1.49f, 2.51f, 1, 2)]
    public void A_position_goes_to_the_nearest_node_of_the_grid_halves_to_the_even_one(float x, float y, int column, int row)
    {
        var grid = game.Object("Grid").Require<WorldMapGrid>();

        // The position goes in as a world position, but the offset comes back measured from the
        // grid's own origin, so with nodes a unit apart it equals the column and row.
        var offset = grid.CalculateNodePosition(Node(x, y), out var node);

        Assert.Equal(new GridNode(column, row), node);
        Assert.Equal(new Vector3(column, row, 0), offset);
    }

    private static WorldMapSaveData Record => Stage.Record<WorldMapSaveData>();

    /// <summary>
    /// Repeats the origin that Build gives the grid, so the two must change together. Node(3, 2),
    /// for example, is (1, 1, 0).
    /// </summary>
    private static Vector3 Node(float column, float row) => new(-2 + column, -1 + row, 0);

    private void DragTo(string marker, params Vector3[] way)
    {
        game.DragAlong([game.ScreenPositionOf(marker), .. way.Select(TestGame.OnScreen)]);
        game.Step(2);
    }

    private void Build(Scene scene)
    {
        Stage.Puzzles(scene, ("Puzzle_WorldMap", typeof(WorldMapSaveData), []));
        scene.AddSoundEffects(out _);
        var view = scene.Add(Map);
        view.Active = false;
        var input = view.Add(new PointerInputHandler());
        var map = view.AddChild("Map");
        var grid = map.AddChild("Grid", new Transform { LocalPosition = new Vector3(-2, -1, 0) }).Add(new WorldMapGrid { dimensions = new GridNode(5, 3) });
        // Select runs lazily and its body adds objects to the scene, so handles must be enumerated
        // just once, as the spread below does.
        var handles = Enumerable.Range(1, 2).Select(i =>
        {
            var marker = Stage.Disc(map, $"Marker{i}", Vector2.Zero, 0.3f);
            return marker.Add(new WorldMapGridHandle { grid = grid, handle = marker.Add(new InputForwarder()), inputHandler = input, snapSound = snap });
        });
        // The arrays share one index, which is also that of HandlePositions: entry 0 belongs to
        // Marker1 and entry 1 to Marker2.
        view.Add(new WorldMapInteractionElement
        {
            handles = [.. handles],
            defaultPositions = [new GridNode(0, 0), new GridNode(1, 0)],
            solution = [new GridNode(3, 2), new GridNode(4, 0)],
        });

        var library = scene.Add("library");
        library.Active = false;
        library.Add(new WorldMapProxyVisuals { tubesUnsolved = library.AddChild("tubes_shut"), tubesSolved = library.AddChild("tubes_open") });
    }
}
