namespace Quorvant.Engine;

/// <summary>How a drawn colour is combined with what is already there.</summary>
public enum Blend
{
    /// <summary>Covers it as far as the alpha says.</summary>
    Alpha,

    /// <summary>Replaces it.</summary>
    Opaque,

    /// <summary>Adds light to it.</summary>
    Additive,

    /// <summary>Darkens it, like stained glass.</summary>
    Multiply,

    /// <summary>Leaves it alone: for shapes that only write the stencil or the depth.</summary>
    Invisible,
}
