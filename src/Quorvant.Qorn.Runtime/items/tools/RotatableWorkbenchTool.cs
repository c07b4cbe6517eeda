using Quorvant.Qorn.Tutorials;

namespace Quorvant.Qorn;

/// <summary>
/// Keeps the turnable parts of an item on the workbench from fighting the other inputs: while a part is turned it holds
/// the tool slot, and while another tool is in use, the item itself is being turned or a tutorial plays, its parts rest.
/// </summary>
public sealed class RotatableWorkbenchTool : ItemInteractionBase
{
    private readonly List<Rotatable> rotatables = [];
    private bool skipFrame;

    // A press on the item's own collider claims nothing; only input that one of its parts reports does.
    protected override bool ActivateToolOnPointer => false;

    protected override void OnActivated()
    {
        base.OnActivated();
        rotatables.Clear();
        rotatables.AddRange(Owner.GetAllBelow<Rotatable>().Where(each => each.Owner.IsActive));
        foreach (var rotatable in rotatables)
        {
            rotatable.InputReceived += OnInputReceived;
            rotatable.InputConfirmed += OnInputConfirmed;
        }
    }

    // Put away while a part is turned, it hears no confirmation; the base gives the slot back all the same.
    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        foreach (var rotatable in rotatables)
        {
            rotatable.InputReceived -= OnInputReceived;
            rotatable.InputConfirmed -= OnInputConfirmed;
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (skipFrame)
        {
            skipFrame = false;
            return;
        }

        var free = ActiveTool is null || ActiveTool == this;
        var itemTurned = ActiveTool is null && input?.ValidPointerCount > 0;
        var enabled = free && !itemTurned && !TutorialSequence.AnyTutorialPlaying;
        foreach (var rotatable in rotatables)
            if (rotatable.Enabled != enabled) rotatable.Enabled = enabled;
    }

    private void OnInputReceived(Rotatable rotatable) => ActiveTool = this;

    private void OnInputConfirmed(int area)
    {
        if (ActiveTool == this) ActiveTool = null;
        skipFrame = true;
    }
}
