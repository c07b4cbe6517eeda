namespace Quorvant.Qorn.Tutorials;

/// <summary>The step that asks the player to put the room's stone away; it ends in the frame the stone is put away.</summary>
public sealed class AdderstoneRoomTutorial_StopUsingStone : Tutorial
{
    [Required]
    internal AdderstoneTool adderstoneTool = null!;

    protected override IEnumerable<Wait> ExecuteStep()
    {
        while (adderstoneTool.Enabled) yield return Wait.NextFrame;
        HideVisuals();
    }
}
