using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// Holds a room's puzzles in play order and keeps one current, with its hints loaded; after a solve it moves on to the
/// next unsolved puzzle and never back.
/// </summary>
public sealed class PuzzleManager : Component, IDebugOptionProvider
{
    private const string InvitationPuzzle = "Puzzle_Invitation";

    internal StarCalculator starCalculator = new();

    private PuzzleBase[] puzzles = [];

    public event Action<string>? PuzzleStarted;
    public event Action<PuzzleSolvedArgs>? PuzzleSolved;

    /// <summary>Raised with the current puzzle once play has begun or been resumed.</summary>
    public event Action<string>? PuzzleLoaded;

    /// <summary>The hints of the current puzzle, for the hint menu.</summary>
    public IHintCollection? CurrentHints { get; set; }

    public IEnumerable<string> PuzzleIDs => puzzles.Select(static puzzle => puzzle.PuzzleID);

    public PuzzleBase GetPuzzle(string puzzleID) =>
        Array.Find(puzzles, puzzle => string.Equals(puzzle.PuzzleID, puzzleID, StringComparison.Ordinal))
        ?? throw new InvalidOperationException($"There is no puzzle '{puzzleID}'.");

    /// <summary>The first unsolved puzzle after the index, or -1.</summary>
    public int FindNextUnsolvedPuzzle(int currentIndex)
    {
        for (var i = currentIndex + 1; i < puzzles.Length; i++)
        {
            if (!puzzles[i].PuzzleIsSolved) return i;
        }

        return -1;
    }

    public void ReportPuzzleSolved(string puzzleID, IReadOnlyList<string> itemIDs)
    {
        var index = Array.FindIndex(puzzles, puzzle => puzzle.PuzzleID == puzzleID);
        PuzzleSolved?.Invoke(new PuzzleSolvedArgs(puzzleID, itemIDs));
        Log($"Puzzle solved: {puzzleID}");
        StartRoutine(LoadNextPuzzle(index));
    }

    /// <summary>The hints used per puzzle and the stars they earn. The first puzzle's hint is free, as it teaches the hints.</summary>
    public RatingData CalculateRating(IHintStorage hintStorage)
    {
        var rating = new RatingData();
        foreach (var puzzle in puzzles)
        {
            var used = hintStorage.UsedHintCount(puzzle.PuzzleID);
            if (puzzle.PuzzleID == InvitationPuzzle) used = Math.Max(used - 1, 0);
            rating.UsedHintCountTotal += used;
            rating.UsedHintCountPerPuzzle.Add(new(puzzle.PuzzleID, used));
        }

        rating.StarCount = starCalculator.CalculateStars(rating.UsedHintCountPerPuzzle);
        return rating;
    }

    public IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new PopupCommandDebugOption
        {
            Tab = "Cheats",
            DisplayName = "Active Puzzle",
            Choices = [.. PuzzleIDs],
            SelectedIndex = Array.FindIndex(puzzles, puzzle => puzzle.PuzzleID == SaveFile.Current.CurrentPuzzle),
            ValueChanged = index => StartRoutine(LoadAndActivatePuzzle(puzzles[index])),
            SortingOrder = -100,
        };
    }

    public void Log(string message) => EngineServices.Log.Info($"[Puzzle] {message}", this);

    protected override void OnFirstFrame() => StartRoutine(StartPlay());

    protected override void OnRemoved() => DebugOptions.Remove(this);

    private IEnumerable<Wait> StartPlay()
    {
        puzzles = Owner.GetAllBelow<PuzzleBase>();
        // A scene without puzzles, such as a room under construction, has no hints to offer rather than a first to start.
        if (puzzles.Length == 0)
        {
            EngineServices.Log.Warning("[Puzzle] There are no puzzles to play.", this);
            yield break;
        }

        var saved = SaveFile.Current.CurrentPuzzle;
        var first = saved == "" ? puzzles[0] : GetPuzzle(saved);

        yield return Wait.For(LoadAndActivatePuzzle(first));
        if (saved == "")
        {
            PuzzleStarted?.Invoke(first.PuzzleID);
            Log($"Starting from the first puzzle: {first.PuzzleID}");
        }
        else
        {
            Log($"Loaded puzzle from save game: {first.PuzzleID}");
        }

        PuzzleLoaded?.Invoke(CurrentHints?.PuzzleID ?? first.PuzzleID);
        DebugOptions.Add(this);
    }

    private IEnumerable<Wait> LoadAndActivatePuzzle(PuzzleBase puzzle)
    {
        if (!puzzle.IsLoaded) yield return Wait.For(puzzle.Load());
        else Log($"Puzzle {puzzle.PuzzleID} was already loaded.");

        CurrentHints = puzzle.HintCollection;
        SaveFile.Current.CurrentPuzzle = puzzle.PuzzleID;
    }

    private IEnumerable<Wait> LoadNextPuzzle(int index)
    {
        var next = FindNextUnsolvedPuzzle(index);
        if (next < 0) yield break;

        yield return Wait.For(LoadAndActivatePuzzle(puzzles[next]));
        PuzzleStarted?.Invoke(puzzles[next].PuzzleID);
        Log($"Puzzle Started: {puzzles[next].PuzzleID}, New hints for puzzle: {CurrentHints?.PuzzleID}");
    }
}
