namespace Quorvant.Qorn.Tutorials;

/// <summary>The step that asks the player to take up the room's stone; it ends in the frame the stone is in use.</summary>
public sealed class AdderstoneRoomTutorial_UseStone : Tutorial
{
    [Required]
    internal AdderstoneTool adderstoneTool = null!;

    protected override IEnumerable<Wait> ExecuteStep()
    {
        while (!adderstoneTool.Enabled) yield return Wait.NextFrame;
        HideVisuals();
    }
}
