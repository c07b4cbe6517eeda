namespace Quorvant.Engine;

/// <summary>When, among the frame hooks, that of a component runs.</summary>
public enum FramePhase
{
    /// <summary>Before pointer events are delivered.</summary>
    Pointers,

    /// <summary>The delivery of pointer events.</summary>
    Events,

    Normal,
}
