using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// A room's debug-menu button that solves one of its puzzles. It shares the puzzle's one record, so the puzzle's own
/// mechanism and everything that listens for the solve behave as if the player had solved it.
/// </summary>
public abstract class PuzzleSolveCheat<TSaveData> : SaveableInteractionElement<TSaveData>
    where TSaveData : InteractionElementSaveData
{
    /// <summary>The row's label, fixed, unlike the standard option's.</summary>
    protected abstract string Label { get; }

    public override IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new ActionCommandDebugOption
        {
            Tab = "Cheats",
            DisplayName = Label,
            ButtonText = "Solve",
            Validate = () => !saveData.Solved,
            Action = Solve,
            CloseDebugMenuAfterAction = true,
        };
    }
}
