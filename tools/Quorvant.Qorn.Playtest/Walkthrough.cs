using Quorvant.Qorn.Content;
using Quorvant.Qorn.UI;

namespace Quorvant.Qorn.Playtest;

/// <summary>
/// The shipped game played as a player plays it, from an empty data folder: by the pointer and the keyboard at the
/// places where things are seen, with the answers that a player works out from the game's own clues. It never calls a
/// solve, never writes a record and never reads an answer from the game. Each leg plays from one checkpoint to the
/// next, the start of a room, where the player quits and starts again, and the game goes on from its save file.
/// A warning or an error in the log stops the walk.
/// </summary>
public sealed partial class Walkthrough : IDisposable
{
    public const string Coach = "Coach";
    public const string Gate = "Gate";
    public const string GateOpen = "GateOpen";
    public const string Entrance = "Entrance";
    public const string StrongboxOpen = "StrongboxOpen";
    public const string ChandelierDown = "ChandelierDown";
    public const string LibraryOpen = "LibraryOpen";
    public const string Library = "Library";
    public const string DrawerOpen = "DrawerOpen";
    public const string CabinetOpen = "CabinetOpen";
    public const string LibraryDone = "LibraryDone";

    public const string TravellerName = "Ada";

    // Each leg plays from the checkpoint before it to its own; a room built later adds its leg at the end.
    private static readonly (string Checkpoint, Action<Walkthrough> Leg)[] Legs =
    [
        (Coach, walk => walk.BeginTheJourney()),
        (Gate, walk => walk.PlayTheCoach()),
        (GateOpen, walk => walk.PlayTheGate()),
        (Entrance, walk => walk.EnterTheHall()),
        (StrongboxOpen, walk => walk.OpenTheStrongbox()),
        (ChandelierDown, walk => walk.LowerTheChandelier()),
        (LibraryOpen, walk => walk.OpenTheLibrary()),
        (Library, walk => walk.EnterTheLibrary()),
        (DrawerOpen, walk => walk.OpenTheDrawer()),
        (CabinetOpen, walk => walk.OpenTheCabinet()),
        (LibraryDone, walk => walk.CatchThePoltergeist()),
    ];

    // The data folder as each checkpoint left it, once a walk of this process has come that far.
    private static readonly Dictionary<string, Dictionary<string, byte[]>> Saved = [];

    // The warnings that the game gives by its rules on the way, such as the one for a solve that waits for its celebration.
    private readonly List<string> expectedWarnings = [];
    private int entriesSeen;
    private int reached = -1;

    // A restart of the game goes on from the main menu, as a player does.
    private Walkthrough(TestGame game)
    {
        Game = game;
        game.GoesOn = _ => GoOn();
    }

    /// <summary>The checkpoints in the order that they are reached.</summary>
    public static IReadOnlyList<string> Checkpoints { get; } = [.. Legs.Select(leg => leg.Checkpoint)];

    public TestGame Game { get; }

    /// <summary>The last checkpoint reached, or the empty text before the first.</summary>
    public string Checkpoint => reached < 0 ? "" : Legs[reached].Checkpoint;

    /// <summary>The real game, or the game as given, on a data folder that is empty, at its first screen.</summary>
    public static Walkthrough FromAnEmptyFolder(HeadlessHost? host = null, GameDefinition? game = null) => new(new TestGame(game ?? QornGame.Definition, host));

    /// <summary>
    /// A game at a checkpoint, reached by playing: from the last checkpoint before it that a walk of this process has
    /// saved, or else from an empty data folder. The host, if given, must have an empty memory file system.
    /// </summary>
    public static TestGame At(string checkpoint, HeadlessHost? host = null) => Resume(checkpoint, host).Game;

    /// <summary>The walk at a checkpoint, reached as <see cref="At"/> reaches it, to be played on from there.</summary>
    public static Walkthrough Resume(string checkpoint, HeadlessHost? host = null)
    {
        var target = IndexOf(checkpoint);
        var start = Enumerable.Range(0, target + 1).LastOrDefault(index => Saved.ContainsKey(Legs[index].Checkpoint), -1);
        if (start < 0) return FromAnEmptyFolder(host).PlayTo(checkpoint);

        host ??= new HeadlessHost();
        var files = (MemoryFileSystem)host.Files;
        foreach (var (name, contents) in Saved[Legs[start].Checkpoint]) files.Files[name] = [.. contents];
        var walk = new Walkthrough(new TestGame(QornGame.Definition, host)) { reached = start };
        walk.GoOn();
        return walk.PlayTo(checkpoint);
    }

    /// <summary>Plays the legs up to the checkpoint, quitting and starting again at each checkpoint on the way.</summary>
    public Walkthrough PlayTo(string checkpoint)
    {
        var target = IndexOf(checkpoint);
        if (target < reached) throw new InvalidOperationException($"The walk is past {checkpoint} already, at {Checkpoint}.");

        while (reached < target)
        {
            var (name, leg) = Legs[reached + 1];
            leg(this);
            NoWarnings($"on the way to {name}");
            Game.Restart();
            reached++;
            Saved[name] = new(((MemoryFileSystem)Game.Host.Files).Files);
            NoWarnings($"at {name}");
        }

        return this;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// At the main menu of a later start: the start button goes on in the room that the save file names. A traveller who
    /// quit before the tutorial's end has no save yet, and is shown the intro again, which is skipped.
    /// </summary>
    private void GoOn()
    {
        WaitForTheMenu();
        Game.Click("Start").WaitUntil(() => TestGame.InRoom || IntroIsSpoken, what: "the saved room to be entered");
        if (TestGame.InRoom) return;

        Game.Press(Key.Escape).WaitUntil(() => TestGame.InRoom, what: "the coach to be entered");
    }

    private bool IntroIsSpoken => Game.World.Scenes.Find<CutsceneController>()?.IsPlaying == true && VoiceOverSource.IsPlaying;

    /// <summary>Fails on the warnings and errors logged since the last look, but for those expected.</summary>
    private void NoWarnings(string where)
    {
        var entries = Game.Host.LogSink.Entries;
        var logged = entries.Skip(entriesSeen).Where(entry => entry.Level != LogLevel.Information).ToList();
        entriesSeen = entries.Count;
        foreach (var warning in expectedWarnings)
        {
            var index = logged.FindIndex(entry => entry.Level == LogLevel.Warning && entry.Message == warning);
            if (index < 0) throw new InvalidOperationException($"The game did not warn {where}: {warning}");
            logged.RemoveAt(index);
        }

        expectedWarnings.Clear();
        if (logged.Count > 0) throw new InvalidOperationException($"The game logged {where}:\n{string.Join('\n', logged)}");
    }

    private static int IndexOf(string checkpoint) =>
        Array.FindIndex(Legs, leg => leg.Checkpoint == checkpoint) is var index and >= 0
            ? index
            : throw new ArgumentException($"There is no checkpoint '{checkpoint}'; there are {string.Join(", ", Checkpoints)}.", nameof(checkpoint));

    /// <summary>
    /// At the main menu of a first start: names the traveller and begins the journey, through the intro, which a player
    /// who has seen it skips with Escape, into the coach, where the tutorial is played to its end.
    /// </summary>
    public Walkthrough BeginTheJourney() => EnterTheCoach().PlayTheTutorial();

    /// <summary>At the main menu of a first start: names the traveller and goes through the intro into the coach, where the tutorial begins.</summary>
    public Walkthrough EnterTheCoach()
    {
        WaitForThePanel<ProfileSelectionScreen>("ProfileSelection");
        NameTheTraveller(TravellerName);
        WaitForTheMenu();
        // Once the countess has begun to speak, so that a window that runs a little behind has started the intro too.
        Game.Click("Start").WaitUntil(() => IntroIsSpoken, what: "the intro to be spoken");
        Game.Press(Key.Escape).WaitUntil(() => TestGame.InRoom && Game.Room == CoachRoom.Name, what: "the coach to be entered");
        return this;
    }

    private void NameTheTraveller(string name)
    {
        var field = Game.Object("NameField").Require<InputField>();
        Game.Click("Slot_0").WaitUntil(() => field.IsEditing, what: "the name field to take the keyboard");
        Game.Type(name).Press(Key.Enter);
    }

    private void WaitForTheMenu() => WaitForThePanel<MainMenuPanel>(MainMenuPanel.PanelID);

    private void WaitForThePanel<T>(string identifier)
        where T : Panel =>
        Game.WaitUntil(
            () => Panel.TryGet<T>(identifier, out var panel) && panel.IsOpen && !panel.Transitioning && !SceneLoader.IsLoading && PlayerInputController.InputEnabled,
            what: $"the panel {identifier} to open");
}
