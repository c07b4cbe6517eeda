using Quorvant.Qorn.Playtest;

namespace Quorvant.Qorn.Tests;

public sealed class CrestsSaveData : TapDialLockSaveData;

/// <summary>Three crests on a wall, each turned a quarter by a tap, in a close-up of their own.</summary>
internal static class Crests
{
    public static TestGame Start() => Stage.Start(scene =>
    {
        Stage.Puzzles(scene, ("Puzzle_Crests", typeof(CrestsSaveData), []), ("Puzzle_Strongbox", typeof(StrongboxSaveData), []));

        var view = scene.Add("CloseUp_Crests");
        view.Active = false;
        view.Add(new PointerInputHandler());
        var dials = Enumerable.Range(0, 3).Select(i => Stage.Disc(view, $"Crest_{i}", new Vector2(-2 + 2 * i, 0)).Add(new TapDial())).ToArray();
        view.Add(new Lock { dials = dials, solution = [1, 2, 3] });
    });

    /// <summary>The steps stored for the crests.</summary>
    public static int[] Row() => Stage.Record<CrestsSaveData>().DialRotationIndices ?? [];

    private sealed class Lock : TapDialLock<CrestsSaveData>
    {
        protected override string logPrefix => "[Crests] ";
    }
}
