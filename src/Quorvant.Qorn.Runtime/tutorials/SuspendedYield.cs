namespace Quorvant.Qorn.Tutorials;

/// <summary>A wait that holds its routine until something clears its flag.</summary>
public abstract class SuspendedYield : Wait
{
    protected bool suspend = true;

    public override bool KeepWaiting => suspend;
}
