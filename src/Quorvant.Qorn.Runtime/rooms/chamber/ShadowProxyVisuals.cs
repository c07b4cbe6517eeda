/*
 * On entering a close-up, maps each saved pose through the theatre's slider steps to the one
 * object of that rod to show.
 */
namespace Quorvant.Qorn;

/// <summary>The shadow theatre seen from the room: for each rod, only the pose it was left in shows.</summary>
public sealed class ShadowProxyVisuals : SaveableInteractionElement<ShadowSaveData>, ICloseUpStateHandler
{
    internal SceneObject[] handlesLeft = [];
    internal SceneObject[] staffs = [];
    internal SceneObject[] handlesRight = [];
    internal SceneObject[] chalices = [];
    [Required]
    internal ShadowInteractionElement shadowInteractionElement = null!;

    private SceneObject[][] shadowHandles = [];

    protected override bool ShowDebugOptions => false;

    public void OnCloseUpEnter()
    {
        // Fills missing or wrongly sized positions with the defaults before they are read.
        shadowInteractionElement.EnsureSaveData();
        var positions = saveData.HandlePositions!;
        for (var group = 0; group < Math.Min(shadowHandles.Length, positions.Length); group++)
        {
            var step = shadowInteractionElement.GetHandlePosIndex(group, positions[group]);
            // Step 2 shows only object 2; -1, a pose without a stop, hides the whole group.
            for (var i = 0; i < shadowHandles[group].Length; i++) shadowHandles[group][i].Active = i == step;
        }
    }

    public void OnCloseUpLeave() { }

    /// <summary>
    /// Must keep the order of the theatre's handles, since the group number serves as the handle
    /// index.
    /// </summary>
    protected override void OnCreated() => shadowHandles = [handlesLeft, staffs, handlesRight, chalices];
}
