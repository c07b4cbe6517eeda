namespace Quorvant.Engine;

/// <summary>What a finger did in a frame.</summary>
public enum TouchStage
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
