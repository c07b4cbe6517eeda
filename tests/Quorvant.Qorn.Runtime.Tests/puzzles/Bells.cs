/*
 * Sets up a room with two tap-operated sequence locks for the tests to play. Start registers both
 * puzzles, lets the caller add objects of its own, then builds the bells and the organ from the
 * same Keys helper. When a lock is created, Hear ties each of its keys to a note. A tap then
 * stores the note through SaveSymbol and asks ShouldBeSolved whether the notes so far are enough.
 */
using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public enum Bell
{
    /// <summary>
    /// Zero is the default of the enum, so slots of a new array that no tap has filled read as
    /// None. A tune may contain it, although no key plays it.
    /// </summary>
    None = 0,
    Low = 1,
    Middle = 2,
    High = 3,
}

public sealed class BellsSaveData : SequentialLockSaveData<Bell>;

public sealed class OrganSaveData : MultiSequentialLockSaveData<Bell>;

/// <summary>
/// Three bells that ring when tapped, in front of an organ of the same three notes. The bells open for one tune; the
/// organ remembers two short ones, and opens once both have been played.
/// </summary>
internal static class Bells
{
    /// <summary>
    /// The order matters twice: Keys places the keys from left to right by index, at x = -2, 0 and
    /// 2, and Hear pairs key i with note i.
    /// </summary>
    public static readonly Bell[] Notes = [Bell.Low, Bell.Middle, Bell.High];

    /// <param name="beside">Builds what else the room holds, given the puzzle manager.</param>
    public static TestGame Start(Bell[] tune, SolvedConditionMode organMode = SolvedConditionMode.All, Action<Scene, PuzzleManager>? beside = null) => Stage.Start(scene =>
    {
        var puzzles = Stage.Puzzles(scene, ("Puzzle_Bells", typeof(BellsSaveData), []), ("Puzzle_Organ", typeof(OrganSaveData), []));
        beside?.Invoke(scene, puzzles.Require<PuzzleManager>());

        var tower = scene.Add("Tower");
        tower.Add(new PointerInputHandler());
        tower.Add(new BellLock { solution = tune, notes = Keys(tower, "bell", -1) });
        var organ = scene.Add("Organ");
        organ.Add(new PointerInputHandler());
        // The tunes differ in length, and the second is longer than sequenceLength, yet the tests
        // expect both to be recognised.
        organ.Add(new OrganLock
        {
            sequenceLength = 2,
            solutions = [new() { Sequence = [Bell.High, Bell.Low] }, new() { Sequence = [Bell.Middle, Bell.Middle, Bell.Low] }],
            solvedConditionMode = organMode,
            notes = Keys(organ, "pipe", 1),
        });
    });

    private static TapDetector[] Keys(SceneObject parent, string name, float y) =>
        [.. Notes.Select((note, i) => Stage.Disc(parent, $"{name}_{note}", new Vector2(-2 + 2 * i, y), 0.6f).Add(new TapDetector()))];

    private static void Hear(TapDetector[] notes, Action<Bell> play)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            // Copied inside the loop so that each handler keeps its own note. A handler that read
            // Notes[i] would see i after the loop, which is 3 and out of range.
            var note = Notes[i];
            notes[i].Tapped += () => play(note);
        }
    }

    private sealed class BellLock : SequentialLock<Bell, BellsSaveData>
    {
        internal TapDetector[] notes = [];

        protected override string logPrefix => "[Bells] ";

        protected override void OnCreated()
        {
            base.OnCreated();
            Hear(notes, Ring);
        }

        private void Ring(Bell note)
        {
            // Stored before the check, because the note just played may be the one that completes
            // the tune. Once the record is solved, taps are still stored but cannot solve again.
            SaveSymbol(note);
            if (!saveData.Solved && ShouldBeSolved()) Solve();
        }
    }

    private sealed class OrganLock : MultiSequentialLock<Bell, OrganSaveData>
    {
        internal TapDetector[] notes = [];

        protected override string logPrefix => "[Organ] ";

        protected override void OnCreated()
        {
            base.OnCreated();
            Hear(notes, Play);
        }

        private void Play(Bell note)
        {
            SaveSymbol(note);
            if (!saveData.Solved && ShouldBeSolved()) Solve();
        }
    }
}
