namespace Quorvant.Engine;

/// <summary>How a tween repeats.</summary>
public enum LoopStyle
{
    FromStart,

    /// <summary>Every second pass runs backwards.</summary>
    BackAndForth,
}
