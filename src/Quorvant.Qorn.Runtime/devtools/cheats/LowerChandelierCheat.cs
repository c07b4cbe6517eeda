using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>
/// Solves the eye lock from the debug menu, which lowers the chandelier. It shares the lock's one record, so the lock,
/// its puzzle and everything that listens for the solve behave as if the player had opened it.
/// </summary>
public sealed class LowerChandelierCheat : SaveableInteractionElement<EyeCombinationLockSaveData>
{
    protected override string logPrefix => "[Eye] ";

    public override IEnumerable<IDebugOption?> CreateDebugOptions()
    {
        yield return new ActionCommandDebugOption
        {
            Tab = "Cheats",
            DisplayName = "[Eye] Lower Chandelier",
            ButtonText = "Solve",
            Validate = () => !saveData.Solved,
            Action = Solve,
            CloseDebugMenuAfterAction = true,
        };
    }
}
