namespace Quorvant.Engine;

/// <summary>The groups in which a camera draws, first to last.</summary>
public enum DrawStage
{
    /// <summary>Shapes that mark the stencil for others.</summary>
    Stencils,

    /// <summary>Things that write depth.</summary>
    Solids,

    /// <summary>Everything else, in painter's order.</summary>
    Layered,
}
