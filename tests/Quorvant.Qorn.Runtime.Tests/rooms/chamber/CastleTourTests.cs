/*
 * Tests the castle tour, which is completed by entering four rooms in the right order. The
 * constructor starts a game at the main menu with five small rooms built by Build, and collects
 * the tracker's room changes in a list. Walking goes through EnterRoom; the tracker in each room
 * then updates the shared record, from which the candles and the close-up take their state. xUnit
 * makes a new instance for each test case, so each has its own game and list.
 */
using Quorvant.Qorn.Playtest;
using Quorvant.Qorn.UI;
using Tour = Quorvant.Qorn.CastleTourSymbol;

namespace Quorvant.Qorn.Tests;

/// <summary>
/// Four rooms of the round and the attic "Room_Attic" outside it, each a small room that follows the round, with the
/// tour's close-up "CloseUp_Tour" and candles "candles" that sparkle as they turn. The round is chamber, library,
/// garden, crypt.
/// </summary>
public sealed class CastleTourTests : IDisposable
{
    /// <summary>
    /// Serves both as the tracker's solution and as the walk in the tests, so the order matters.
    /// </summary>
    private static readonly Tour[] Round = [Tour.Chamber, Tour.Library, Tour.Garden, Tour.Crypt];
    private static readonly string[] Rooms = ["Room_Chamber", "Room_Crypt", "Room_Garden", "Room_Library", "Room_Attic"];

    private readonly List<Tour> changes = [];
    private readonly TestGame game;

    public CastleTourTests()
    {
        game = FlowGame.InMainMenu(more: catalog =>
        {
            foreach (var room in Rooms) catalog.AddScene(room, Build);
        }, castleRooms: false);
        CastleTourRoomTracker.RoomChanged += changes.Add;
    }

    private static CastleTourSaveData Record => Stage.Record<CastleTourSaveData>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The attic counts as a step of None: in Chamber Library Attic Garden Crypt the last four are
    /// Library, None, Garden, Crypt, which fails. A repeated Library is dropped, so that walk still
    /// ends in the full round.
    /// </summary>
    [Theory]
    [InlineData("Chamber Library Garden Crypt", true)]
    [InlineData("Garden Crypt Attic Chamber Library Garden Crypt", true)]
    [InlineData("Chamber Library Library Garden Crypt", true)]
    [InlineData("Chamber Library Attic Garden Crypt", false)]
    [InlineData("Chamber Library Crypt Garden", false)]
    public void Only_the_last_four_rooms_entered_count_and_coming_back_into_the_same_room_is_no_step(string walk, bool walked)
    {
        var rooms = walk.Split(' ');
        foreach (var room in rooms) game.EnterRoom($"Room_{room}");

        Assert.Equal(walked, Record.TraversedRoomsInCorrectOrder);
        // The symbols have no Attic, so its name is swapped for None before parsing.
        Assert.Equal(Enum.Parse<Tour>(rooms[^1].Replace("Attic", "None", StringComparison.Ordinal)), Record.CurrentRoom);
        // The expected changes leave out a room equal to the one just before it, but keep the
        // attic as None.
        var steps = rooms.Where((room, i) => i == 0 || room != rooms[i - 1]).Select(room => Enum.Parse<Tour>(room.Replace("Attic", "None", StringComparison.Ordinal)));
        Assert.Equal(steps, changes);
        Assert.False(Record.Solved);
    }

    [Fact]
    public void The_walked_round_turns_the_candles_with_sparks_once_and_solves_the_tour_at_each_opening_of_its_close_up()
    {
        game.EnterRoom("Room_Attic");
        foreach (var room in Round) game.EnterRoom($"Room_{room}");
        Assert.True(Record.TraversedRoomsInCorrectOrder);
        Assert.True(Record.HasSeenSparkAnimation);
        Assert.True(game.Object("sparks").Require<ParticleEmitter>().IsPlaying);

        // The attic, outside the round, was no step: nothing had been entered before it.
        game.EnterRoom("Room_Library");
        // Once the round is walked the tracker stops: entering the library raises no change, and
        // the current room stays Crypt.
        Assert.Equal(Round, changes);
        game.Step();
        // The sparks have been seen, so the next room shows the candles in their final state at
        // once and leaves the emitter still.
        Assert.True(game.Object("candles").Require<Animator>().IsInState("Changed"));
        Assert.False(game.Object("sparks").Require<ParticleEmitter>().IsPlaying);
        Assert.Equal(Tour.Crypt, Record.CurrentRoom);

        var solves = 0;
        // The event reports solved elements in general, so only those with the tour's record are
        // counted; two entries must give two solves.
        InteractionElement.ElementSolved += record => solves += record is CastleTourSaveData ? 1 : 0;
        Stage.Enter(game, "CloseUp_Tour");
        Stage.Enter(game, "CloseUp_Tour");
        Assert.True(Record.Solved);
        Assert.Equal(2, solves);
    }

    [Fact]
    public void Rooms_map_to_the_round_by_their_exact_names()
    {
        // Case matters, so Room_library gives None, as do the attic and an empty name. Entrance
        // has a symbol of its own although this round doesn't use it.
        Assert.Equal(
            [Tour.Chamber, Tour.Crypt, Tour.Entrance, Tour.Garden, Tour.Library, Tour.None, Tour.None, Tour.None],
            [.. new[] { "Room_Chamber", "Room_Crypt", "Room_Entrance", "Room_Garden", "Room_Library", "Room_library", "Room_Attic", "" }.Select(CastleTourRoomTracker.GetSymbolFromRoomName)]);
        Assert.Equal("Chamber, Library, Garden, Crypt, ", Assert.IsType<TextCommandDebugOption>(game.EnterRoom("Room_Garden").Object("Tour").Require<CastleTourRoomTracker>().CreateDebugOptions().Last()).Value);
    }

    /// <summary>
    /// Runs for each room, so tracker, close-up and candles are new after a room change and only
    /// the record carries progress over.
    /// </summary>
    private static void Build(Scene scene)
    {
        TestRoom.Build(scene);
        scene.Add("Tour").Add(new CastleTourRoomTracker { solution = Round });
        var tour = scene.Add(new SceneObject("CloseUp_Tour") { Active = false });
        tour.Add(new CastleTour());

        var graph = new AnimatorGraph();
        graph.State("Unchanged");
        graph.AnyState.To(graph.State("Changing")).OnTrigger(CastleTourVisuals.ChangeTrigger);
        graph.AnyState.To(graph.State("Changed")).OnTrigger(CastleTourVisuals.ChangeInstantTrigger);
        // The candles hang below the object named after the scene, so TestRoom.Build has to run
        // first; First throws if there is none.
        var candles = scene.Objects.First(each => each.Name == scene.Name).AddChild("candles");
        // The emitter neither loops nor plays on activation, so it is seen playing only when the
        // visuals start it.
        var sparks = candles.AddChild("sparks").Add(new ParticleEmitter { Loops = false, Duration = 0.5f, PlaysOnActivation = false });
        candles.Add(new CastleTourVisuals { candleAnimator = candles.Add(new Animator { Graph = graph }), sparks = sparks });
    }
}
