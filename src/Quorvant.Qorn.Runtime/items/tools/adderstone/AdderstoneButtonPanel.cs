using Quorvant.Qorn.UI;

namespace Quorvant.Qorn;

/// <summary>The button in the room that takes the adderstone up and puts it away.</summary>
public sealed class AdderstoneButtonPanel : Panel
{
    internal Button toggleButton = null!;
    internal AdderstoneTool adderstoneTool = null!;

    public void ToggleAdderstoneTool() => adderstoneTool.Enabled = !adderstoneTool.Enabled;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        toggleButton.Clicked += ToggleAdderstoneTool;
        adderstoneTool.Enabled = false;
    }

    protected override void OnRemoved()
    {
        base.OnRemoved();
        toggleButton.Clicked -= ToggleAdderstoneTool;
    }
}
