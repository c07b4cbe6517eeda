namespace Quorvant.Qorn.Tutorials;

/// <summary>The step that asks the player to put the marker down; it ends as soon as the marker's toggle is off.</summary>
public sealed class MarkerTutorial_StopUsingMarker : ToolTutorial
{
    // The effects point at the toggle until the step ends, so a refresh does not stop them.
    protected override void OnToolDisplayRefreshed()
    {
        if (!toolIconDisplay.IsOn) IsDone = true;
    }
}
